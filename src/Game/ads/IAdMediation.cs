/*
 * Separates the facade from the network behind it: calls go down as requests and results come back
 * as events, not return values. The facade calls SetConfig first and subscribes afterwards, so an
 * implementation should not raise outcomes from inside SetConfig.
 */
namespace Quorvix.Ads;

/// <summary>What the advertising facade needs of a mediation network: requests, readiness, and seventeen outcomes.</summary>
public interface IAdMediation
{
    void LoadBanner();
    void HideBanner();
    void LoadInterstitial();
    bool IsInterstitialReady();
    void ShowInterstitial();
    void LoadRewarded();
    bool IsRewardedReady();
    /// <summary>
    /// May raise its shown or failed event before returning, so a caller must store its callbacks
    /// before the call.
    /// </summary>
    void ShowRewarded(string rewardedTag);

    event Action<string, double>? IOnBannerReady;
    event Action<string>? IOnBannerFail;
    event Action<string>? IOnBannerClick;
    event Action<string, double>? IOnInterstitialReady;
    event Action<string>? IOnInterstitialFail;
    event Action? IOnInterstitialShow;
    event Action<string>? IOnInterstitialFailToShow;
    event Action<string>? IOnInterstitialClick;
    event Action? IOnInterstitialDismiss;
    event Action<int>? IOnInterstitialStatusChange;
    event Action<string, double>? IOnRewardedReady;
    event Action<string>? IOnRewardedFail;
    event Action? IOnRewardedShow;
    event Action<string>? IOnRewardedFailToShow;
    event Action<string>? IOnRewardedClick;
    event Action? IOnRewardedComplete;
    event Action? IOnRewardedDismiss;

    void SetAttributionData(string adId);
    void SetConfig(ISettings conf);
}
