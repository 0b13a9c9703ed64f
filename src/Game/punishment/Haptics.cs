namespace Tavrel.Scripts.Punishment;

/// <summary>
/// The prisoner's haptic pulses: sent only while the player's vibration setting is on, each with a short camera
/// shake of its strength (the shake is how a desktop feels it). Runs from any frame phase.
/// </summary>
public static class Haptics
{
    public static void Pulse(HapticKind kind)
    {
        if (!Tavrel.Scripts.Data.PlayerData.IsHapticsOnOrOff.Equals(1)) return;
        WeaponFeedback.Haptic(kind);
        var (strength, seconds) = kind switch
        {
            HapticKind.Heavy => (WeaponFeedback.BlastShake, 0.35f),
            HapticKind.Medium => (WeaponFeedback.ShotShake * 1.5f, 0.15f),
            _ => (WeaponFeedback.ShotShake, 0.1f),
        };
        WeaponFeedback.Shake(strength, seconds);
    }
}
