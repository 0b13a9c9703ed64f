/*
 * Guards and records ad traffic between the game and the Lumbra facade. Start subscribes handlers
 * to the facade's events; from then on loads and shows go down through the facade, and outcomes
 * come back through those handlers. Two collections carry the state: adRequests blocks a second
 * load of a kind, and adStatus decides whether a show goes through. The handlers also turn
 * outcomes into analytics and revenue events sent by Korvane.
 */
using Glimward.Engine.Core;
using Quorvix.Ads;
using Quorvix.Analytics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;
using Events = Tavrel.Scripts.ProjectConstants.Events;

namespace Tavrel.Scripts.Ads;

/// <summary>
/// The game's layer over the advertising facade: a load goes out only online, with its remote switch on and none of
/// its kind pending; a ready flag per kind follows the facade's outcomes; a show of what is not ready is refused to
/// the caller and reported; and every outcome becomes analytics events, with a revenue event for a positive eCPM.
/// </summary>
public sealed class AdManager : MonoSingleton<AdManager>
{
    /// <summary>
    /// Kinds that may not be loaded again yet. A ready outcome leaves the entry in place, so a
    /// loaded but unshown ad still blocks another load. The load methods test Contains before
    /// adding, so a single Remove clears a kind.
    /// </summary>
    public readonly List<AdType> adRequests = new();
    /// <summary>
    /// Empty until Start fills it, which OnApplicationPause relies on to tell that Start has not
    /// run.
    /// </summary>
    public readonly Dictionary<AdType, bool> adStatus = new();

    /// <summary>
    /// Null until Start, and afterwards too if Lumbra has no instance; shows are then refused.
    /// </summary>
    private Lumbra? _facade;

    /// <summary>True inside the engine's editor; a refusal then reports success. Never so in this game.</summary>
    public static bool IsEditor => false;

    /// <summary>Nothing to do: the first use of the instance is what makes the manager.</summary>
    public void Initialize() { }

    /// <summary>
    /// A missing key counts as not ready, so this can be asked before Start.
    /// </summary>
    public bool IsReady(AdType type) => adStatus.TryGetValue(type, out bool ready) && ready;

    protected override void Start()
    {
        // Filled before the facade check, so every kind has an entry even when Start returns
        // early.
        adStatus[AdType.Banner] = false;
        adStatus[AdType.Interstitial] = false;
        adStatus[AdType.Rewarded] = false;
        _facade = Lumbra.Instance;
        if (_facade is null) return;
        // The attribution service's device id becomes the network's attribution user id.
        Korvane.AttributionUserIdAssigned += SetAttributionData;
        _facade.VOnBannerReady += OnBannerReady;
        _facade.VOnBannerFail += OnBannerFail;
        _facade.VOnBannerClick += OnBannerClick;
        _facade.VOnInterstitialReady += OnInterstitialReady;
        _facade.VOnInterstitialFail += OnInterstitialFail;
        _facade.VOnInterstitialShow += OnInterstitialShow;
        _facade.VOnInterstitialFailToShow += OnInterstitialFailToShow;
        _facade.VOnInterstitialClick += OnInterstitialClick;
        _facade.VOnInterstitialDismiss += OnInterstitialDismiss;
        _facade.VOnRewardedReady += OnRewardedReady;
        _facade.VOnRewardedFail += OnRewardedFail;
        _facade.VOnRewardedShow += OnRewardedShow;
        _facade.VOnRewardedFailToShow += OnRewardedFailToShow;
        _facade.VOnRewardedClick += OnRewardedClick;
        _facade.VOnRewardedComplete += OnRewardedComplete;
        _facade.VOnRewardedDismiss += OnRewardedDismiss;
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep this object reachable after destruction.
        // Removing a handler that was never added does nothing, so this also holds when Start
        // returned early.
        Korvane.AttributionUserIdAssigned -= SetAttributionData;
        base.OnDestroy();
    }

    /// <summary>
    /// IsCreated is tested first, so Instance is not touched before the app manager exists; that
    /// case counts as offline.
    /// </summary>
    private static bool Online => AppManager.IsCreated && AppManager.Instance.State == AppState.ONLINE;

    public void LoadBanner()
    {
        if (!Online || !AppSettings.BannerAdEnabled || adRequests.Contains(AdType.Banner)) return;
        _facade?.LoadBanner();
        adRequests.Add(AdType.Banner);
    }

