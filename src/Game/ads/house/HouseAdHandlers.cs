namespace Quorvix.Ads.House;

/// <summary>One handler per outcome the house network reports; each is called once per outcome, on the main thread.</summary>
public sealed class HouseAdHandlers
{
    public Action<string, double>? BannerReady;
    public Action<string>? BannerFail;
    public Action<string>? BannerClick;
    public Action<string, double>? InterstitialReady;
    public Action<string>? InterstitialFail;
    public Action? InterstitialShown;
    public Action? InterstitialFailedToShow;
    public Action<string>? InterstitialClick;
    public Action? InterstitialDismissed;
    public Action<int>? InterstitialStatusChange;
    public Action<string, double>? RewardedReady;
    public Action<string>? RewardedFail;
    public Action? RewardedShown;
    public Action? RewardedFailedToShow;
    public Action<string>? RewardedClick;
    public Action? RewardedCompleted;
    public Action? RewardedDismissed;
}
