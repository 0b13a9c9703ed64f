using Glimward.Engine.Core;

namespace Tavrel.Scripts.Punishment;

/// <summary>Screen shake scaled to the weapon (the prisoner's haptic pulses come on top, while vibration is on).</summary>
public static class WeaponFeedback
{
    public const float ShotShake = 0.06f;
    public const float HitShake = 0.16f;
    public const float BlastShake = 0.42f;

    /// <summary>Shakes the main camera; a stronger shake replaces a weaker one that is still running.</summary>
    public static void Shake(float strength, float duration = 0.25f)
    {
        Haptics.Shake(strength, duration);
    }
}
