/*
 * Holds plain identifier strings, empty until filled in, which AdmostMediation hands to the client
 * in one start configuration, Android's ahead of iOS's.
 */
namespace Quorvix.Ads;

/// <summary>The mediation network's application and unit identifiers per platform.</summary>
public sealed class AdmostSettings : ISettings
{
    public string ApplicationIdIOS = "";
    public string BannerIdIOS = "";
    public string InterstitialIdIOS = "";
    public string RewardedVideoIdIOS = "";
    public string ApplicationIdAndroid = "";
    public string BannerIdAndroid = "";
    public string InterstitialIdAndroid = "";
    public string RewardedVideoIdAndroid = "";
}
