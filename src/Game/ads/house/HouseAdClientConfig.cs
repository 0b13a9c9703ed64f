namespace Quorvix.Ads.House;

/// <summary>What a start of the house network is given: unit identifiers per platform and the two consent fields ("1" or "0").</summary>
public sealed record HouseAdClientConfig(
    string ApplicationIdAndroid, string BannerIdAndroid, string InterstitialIdAndroid, string RewardedIdAndroid,
    string ApplicationIdIOS, string BannerIdIOS, string InterstitialIdIOS, string RewardedIdIOS,
    string SubjectToGdpr, string UserConsent);
