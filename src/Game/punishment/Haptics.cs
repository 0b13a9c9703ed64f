using Glimward.Engine.Core;
using Glimward.Engine.Rendering;
using Tavrel.Scripts.Data;

namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The room's haptic pulses: a short shake of the main camera, only while the player's vibration setting is on.
/// Runs from any frame phase; the shake itself plays in the camera's LateUpdate.
/// </summary>
public static class Haptics
{
    public static bool IsOn => PlayerData.IsHapticsOnOrOff == 1;

    public static void Pulse(HapticImpact impact)
    {
        if (!IsOn) return;
        var (amplitude, seconds) = impact switch
        {
            HapticImpact.Heavy => (0.35f, 0.3f),
            HapticImpact.Medium => (0.12f, 0.12f),
            _ => (0.06f, 0.08f),
        };
        Shake(amplitude, seconds);
    }

    /// <summary>Shakes the main camera by up to <paramref name="amplitude"/> world units, fading over <paramref name="seconds"/>.</summary>
    public static void Shake(float amplitude, float seconds)
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var shake = camera.GetComponent<CameraShake>() ?? camera.GameObject.AddComponent<CameraShake>();
        shake.Shake(amplitude, seconds);
    }
}
