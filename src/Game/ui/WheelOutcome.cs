namespace Tavrel.Scripts.UI;

/// <summary>
/// The lucky wheel is not random: the level just finished (its number, counted from 1) decides the multiplier index.
/// Levels outside the table keep whatever the previous spin chose.
/// </summary>
public static class WheelOutcome
{
    /// <summary>Multiplier by index; index 0 (×1) is never won.</summary>
    public static readonly int[] Multipliers = { 1, 10, 2, 5, 3 };

    public const int CoinsPerMultiplier = 50;

    /// <summary>The multiplier index for a finished level number, or -1 when the level is not in the table.</summary>
    public static int IndexFor(int levelNumber) => levelNumber switch
    {
        4 => 4,
        9 or 13 or 18 or 31 => 3,
        22 or 27 => 2,
        36 => 1,
        _ => -1,
    };

    /// <summary>The engine log line written when the level is in the table ("3x kazanildi" for ×3).</summary>
    public static string LogLine(int index) => Multipliers[index] + "x kazanildi";
}
