using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Punishment;

/// <summary>Screen shake scaled to the weapon, and haptic pulses while the player's vibration setting is on.</summary>
public static class WeaponFeedback
{
    public const float ShotShake = 0.06f;
    public const float HitShake = 0.16f;
    public const float BlastShake = 0.42f;

    /// <summary>Raised for every haptic pulse sent (the platform layer turns it into a vibration).</summary>
    public static event Action<HapticKind>? HapticPulse;

    /// <summary>Haptic pulses sent since the process started (diagnostics).</summary>
    public static int HapticCount { get; private set; }

    /// <summary>Shakes the main camera; a stronger shake replaces a weaker one that is still running.</summary>
    public static void Shake(float strength, float duration = 0.25f)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var shake = camera.GetComponent<CameraShake>() ?? camera.GameObject.AddComponent<CameraShake>();
        shake.Kick(strength, duration);
    }

    /// <summary>A haptic pulse, only while vibration is switched on.</summary>
    public static void Haptic(HapticKind kind)
    {
        if (PlayerData.IsHapticsOnOrOff != 1) return;
        HapticCount++;
        HapticPulse?.Invoke(kind);
    }
}