    /// <summary>
    /// Clears the pending entry along with the flag, so a later LoadBanner gets past its pending
    /// test.
    /// </summary>
    public void HideBanner()
    {
        _facade?.HideBanner();
        adRequests.Remove(AdType.Banner);
        adStatus[AdType.Banner] = false;
    }

    // Interstitials and rewarded videos follow the banner's rule: the switch must be on AND no request of the kind
    // may be pending (an "or" here would load a switched-off kind, and pile up requests while one is out).
    public void LoadInterstitial()
    {
        if (!Online || !AppSettings.InterstitialAdEnabled || adRequests.Contains(AdType.Interstitial)) return;
        _facade?.LoadInterstitial();
        adRequests.Add(AdType.Interstitial);
    }

    public void LoadRewardedVideo()
    {
        if (!Online || !AppSettings.RewardedAdEnabled || adRequests.Contains(AdType.Rewarded)) return;
        Log.Info("RewardTrial: AdManager Requested rewarded");
        _facade?.LoadRewardedVideo();
        adRequests.Add(AdType.Rewarded);
    }

    /// <summary>
    /// When the ad is ready the callback is handed to the facade; otherwise it is invoked here,
    /// before the method returns, with false.
    /// </summary>
    public void ShowInterstitial(Action<bool>? callback)
    {
        if (IsReady(AdType.Interstitial) && _facade is not null)
        {
            _facade.ShowInterstitial(callback);
            return;
        }
        Track(Events.Interstitial_Ready_Fail);
        this.Print("Show Interstitial - Not Ready - Return");
        callback?.Invoke(IsEditor);
    }

    public void ShowRewardedVideo(Action<bool>? grantCallback, Action<bool>? dismissCallback, string rewardedTag, bool isTestingAdmob = false)
    {
        // The testing argument bypasses the ready flag only; a null facade still leads to the
        // refusal.
        if ((IsReady(AdType.Rewarded) || isTestingAdmob) && _facade is not null)
        {
            Log.Info("RewardTrial: AdManager");
            _facade.ShowRewardedVideo(grantCallback, dismissCallback, rewardedTag);
            return;
        }
        Track(Events.Rewarded_Ready_Fail);
        this.Print("Show RewardedVideo - Not Ready - Return");
        Log.Info("RewardTrial: AdManagerNOTREADYRETURN");
        // A refusal answers both callbacks, grant before dismiss, each with false, so a caller
        // waiting on either one is released.
        grantCallback?.Invoke(IsEditor);
        dismissCallback?.Invoke(IsEditor);
    }

    public void SetAttributionData(string adId)
    {
        // Also runs as an event handler, so a facade exception is logged here instead of reaching
        // whoever raised the event.
        try { _facade?.SetAttributionData(adId); }
        catch (Exception e) { Log.Info(e.Message); }
    }

    protected override void OnApplicationPause(bool pausing)
    {
        // Acts only on resume, and only once Start has filled the flags. The banner is simply
        // marked not ready, while the other two kinds are asked of the facade again, since their
        // flags may have gone stale during the pause.
        if (pausing || adStatus.Count == 0) return;
        adStatus[AdType.Banner] = false;
        adStatus[AdType.Interstitial] = _facade?.IsInterstitialReady() ?? false;
        adStatus[AdType.Rewarded] = _facade?.IsRewardedVideoReady() ?? false;
    }

    /// <summary>An error text as analytics takes it: blanks to "_", lower case.</summary>
    public static string ErrorForm(string? error) => (error ?? "").Replace(' ', '_').ToLowerInvariant();

    /// <summary>
    /// Banners have no separate show outcome here, so becoming ready is what counts as shown.
    /// </summary>
    private void OnBannerReady(string network, double ecpm)
    {
        adStatus[AdType.Banner] = true;
        Track(Events.Banner_Show);
        Revenue(Events.Ads_Revenue_Banner, ecpm);
    }

    private void OnBannerFail(string error)
    {
        adStatus[AdType.Banner] = false;
        Track(Events.Banner_Show_Fail);
        // The plain failure event goes out every time; this second one only when there is a text
        // to attach, so "No Fill" is sent as "no_fill".
        if (!string.IsNullOrEmpty(error)) Track(Events.Banner_Fail, Events.Error, ErrorForm(error));
    }

