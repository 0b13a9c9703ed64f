using Glimward.Engine.Core;

namespace Quorvix.Ads.House;

/// <summary>
/// The game's own ad network: loads answer after the configured latency with a fill (network name and eCPM) or an
/// error text, a loaded banner sits at the bottom of the screen, and interstitials and rewarded clips take the whole
/// screen until closed. Everything runs in its Update on unscaled time (the game is paused while an ad is up), so
/// every outcome reaches its handler on the main thread; headless it runs on the host's clock.
/// </summary>
public sealed class HouseAdClient : Behaviour
{
    public const string ObjectName = "HouseAdNetwork";

    private HouseAdSlot _banner, _interstitial, _rewarded;
    private float _initLeft = -1f;
    private Action<bool, string>? _onInitialized;
    private Random _fill = new(7);
    private int _failureTurn;
    private bool _paused;

    public HouseAdConfig Config { get; private set; } = new();
    public HouseAdHandlers Handlers { get; private set; } = new();
    public Action<bool>? GdprHandler { get; private set; }
    public HouseAdClientConfig? StartConfig { get; private set; }
    public bool IsInitialized { get; private set; }
    public string? AttributionUserId { get; private set; }
    /// <summary>True while the loaded banner is on screen.</summary>
    public bool BannerVisible { get; private set; }
    /// <summary>The full-screen ad on screen, if any.</summary>
    public HouseAdKind Showing { get; private set; }
    /// <summary>Unscaled seconds the full-screen ad has been up.</summary>
    public float ShowingSeconds { get; private set; }
    /// <summary>True once the rewarded clip on screen has run to its end.</summary>
    public bool RewardEarned { get; private set; }
    /// <summary>Which of the game's levels the banner advertises (a running count the view maps to the catalogue).</summary>
    public int BannerCreative { get; private set; }

    /// <summary>Raised when what is on screen changes (a banner shown or hidden, a full-screen ad opened or closed).</summary>
    public event Action? ScreenChanged;

    /// <summary>The network on its own object that survives scene loads, with its drawn ads, set up from the data folder.</summary>
    public static HouseAdClient Create(string? dataFolder)
    {
        var go = new GameObject(ObjectName);
        DontDestroyOnLoad(go);
        var client = go.AddComponent<HouseAdClient>();
        client.UseConfig(HouseAdConfig.Load(dataFolder));
        Tavrel.Content.Ads.HouseAdContent.Build(client);
        return client;
    }

    /// <summary>Makes <paramref name="config"/> the network's behaviour (its problem, if any, goes to the log).</summary>
    public void UseConfig(HouseAdConfig config)
    {
        Config = config;
        _fill = new Random(config.Seed);
        _failureTurn = 0;
        if (config.Problem is not null) World.Log.Warning(config.Problem);
    }

    public void Initialize(HouseAdClientConfig config, Action<bool, string> onInitialized)
    {
        StartConfig = config;
        _onInitialized = onInitialized;
        _initLeft = (float)Config.LatencySeconds;
    }

    public void SetCallbacks(HouseAdHandlers handlers) => Handlers = handlers;
    public void SetGdprCallback(Action<bool> handler) => GdprHandler = handler;
    public void SetUserId(string id) => AttributionUserId = id;

    public void Pause() => _paused = true;
    public void Stop() => _paused = true;
    public void StartAgain() => _paused = false;
    public void Resume() => _paused = false;
    public void DestroyClient() { _paused = true; IsInitialized = false; }

    public void LoadBanner() => BeginLoad(ref _banner);

    public void ShowBanner()
    {
        if (_banner.State != HouseAdSlotState.Loaded || BannerVisible) return;
        BannerVisible = true;
        ScreenChanged?.Invoke();
    }

    /// <summary>Takes the banner off the screen and drops it; the next load fetches a fresh one.</summary>
    public void HideBanner()
    {
        if (_banner.State == HouseAdSlotState.Loaded) _banner.State = HouseAdSlotState.Empty;
        if (!BannerVisible) return;
        BannerVisible = false;
        ScreenChanged?.Invoke();
    }

    public void LoadInterstitial() => BeginLoad(ref _interstitial);
    public bool IsInterstitialReady() => _interstitial.State == HouseAdSlotState.Loaded;
    public void LoadRewardedVideo() => BeginLoad(ref _rewarded);
    public bool IsRewardedVideoReady() => _rewarded.State == HouseAdSlotState.Loaded;

    public void ShowInterstitial()
    {
        if (Showing != HouseAdKind.None || _interstitial.State != HouseAdSlotState.Loaded)
        {
            Handlers.InterstitialFailedToShow?.Invoke();
            return;
        }
        Open(ref _interstitial, HouseAdKind.Interstitial);
        Handlers.InterstitialShown?.Invoke();
    }

