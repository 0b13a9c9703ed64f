/*
 * Keeps fixed names, numbers and path patterns as constants and read-only strings, with no logic
 * and no state that changes after loading.
 */
namespace Tavrel.Scripts.Data;

/// <summary>Tags of the drop zones, the coin counter's key and default, and resource path patterns.</summary>
public static class Constants_Tavrel
{
    public static readonly string TAG_KARMA = "Karma";
    public static readonly string TAG_PUNISHMENT = "Punishment";

    public const string DIAMOND_AMOUNT_NAME = "DiamondAmount";
    /// <summary>
    /// A byte holds 0 to 255, so a larger amount will not compile here until the type is widened.
    /// </summary>
    public const byte DIAMOND_AMOUNT_DEFAULT_VALUE = 50;
    public const byte MINIMUM_REQUIRED = 10;

    public static readonly string PLAYER_PREFS_KEY_SOUND = "PLAYER_PREFS_KEY_SOUND";
    public static readonly string PLAYER_PREFS_KEY_MUSIC = "PLAYER_PREFS_KEY_MUSIC";

    /// <summary>
    /// Both {0} slots take the same format argument, so "A1" gives
    /// "Levels/NormalLevels/A1/Prefabs/A1"; the folder and the resource inside it must share one
    /// name.
    /// </summary>
    public static readonly string NORMAL_LEVEL_RESOURCE_PATH = "Levels/NormalLevels/{0}/Prefabs/{0}";
    public static readonly string MJ_LEVEL_RESOURCE_PATH = "Levels/MultiJudgementLevels/{0}/Prefabs/{0}";
    public static readonly string BOSS_LEVEL_RESOURCE_PATH = "Levels/BossLevels/{0}/Prefabs/{0}";

    public const int MAX_LEVEL_INDEX = 27;

    public const string CURRENT_LEVEL_INDEX = "CURRENT_LEVEL_INDEX";
    public const string CURRENT_NORMAL_LEVEL_INDEX = "CURRENT_NORMAL_LEVEL_INDEX";
    public const string CURRENT_MJ_LEVEL_INDEX = "CURRENT_MJ_LEVEL_INDEX";
    public const string CURRENT_BOSS_LEVEL_INDEX = "CURRENT_BOSS_LEVEL_INDEX";
}
