/*
 * Connects the facade's mediation contract to a HouseAdClient. SetConfig stores the settings and
 * InitializeAdmost obtains and starts the client, then registers handlers that log each outcome
 * and raise the matching event. Requests go down through short forwarding methods; without a
 * client they do nothing and readiness reads false, so SetConfig has to come first unless a client
 * was assigned. Loads are answered later from the client's Update, while a show is answered inside
 * the show call itself.
 */
using Glimward.Engine.Core;
using Quorvix.Ads.House;

namespace Quorvix.Ads;

/// <summary>
/// The adapter over the mediation client (the game's house network): starts it with the unit identifiers and the
/// player's consent, passes requests on, turns its outcomes into the contract's events, shows a banner as soon as one
/// has loaded, and keeps the client told of the application's pause, resume and quit.
/// </summary>
public sealed class AdmostMediation : Behaviour, IAdMediation
{
    public AdmostSettings? settings;

    /// <summary>
    /// Carries the network name and eCPM of the fill, and is raised before the banner goes on
    /// screen.
    /// </summary>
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
    /// <summary>
    /// Raised when the clip has run to its end, ahead of the dismiss; a clip closed early is
    /// dismissed without it.
    /// </summary>
    public event Action? IOnRewardedComplete;
    public event Action? IOnRewardedDismiss;

    /// <summary>The mediation client; made on first use when none was given.</summary>
    public HouseAdClient? Client;

    /// <summary>
    /// Accepts an AdmostSettings or null; another ISettings type fails the cast before the client
    /// is touched.
    /// </summary>
    public void SetConfig(ISettings conf)
    {
        settings = (AdmostSettings)conf;
        InitializeAdmost();
    }

    public void InitializeAdmost()
    {
        var s = settings ?? new AdmostSettings();
        // A client set beforehand wins, then one already in the scene, and only then is a new one
        // created, so a repeated start reuses the same network object.
        Client ??= FindObjectOfType<HouseAdClient>() ?? HouseAdClient.Create(DataFolder());
        // The consent flags go over as text read at this moment: with nothing stored, GDPR goes as
        // 0 and consent as 1. A later change reaches the client at the next start.
        var config = new HouseAdClientConfig(s.ApplicationIdAndroid, s.BannerIdAndroid, s.InterstitialIdAndroid, s.RewardedVideoIdAndroid,
            s.ApplicationIdIOS, s.BannerIdIOS, s.InterstitialIdIOS, s.RewardedVideoIdIOS,
            LumbraHelpers.IsGDPRApplicable ? "1" : "0", LumbraHelpers.AdConsent ? "1" : "0");
        // Initialize only begins a countdown that the client's Update finishes, so the handlers
        // set after it are in place before the first answer.
        Client.Initialize(config, OnInitialized);
        Client.SetCallbacks(new HouseAdHandlers
        {
            BannerReady = (n, e) => { Say("Banner ready " + n + " " + e); IOnBannerReady?.Invoke(n, e); Client?.ShowBanner(); },
            BannerFail = e => { Say("Banner fail " + e); IOnBannerFail?.Invoke(e); },
            BannerClick = n => { Say("Banner click " + n); IOnBannerClick?.Invoke(n); },
            InterstitialReady = (n, e) => { Say("Interstitial ready " + n + " " + e); IOnInterstitialReady?.Invoke(n, e); },
            InterstitialFail = e => { Say("Interstitial fail " + e); IOnInterstitialFail?.Invoke(e); },
            InterstitialShown = () => { Say("Interstitial shown"); IOnInterstitialShow?.Invoke(); },
            InterstitialFailedToShow = () => { Say("Interstitial failed to show"); IOnInterstitialFailToShow?.Invoke(""); },
            InterstitialClick = n => { Say("Interstitial click " + n); IOnInterstitialClick?.Invoke(n); },
            InterstitialDismissed = () => { Say("Interstitial dismissed"); IOnInterstitialDismiss?.Invoke(); },
            InterstitialStatusChange = st => { Say("Interstitial status " + st); IOnInterstitialStatusChange?.Invoke(st); },
            RewardedReady = (n, e) => { Say("Rewarded ready " + n + " " + e); IOnRewardedReady?.Invoke(n, e); },
            RewardedFail = e => { Say("Rewarded fail " + e); IOnRewardedFail?.Invoke(e); },
            RewardedShown = () => { Say("Rewarded shown"); IOnRewardedShow?.Invoke(); },
            RewardedFailedToShow = () => { Say("Rewarded failed to show"); IOnRewardedFailToShow?.Invoke(""); },
            RewardedClick = n => { Say("Rewarded click " + n); IOnRewardedClick?.Invoke(n); },
            RewardedCompleted = () => { Say("Rewarded completed"); IOnRewardedComplete?.Invoke(); },
            RewardedDismissed = () => { Say("Rewarded dismissed"); IOnRewardedDismiss?.Invoke(); },
        });
        // The client's view of GDPR is kept for the next start.
        Client.SetGdprCallback(applies => LumbraHelpers.IsGDPRApplicable = applies);
    }

    public void LoadBanner() { Say("LoadBanner"); Client?.LoadBanner(); }
    public void HideBanner() { Say("HideBanner"); Client?.HideBanner(); }
    public void LoadInterstitial() { Say("LoadInterstitial"); Client?.LoadInterstitial(); }
    public void ShowInterstitial() { Say("ShowInterstitial"); Client?.ShowInterstitial(); }
    public bool IsInterstitialReady() => Client?.IsInterstitialReady() ?? false;
    public bool IsRewardedReady() => Client?.IsRewardedVideoReady() ?? false;

    public void LoadRewarded()
    {
        Log.Info("RewardTrial: AdmostMediation rewarded load wanted");
        Client?.LoadRewardedVideo();
    }

    /// <summary>
    /// A refused show is answered too: with no clip loaded, or another ad up, IOnRewardedFailToShow
    /// is raised before this returns.
    /// </summary>
    public void ShowRewarded(string rewardedTag)
    {
        Log.Info("RewardTrial: AdmostMediation");
        Client?.ShowRewardedVideo();
    }

    public void SetAttributionData(string adId) => Client?.SetUserId(adId);

    public void Test() { }

    /// <summary>
    /// Until initialization ends the client is left running, so its start countdown can finish;
    /// afterwards a pause freezes loads and the reward timer until the resume.
    /// </summary>
    protected override void OnApplicationPause(bool pausing)
    {
        if (Client is null || !Client.IsInitialized) return;
        if (pausing) { Client.Pause(); Client.Stop(); }
        else { Client.StartAgain(); Client.Resume(); }
    }

    /// <summary>
    /// DestroyClient also clears IsInitialized, so a late resume stops at the guard above and
    /// cannot restart the client.
    /// </summary>
    protected override void OnApplicationQuit() => Client?.DestroyClient();

    private static void OnInitialized(bool success, string error)
    {
        Log.Info($"InitStatus: {success}");
        Log.Info("ErrorMessage: " + error);
    }

    private void Say(string line) => Utilities.Print(this, line);

    /// <summary>
    /// Null when the preferences have no file path; Create accepts that.
    /// </summary>
    private string? DataFolder() => World.Preferences.FilePath is { } file ? Path.GetDirectoryName(file) : null;
}
