/*
 * Sits between the game and one IAdMediation adapter. Awake claims the single instance, then Start
 * adds the pause helper, installs the adapter and subscribes to its events; until then requests
 * are dropped and readiness is false. A show call stores its callbacks and forwards the request,
 * and the handlers in SetEvents later pause or resume the game, call those callbacks and raise the
 * public event, in that order.
 */
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;

namespace Quorvix.Ads;

/// <summary>
/// The publisher's advertising facade over one mediation adapter. It re-raises the adapter's outcomes as its own
/// events, pauses and mutes the game while a full-screen ad is up, and reports each show's outcome to the callbacks
/// of the latest show call (kept until the next one). One instance lives for the process; a second removes itself.
/// </summary>
public sealed class Lumbra : Behaviour
{
    /// <summary>
    /// Clears the static reference on a game reset, so the next instance to wake can claim it.
    /// </summary>
    static Lumbra() => GameStatics.OnReset(() => Instance = null);

    public static Lumbra? Instance { get; private set; }

    public LumbraSettings lumbraSettings = new();
    public IAdMediation? adMediation;
    public Action<bool>? interCallback;
    public Action<bool>? rewardGrantedCallback;
    public Action<bool>? rewardDismissCallback;
    public GameStateWhileAd? gameState;

    public event Action<string, double>? VOnBannerReady;
    public event Action<string>? VOnBannerFail;
    public event Action<string>? VOnBannerClick;
    public event Action<string, double>? VOnInterstitialReady;
    public event Action<string>? VOnInterstitialFail;
    public event Action? VOnInterstitialShow;
    public event Action<string>? VOnInterstitialFailToShow;
    public event Action<string>? VOnInterstitialClick;
    public event Action? VOnInterstitialDismiss;
#pragma warning disable CS0067 // the status change is heard but never passed on
    public event Action<int>? VOnInterstitialStatusChange;
#pragma warning restore CS0067
    public event Action<string, double>? VOnRewardedReady;
    public event Action<string>? VOnRewardedFail;
    public event Action? VOnRewardedShow;
    public event Action<string>? VOnRewardedFailToShow;
    public event Action<string>? VOnRewardedClick;
    public event Action? VOnRewardedComplete;
    public event Action? VOnRewardedDismiss;

    /// <summary>Which adapter <see cref="SetConfig"/> installs; the house network's unless a host says otherwise.</summary>
    public Func<GameObject, IAdMediation> MakeAdapter = go => go.AddComponent<AdmostMediation>();

    protected override void Awake()
    {
        // Exists is asked first so that a reference to an already destroyed instance does not
        // block a new one.
        if (Exists(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void Start()
    {
        // A duplicate turned away in Awake must not install a second adapter.
        if (Instance != this) return;
        gameState = GameObject.AddComponent<GameStateWhileAd>();
        SetConfig();
        SetEvents();
    }

    protected override void OnDestroy()
    {
        // Only the holder clears the reference; a duplicate being destroyed leaves the live
        // instance in place.
        if (Instance == this) Instance = null;
    }

    public void LoadBanner() => adMediation?.LoadBanner();
    public void HideBanner() => adMediation?.HideBanner();
    public void LoadInterstitial() => adMediation?.LoadInterstitial();
    public void LoadRewardedVideo() => adMediation?.LoadRewarded();
    public bool IsInterstitialReady() => adMediation?.IsInterstitialReady() ?? false;
    public bool IsRewardedVideoReady() => adMediation?.IsRewardedReady() ?? false;

    public void ShowInterstitial(Action<bool>? callback)
    {
        // Stored before the show because the adapter can answer inside the call: the house client
        // reports a refused show at once.
        interCallback = callback;
        adMediation?.ShowInterstitial();
    }

    public void ShowRewardedVideo(Action<bool>? grantCallback, Action<bool>? dismissCallback, string rewardedTag)
    {
        rewardGrantedCallback = grantCallback;
        rewardDismissCallback = dismissCallback;
        adMediation?.ShowRewarded(rewardedTag);
    }

    public void SetAttributionData(string adId)
    {
        try { adMediation?.SetAttributionData(adId); }
        catch (Exception) { }
    }

    public void SetUpMediation()
    {
        SetConfig();
        SetEvents();
    }

    private void SetConfig()
    {
        // MakeAdapter is read here, so a host that wants another adapter must replace it before
        // Start.
        adMediation = MakeAdapter(GameObject);
        adMediation.SetConfig(lumbraSettings.admostSettings);
    }

    private void SetEvents()
    {
        // Relies on SetConfig having set the adapter just before.
        var m = adMediation!;
        m.IOnBannerReady += (n, e) => VOnBannerReady?.Invoke(n, e);
        m.IOnBannerFail += e => VOnBannerFail?.Invoke(e);
        m.IOnBannerClick += n => VOnBannerClick?.Invoke(n);
        m.IOnInterstitialReady += (n, e) => VOnInterstitialReady?.Invoke(n, e);
        m.IOnInterstitialFail += e => { interCallback?.Invoke(false); VOnInterstitialFail?.Invoke(e); };
        // Pausing waits for the shown event, not the request, so a request that gets no answer
        // does not freeze the game.
        m.IOnInterstitialShow += () => { gameState?.PauseGame(); VOnInterstitialShow?.Invoke(); };
        m.IOnInterstitialFailToShow += e => { gameState?.ResumeGame(); interCallback?.Invoke(false); VOnInterstitialFailToShow?.Invoke(e); };
        m.IOnInterstitialClick += n => VOnInterstitialClick?.Invoke(n);
        // The game is resumed before the callback, which therefore runs with time moving and
        // volumes restored.
        m.IOnInterstitialDismiss += () => { gameState?.ResumeGame(); interCallback?.Invoke(true); VOnInterstitialDismiss?.Invoke(); };
        m.IOnInterstitialStatusChange += _ => { };
        m.IOnRewardedReady += (n, e) => VOnRewardedReady?.Invoke(n, e);
        m.IOnRewardedFail += e => { rewardDismissCallback?.Invoke(false); VOnRewardedFail?.Invoke(e); };
        m.IOnRewardedShow += () => { gameState?.PauseGame(); VOnRewardedShow?.Invoke(); };
        m.IOnRewardedFailToShow += e => { gameState?.ResumeGame(); rewardDismissCallback?.Invoke(false); VOnRewardedFailToShow?.Invoke(e); };
        m.IOnRewardedClick += n => VOnRewardedClick?.Invoke(n);
        // The grant comes while the clip is still on screen, so its callback runs with game time
        // stopped.
        m.IOnRewardedComplete += () => { rewardGrantedCallback?.Invoke(true); VOnRewardedComplete?.Invoke(); };
        // True here means the clip was shown and closed, not that a reward is due. A clip watched
        // to its end gives grant(true), then dismiss(true); one skipped early gives dismiss(true)
        // alone.
        m.IOnRewardedDismiss += () => { gameState?.ResumeGame(); rewardDismissCallback?.Invoke(true); VOnRewardedDismiss?.Invoke(); };
    }
}