    public void ShowRewardedVideo()
    {
        if (Showing != HouseAdKind.None || _rewarded.State != HouseAdSlotState.Loaded)
        {
            Handlers.RewardedFailedToShow?.Invoke();
            return;
        }
        Open(ref _rewarded, HouseAdKind.Rewarded);
        Handlers.RewardedShown?.Invoke();
    }

    /// <summary>True when the close button of the ad on screen is offered (an interstitial after its wait; a clip at once, as a skip).</summary>
    public bool CanClose => Showing switch
    {
        HouseAdKind.Interstitial => ShowingSeconds >= Config.InterstitialCloseSeconds,
        HouseAdKind.Rewarded => true,
        _ => false,
    };

    /// <summary>Seconds of the clip still to run (0 once earned).</summary>
    public float RewardedSecondsLeft => Showing == HouseAdKind.Rewarded ? MathF.Max(0f, (float)Config.RewardedSeconds - ShowingSeconds) : 0f;

    /// <summary>The player closes the ad on screen; a clip closed before its end forfeits the reward.</summary>
    public void Close()
    {
        if (!CanClose) return;
        var kind = Showing;
        Showing = HouseAdKind.None;
        ShowingSeconds = 0f;
        RewardEarned = false;
        ScreenChanged?.Invoke();
        if (kind == HouseAdKind.Interstitial)
        {
            _interstitial.State = HouseAdSlotState.Empty;
            Handlers.InterstitialDismissed?.Invoke();
        }
        else
        {
            _rewarded.State = HouseAdSlotState.Empty;
            Handlers.RewardedDismissed?.Invoke();
        }
    }

    /// <summary>The player taps the advert itself.</summary>
    public void Click(HouseAdKind kind)
    {
        switch (kind)
        {
            case HouseAdKind.Banner when BannerVisible: Handlers.BannerClick?.Invoke(Config.Network); break;
            case HouseAdKind.Interstitial when Showing == kind: Handlers.InterstitialClick?.Invoke(Config.Network); break;
            case HouseAdKind.Rewarded when Showing == kind: Handlers.RewardedClick?.Invoke(Config.Network); break;
        }
    }

    protected override void Update()
    {
        if (_paused) return;
        float dt = Time.UnscaledDeltaTime;
        if (_initLeft >= 0f && (_initLeft -= dt) < 0f)
        {
            IsInitialized = true;
            _onInitialized?.Invoke(true, "");
            GdprHandler?.Invoke(LumbraHelpers.IsGDPRApplicable);
        }
        if (Advance(ref _banner, dt) is { } banner)
        {
            if (banner) { BannerCreative++; Handlers.BannerReady?.Invoke(Config.Network, Config.Ecpm); }
            else Handlers.BannerFail?.Invoke(NextFailure());
        }
        if (Advance(ref _interstitial, dt) is { } inter)
        {
            if (inter) Handlers.InterstitialReady?.Invoke(Config.Network, Config.Ecpm);
            else Handlers.InterstitialFail?.Invoke(NextFailure());
        }
        if (Advance(ref _rewarded, dt) is { } rewarded)
        {
            if (rewarded) Handlers.RewardedReady?.Invoke(Config.Network, Config.Ecpm);
            else Handlers.RewardedFail?.Invoke(NextFailure());
        }
        if (Showing == HouseAdKind.None) return;
        ShowingSeconds += dt;
        if (Showing == HouseAdKind.Rewarded && !RewardEarned && ShowingSeconds >= Config.RewardedSeconds)
        {
            RewardEarned = true;
            Handlers.RewardedCompleted?.Invoke();
        }
    }

    private void BeginLoad(ref HouseAdSlot slot)
    {
        // A load while one is under way, loaded or on screen is answered by that one.
        if (slot.State != HouseAdSlotState.Empty) return;
        slot.State = HouseAdSlotState.Loading;
        slot.Left = (float)Config.LatencySeconds;
    }

    /// <summary>Counts a load down; at its end true for a fill, false for none, otherwise null.</summary>
    private bool? Advance(ref HouseAdSlot slot, float dt)
    {
        if (slot.State != HouseAdSlotState.Loading) return null;
        if ((slot.Left -= dt) > 0f) return null;
        bool filled = Config.FillRate >= 1.0 || _fill.NextDouble() < Config.FillRate;
        slot.State = filled ? HouseAdSlotState.Loaded : HouseAdSlotState.Empty;
        return filled;
    }

    private void Open(ref HouseAdSlot slot, HouseAdKind kind)
    {
        slot.State = HouseAdSlotState.Showing;
        Showing = kind;
        ShowingSeconds = 0f;
        RewardEarned = false;
        ScreenChanged?.Invoke();
    }

    private string NextFailure() => Config.FailureTexts[_failureTurn++ % Config.FailureTexts.Count];
}
