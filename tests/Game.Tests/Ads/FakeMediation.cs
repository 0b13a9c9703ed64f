/*
 * Stands in for an ad adapter so that a test decides when and how each ad ends. Commands from the
 * code under test append text to one ordered list and neither load nor show anything. Outcomes
 * come from Raise, which runs the subscribed handlers on the test's own call stack, so their
 * effects can be asserted on the next line. Readiness is whatever the test last set; raising a
 * ready outcome does not change it.
 */
using Quorvix.Ads;

namespace Glimward.Game.Tests.Ads;

/// <summary>An adapter the test drives by hand: records requests, raises whichever outcome the test asks for.</summary>
internal sealed class FakeMediation : IAdMediation
{
    /// <summary>
    /// Entries stand in call order. ShowRewarded and SetAttributionData add their argument after a
    /// space, so a show with tag "t" is found as "ShowRewarded t". The two readiness queries leave
    /// no entry.
    /// </summary>
    public readonly List<string> Calls = new();
    public bool InterstitialReady { get; set; }
    public bool RewardedReady { get; set; }
    /// <summary>
    /// While this is null, SetAttributionData returns normally. Once set, it is thrown after the
    /// call has been recorded, so a test can see both the attempt and what the failure does to the
    /// caller.
    /// </summary>
    public Exception? AttributionError;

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

    public void LoadBanner() => Calls.Add("LoadBanner");
    public void HideBanner() => Calls.Add("HideBanner");
    public void LoadInterstitial() => Calls.Add("LoadInterstitial");
    public bool IsInterstitialReady() => InterstitialReady;
    public void ShowInterstitial() => Calls.Add("ShowInterstitial");
    public void LoadRewarded() => Calls.Add("LoadRewarded");
    public bool IsRewardedReady() => RewardedReady;
    public void ShowRewarded(string rewardedTag) => Calls.Add("ShowRewarded " + rewardedTag);
    public void SetAttributionData(string adId)
    {
        Calls.Add("SetAttributionData " + adId);
        if (AttributionError is not null) throw AttributionError;
    }
    public void SetConfig(ISettings conf) => Calls.Add("SetConfig");

    /// <summary>Raises the outcome named as in the contract, without the "IOn" ("BannerReady"), with its arguments.</summary>
    public void Raise(string outcome, string text = "", double ecpm = 0)
    {
        // An outcome nobody subscribed to does nothing, but a misspelt name throws, so a test
        // cannot pass merely because its outcome was never raised. Arguments the chosen event does
        // not take are dropped.
        switch (outcome)
        {
            case "BannerReady": IOnBannerReady?.Invoke(text, ecpm); break;
            case "BannerFail": IOnBannerFail?.Invoke(text); break;
            case "BannerClick": IOnBannerClick?.Invoke(text); break;
            case "InterstitialReady": IOnInterstitialReady?.Invoke(text, ecpm); break;
            case "InterstitialFail": IOnInterstitialFail?.Invoke(text); break;
            case "InterstitialShow": IOnInterstitialShow?.Invoke(); break;
            case "InterstitialFailToShow": IOnInterstitialFailToShow?.Invoke(text); break;
            case "InterstitialClick": IOnInterstitialClick?.Invoke(text); break;
            case "InterstitialDismiss": IOnInterstitialDismiss?.Invoke(); break;
            // The status is fixed at 3 because Raise has no integer argument to pass on.
            case "InterstitialStatusChange": IOnInterstitialStatusChange?.Invoke(3); break;
            case "RewardedReady": IOnRewardedReady?.Invoke(text, ecpm); break;
            case "RewardedFail": IOnRewardedFail?.Invoke(text); break;
            case "RewardedShow": IOnRewardedShow?.Invoke(); break;
            case "RewardedFailToShow": IOnRewardedFailToShow?.Invoke(text); break;
            case "RewardedClick": IOnRewardedClick?.Invoke(text); break;
            case "RewardedComplete": IOnRewardedComplete?.Invoke(); break;
            case "RewardedDismiss": IOnRewardedDismiss?.Invoke(); break;
            default: throw new ArgumentException("no outcome " + outcome);
        }
    }
}
