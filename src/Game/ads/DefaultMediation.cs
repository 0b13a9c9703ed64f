/*
 * Fulfils the mediation contract with empty bodies: requests are dropped, both readiness checks
 * answer false and no event is raised. A host can install it through the facade's MakeAdapter to
 * run without ads. Code that shows an ad through it must not wait for a callback.
 */
using Glimward.Engine.Core;

namespace Quorvix.Ads;

/// <summary>A mediation adapter that serves nothing: never ready, never raises an outcome.</summary>
public sealed class DefaultMediation : Behaviour, IAdMediation
{
#pragma warning disable CS0067 // never raised: this network has nothing to report
    public event Action<string, double>? IOnBannerReady;
    public event Action<string>? IOnBannerFail;
    public event Action<string>? IOnBannerClick;
    public event Action<string, double>? IOnInterstitialReady;
    public event Action<string>? IOnInterstitialFail;
    public event Action? IOnInterstitialShow;
    public event Action<string>? IOnInterstitialFailToShow;
    public event Action<string>? IOnInterstitialClick;
    public event Action? IOnInterstitialDismiss;
    public event Action<int>? IOnInterstitialStatusChange;
    public event Action<string, double>? IOnRewardedReady;
    public event Action<string>? IOnRewardedFail;
    public event Action? IOnRewardedShow;
    public event Action<string>? IOnRewardedFailToShow;
    public event Action<string>? IOnRewardedClick;
    public event Action? IOnRewardedComplete;
    public event Action? IOnRewardedDismiss;
#pragma warning restore CS0067

    public void LoadBanner() { }
    public void HideBanner() { }
    public void LoadInterstitial() { }
    public bool IsInterstitialReady() => false;
    public void ShowInterstitial() { }
    public void LoadRewarded() { }
    public bool IsRewardedReady() => false;
    /// <summary>
    /// Raises neither a shown nor a failed outcome, so the facade does not pause the game and its
    /// callbacks stay uncalled.
    /// </summary>
    public void ShowRewarded(string rewardedTag) { }
    public void SetAttributionData(string adId) { }
    /// <summary>
    /// Takes any settings type, as it neither casts nor keeps them.
    /// </summary>
    public void SetConfig(ISettings conf) { }
}