    private void OnBannerClick(string network)
    {
        Track(Events.Banner_Click);
        if (!string.IsNullOrEmpty(network)) Track(Events.Banner_Clicked_Network, Events.Network, network.ToLowerInvariant());
    }

    /// <summary>
    /// Revenue is reported when the ad becomes ready; OnInterstitialShow only tracks the show.
    /// </summary>
    private void OnInterstitialReady(string network, double ecpm)
    {
        adStatus[AdType.Interstitial] = true;
        Revenue(Events.Ads_Revenue_Inter, ecpm);
    }

    private void OnInterstitialFail(string error)
    {
        adStatus[AdType.Interstitial] = false;
        adRequests.Remove(AdType.Interstitial);
        Track(Events.Interstitial_Sdk_Fail);
        if (!string.IsNullOrEmpty(error)) Track(Events.Interstitial_Fail, Events.Error, ErrorForm(error));
    }

    private void OnInterstitialShow() => Track(Events.Interstitial_Show);

    private void OnInterstitialFailToShow(string error)
    {
        // The flag is taken from the facade's own answer, so an interstitial it still holds
        // remains showable.
        adStatus[AdType.Interstitial] = _facade?.IsInterstitialReady() ?? false;
        adRequests.Remove(AdType.Interstitial);
        Track(Events.Interstitial_Show_fail);
        if (!string.IsNullOrEmpty(error)) Track(Events.Interstitial_Fail, Events.Error, ErrorForm(error));
    }

    private void OnInterstitialClick(string network)
    {
        Track(Events.Interstitial_Click);
        if (!string.IsNullOrEmpty(network)) Track(Events.Interstitial_Click_Network, Events.Network, network.ToLowerInvariant());
    }

    /// <summary>
    /// Frees the kind for another load but does not start one, unlike the rewarded dismissal.
    /// </summary>
    private void OnInterstitialDismiss()
    {
        adStatus[AdType.Interstitial] = false;
        adRequests.Remove(AdType.Interstitial);
    }

    private void OnRewardedReady(string network, double ecpm)
    {
        adStatus[AdType.Rewarded] = true;
        Revenue(Events.Ads_Revenue_Rewarded, ecpm);
    }

    private void OnRewardedFail(string error)
    {
        adStatus[AdType.Rewarded] = false;
        adRequests.Remove(AdType.Rewarded);
        Track(Events.Rewarded_Sdk_Fail);
        if (!string.IsNullOrEmpty(error)) Track(Events.Rewarded_Fail, Events.Error, ErrorForm(error));
    }

    private void OnRewardedShow() => Track(Events.Rewarded_Show);

    private void OnRewardedFailToShow(string error)
    {
        adStatus[AdType.Rewarded] = false;
        adRequests.Remove(AdType.Rewarded);
        Track(Events.Rewarded_Show_Fail);
        if (!string.IsNullOrEmpty(error)) Track(Events.Rewarded_Fail, Events.Error, ErrorForm(error));
    }

    private void OnRewardedClick(string network) => Track(Events.Rewarded_Click);

    /// <summary>
    /// Only the pending entry goes here; the ready flag stays as it is until dismissal. The later
    /// Remove in OnRewardedDismiss is harmless if the entry is already gone.
    /// </summary>
    private void OnRewardedComplete() => adRequests.Remove(AdType.Rewarded);

    private void OnRewardedDismiss()
    {
        adStatus[AdType.Rewarded] = false;
        adRequests.Remove(AdType.Rewarded);
        // Must follow the Remove above, or the pending test in LoadRewardedVideo would return at
        // once. The online and remote switch tests still apply, so no new load is guaranteed.
        LoadRewardedVideo();
    }

    private static void Track(string name) => Korvane.EnsureInstance().Firebase_TrackEvent(name);

    private static void Track(string name, string key, string value) => Korvane.EnsureInstance().Firebase_TrackEvent(name, key, value);

    private static void Revenue(string code, double ecpm)
    {
        // A zero or negative eCPM sends nothing; a positive one is passed on unchanged.
        if (ecpm > 0) Korvane.EnsureInstance().AdjustRevenueEvent(code, ecpm);
    }
}
