using System.Globalization;

namespace Tavrel.Scripts.Analytics;

/// <summary>
/// The names of every event the game sends. Game events go through <see cref="AnalyticsManager.TrackAdjustEvent"/>;
/// ad events go to the analytics service only, the parameterised one after the plain one and only with a value.
/// </summary>
public static class GameEvents
{
    public const string GameCompleted = "game_completed";

    /// <summary>"level{n}_start": n is the stored level index + 1.</summary>
    public static string LevelStart(int levelNumber) => Format("level{0}_start", levelNumber);

    /// <summary>"level{n}_complete": n is the stored index after it was advanced.</summary>
    public static string LevelComplete(int levelNumber) => Format("level{0}_complete", levelNumber);

    public static string KarmaStart(int levelNumber) => Format("karma_start_lvl_{0}", levelNumber);

    public static string PunishStart(int levelNumber) => Format("punish_start_lvl_{0}", levelNumber);

    public static string HintKarma(int karmaLevelBaseIndex) => Format("hint_karma_{0}", karmaLevelBaseIndex);

    public static string WeaponUnlock(int weaponNumber) => Format("weapon_unlock_{0}", weaponNumber);

    public const string InterstitialReadyFail = "Interstitial_Ready_Fail";
    public const string RewardedReadyFail = "Rewarded_Ready_Fail";
    public const string BannerShow = "Banner_Show";
    public const string BannerShowFail = "Banner_Show_Fail";
    public const string BannerFail = "Banner_Fail";
    public const string BannerClick = "Banner_Click";
    public const string BannerClickedNetwork = "Banner_Clicked_Network";
    public const string InterstitialSdkFail = "Interstitial_Sdk_Fail";
    public const string InterstitialFail = "Interstitial_Fail";
    public const string InterstitialShow = "Interstitial_Show";
    public const string InterstitialShowFail = "Interstitial_Show_fail";
    public const string InterstitialClick = "Interstitial_Click";
    public const string InterstitialClickNetwork = "Interstitial_Click_Network";
    public const string RewardedSdkFail = "Rewarded_Sdk_Fail";
    public const string RewardedFail = "Rewarded_Fail";
    public const string RewardedShow = "Rewarded_Show";
    public const string RewardedShowFail = "Rewarded_Show_Fail";
    public const string RewardedClick = "Rewarded_Click";

    public const string ErrorParameter = "Error";
    public const string NetworkParameter = "Network";

    /// <summary>The "Error" value of an ad event: spaces become "_", all lower case.</summary>
    public static string ErrorValue(string reported) => reported.Replace(' ', '_').ToLowerInvariant();

    /// <summary>The "Network" value of an ad event: lower case.</summary>
    public static string NetworkValue(string reported) => reported.ToLowerInvariant();

    private static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
