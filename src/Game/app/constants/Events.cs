/*
 * Supplies event names as compile-time constants: the advertising names take their text from their
 * own identifiers through nameof, while the closing group holds literal codes that do not depend
 * on the identifiers.
 */
namespace Tavrel.Scripts.ProjectConstants;

/// <summary>Advertising event names for analytics, each its own name; the last four are attribution event codes.</summary>
public static class Events
{
    /// <summary>
    /// Since nameof yields the identifier itself, renaming one of these constants also changes the
    /// event text, and data gathered under the old name would no longer match.
    /// </summary>
    public const string Rewarded_Ready_Fail = nameof(Rewarded_Ready_Fail);
    public const string Interstitial_Ready_Fail = nameof(Interstitial_Ready_Fail);
    public const string Banner_Show = nameof(Banner_Show);
    public const string Banner_Show_Fail = nameof(Banner_Show_Fail);
    public const string Banner_Fail = nameof(Banner_Fail);
    public const string Banner_Click = nameof(Banner_Click);
    public const string Error = nameof(Error);
    public const string Network = nameof(Network);
    public const string Banner_Clicked_Network = nameof(Banner_Clicked_Network);
    public const string Interstitial_Sdk_Fail = nameof(Interstitial_Sdk_Fail);
    public const string Interstitial_Fail = nameof(Interstitial_Fail);
    public const string Interstitial_Show = nameof(Interstitial_Show);
    /// <summary>
    /// The lower-case "fail" is part of the value, so this text differs in case from the pattern of
    /// Rewarded_Show_Fail.
    /// </summary>
    public const string Interstitial_Show_fail = nameof(Interstitial_Show_fail);
    public const string Interstitial_Click = nameof(Interstitial_Click);
    public const string Interstitial_Click_Network = nameof(Interstitial_Click_Network);
    public const string Rewarded_Sdk_Fail = nameof(Rewarded_Sdk_Fail);
    public const string Rewarded_Fail = nameof(Rewarded_Fail);
    public const string Rewarded_Show = nameof(Rewarded_Show);
    public const string Rewarded_Show_Fail = nameof(Rewarded_Show_Fail);
    public const string Rewarded_Click = nameof(Rewarded_Click);
    public const string Rewarded_Click_Network = nameof(Rewarded_Click_Network);

    /// <summary>The attribution service's code for ad revenue (one code for the three kinds).</summary>
    public const string Ads_Revenue_Banner = "a7r3v1";
    /// <summary>
    /// An alias of the banner code: the three revenue constants compare equal, so the code alone
    /// cannot tell the kinds apart, and two of them cannot be case labels in one switch.
    /// </summary>
    public const string Ads_Revenue_Inter = Ads_Revenue_Banner;
    public const string Ads_Revenue_Rewarded = Ads_Revenue_Banner;
    public const string Level_Fail = "l9f4k2";
}
