/*
 * Keeps the three advertising switches in AppSettings in step with the encrypted store and the
 * remote configuration, and tracks whether the game is online. Awake builds the remote client, and
 * Initialize must then open the store before the remote start-up routine runs. That routine starts
 * a chain of callbacks (dependency check, defaults, fetch) and polls firebaseInitialized, which
 * FetchComplete raises at the end of the chain, before copying the remote values. Meanwhile a
 * repeating check rewrites State, which decides whether remote values are applied.
 */
using System.Collections;
using Glimward.Engine.Routines;
using Quorvix.Hoardex;
using Quorvix.RemoteConfig;
using Tavrel.Scripts.Tools;

namespace Tavrel.Scripts.Controllers;

/// <summary>
/// The application-wide manager of the advertising switches: loads them from the encrypted "AppSettings" store,
/// refreshes them from remote configuration during start-up, saves them on pause and quit, and follows network
/// reachability every 2 s from 2 s after it starts. Remote completions reach it on the main thread.
/// </summary>
public sealed class AppManager : MonoSingleton<AppManager>
{
    public const string SettingsName = "AppSettings";
    public const string BannerKey = "Banner_Ads_Enabled";
    public const string RewardedKey = "Rewarded_Ads_Enabled";
    public const string InterstitialKey = "Interstitial_Ads_Enabled";
    public const float NetworkCheckSeconds = 2f;
    public const float PollSeconds = 0.01f;
    public const float PollLimit = 7f;

    private static readonly WaitForSeconds PollWait = new(PollSeconds);
    private static readonly WaitForSeconds NetworkWait = new(NetworkCheckSeconds);
    private static NetworkReachability? s_reachability;

    static AppManager() => GameStatics.OnReset(() => { Config = null; s_reachability = null; });

    /// <summary>
    /// Gates both the remote start-up routine and SetRemoteConfigValues; anything but ONLINE leaves
    /// the stored switches in force.
    /// </summary>
    public AppState State = AppState.ONLINE;
    public static Hoardex? Config;
    /// <summary>
    /// Means that a fetch has ended, not that it succeeded: FetchComplete sets it for cancelled and
    /// failed fetches too.
    /// </summary>
    public bool firebaseInitialized;

    private MainThreadDispatcher? _dispatcher;

    /// <summary>The remote configuration client, made for the running settings on first use.</summary>
    public RemoteConfigClient Remote { get; private set; } = null!;

    /// <summary>How many times the remote-configuration routine has waited for the first fetch.</summary>
    public int RemoteConfigPolls { get; private set; }

    protected override void Awake()
    {
        var config = AppConfig.Current;
        Remote = new RemoteConfigClient(config.RemoteConfigUrl, TimeSpan.FromSeconds(config.RemoteConfigTimeoutSeconds));
        s_reachability = new NetworkReachability(config.NetworkReachable, config.RemoteConfigUrl);
        _dispatcher = MainThreadDispatcher.Of(World);
        // With no remote settings service configured there is nothing to reach: start offline, so start-up does not
        // wait out 700 polls for a client that can never answer (the stored switches hold).
        if (Remote.Url is null)
        {
            // Not permanent: CheckNetworkState overwrites State from its first run on.
            State = AppState.OFFLINE;
            World.Log.Info("no remote settings service configured (RemoteConfigUrl): the stored ad switches are used");
        }
    }

    protected override void Start() => StartRoutine(CheckNetworkRepeatedly());

    protected override void OnApplicationPause(bool pausing)
    {
        // Config is null until Initialize has run, and remote values sit only in memory until a
        // save like this one.
        if (pausing) Config?.Save();
    }

    protected override void OnApplicationQuit() => Config?.Save();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Remote.Dispose();
    }

    /// <summary>Opens the settings store and loads the switches (each true when absent).</summary>
    public void Initialize()
    {
        this.Print("Application manager initialized");
        Config = Hoardex.PersistentPath(SettingsName, OnHoardexError);
        // The values loaded here also become the remote defaults in PrepareRemoteConfigDefaults,
        // so this must come before the remote start-up.
        AppSettings.BannerAdEnabled = Config.Get(BannerKey, true);
        AppSettings.RewardedAdEnabled = Config.Get(RewardedKey, true);
        AppSettings.InterstitialAdEnabled = Config.Get(InterstitialKey, true);
    }

    /// <summary>The remote-configuration start-up: check, defaults, fetch, then wait up to 700 polls for the first fetch to end.</summary>
    public IEnumerator C_InitializeFirebaseWithRemoteConfig()
    {
        if (State != AppState.ONLINE)
        {
            yield return PollWait;
            yield break;
        }
        try
        {
            // The try covers only an exception thrown while starting the check; the outcome of the
            // task itself arrives in OnDependenciesChecked.
            Dispatcher.WhenDone(Remote.CheckAndFixDependenciesAsync(), OnDependenciesChecked);
        }
        catch (Exception e)
        {
            State = AppState.OFFLINE;
            this.Print(e.Message);
        }

        float counter = 0f;
        while (true)
        {
            if (firebaseInitialized)
            {
                try
                {
                    // Not awaited: the routine goes straight on, and a failure of this task is
                    // left to Observe.
                    Observe(Remote.FetchAndActivateAsync());
                    RemoteApp.Create();
                    SetRemoteConfigValues();
                }
                catch (Exception e)
                {
                    State = AppState.OFFLINE;
                    this.Print(e.Message);
                }
                // The yields stand outside the try because C# forbids yield return in a try block
                // that has a catch.
                yield return PollWait;
                yield break;
            }
            if (counter < PollLimit)
            {
                // Adds the nominal step, not measured time, so slow frames stretch the real wait
                // beyond 7 s.
                counter += PollSeconds;
                RemoteConfigPolls++;
                yield return PollWait;
                continue;
            }
            // The chain did not finish within the limit; start-up goes on with the stored
            // switches.
            State = AppState.OFFLINE;
            yield return PollWait;
            yield break;
        }
    }

    /// <summary>Copies the client's active values into the switches and the store (memory only until the next save).</summary>
    public void SetRemoteConfigValues()
    {
        if (State != AppState.ONLINE) return;
        try
        {
            // All three values are read before the first Set, so a failing read leaves the store
            // untouched, though switches assigned before it keep their new values.
            AppSettings.InterstitialAdEnabled = GetRemoteConfigBoolValue(InterstitialKey);
            AppSettings.BannerAdEnabled = GetRemoteConfigBoolValue(BannerKey);
            AppSettings.RewardedAdEnabled = GetRemoteConfigBoolValue(RewardedKey);
            Config!.Set(InterstitialKey, AppSettings.InterstitialAdEnabled);
            Config.Set(RewardedKey, AppSettings.RewardedAdEnabled);
            Config.Set(BannerKey, AppSettings.BannerAdEnabled);
        }
        catch (Exception e)
        {
            this.Print(e.Message);
            // The exception is reported and swallowed, so a bad value or an unopened store does
            // not stop start-up.
            CrashReporter.RecordException(e);
        }
    }

    public bool GetRemoteConfigBoolValue(string key) => Remote.GetValue(key).BooleanValue;

    public string GetRemoteConfigStringValue(string key) => Remote.GetValue(key).StringValue;

    /// <summary>
    /// Built from the current switches, so a key without a remote value can fall back to the
    /// player's stored setting.
    /// </summary>
    public Dictionary<string, object> PrepareRemoteConfigDefaults() => new()
    {
        [RewardedKey] = AppSettings.RewardedAdEnabled,
        [BannerKey] = AppSettings.BannerAdEnabled,
        [InterstitialKey] = AppSettings.InterstitialAdEnabled,
    };

    public void InitializeFirebaseComponents()
    {
        this.Print("Setting default values for remote config..");
        // The fetch starts only once the defaults task is done. Its returned task can be discarded
        // here because FetchDataAsync attaches its own completion handler.
        Dispatcher.WhenDone(Remote.SetDefaultsAsync(PrepareRemoteConfigDefaults()), _ => FetchDataAsync());
    }

    public Task FetchDataAsync()
    {
        this.Print("Fetching remote config...");
        var fetch = Remote.FetchAsync(TimeSpan.Zero);
        Dispatcher.WhenDone(fetch, FetchComplete);
        return fetch;
    }

    public void FetchComplete(Task task)
    {
        // Raised before anything else, so the polling routine is released whatever the outcome.
        firebaseInitialized = true;
        // The order matters: IsCompleted is also true for cancelled and faulted tasks, so it has
        // to be tested last.
        if (task.IsCanceled) this.Print("Fetch remote config canceled.");
        else if (task.IsFaulted) this.Print("Fetch remote config encountered an error.");
        else if (task.IsCompleted) this.Print("Fetch remote config completed successfully!");

        var info = Remote.Info;
        // Activation depends on the status the client recorded, not on the task's state; the other
        // cases only print.
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                Dispatcher.WhenDone(Remote.ActivateAsync(), _ =>
                    this.Print($"Remote data loaded and ready (last fetch time {info.FetchTime})."));
                break;
            case LastFetchStatus.Failure:
                switch (info.LastFetchFailureReason)
                {
                    case FetchFailureReason.Throttled:
                        this.Print("Fetch remote config throttled until " + info.ThrottledEndTime);
                        break;
                    case FetchFailureReason.Error:
                        this.Print("Fetch remote config failed for unknown reason");
                        break;
                }
                break;
            case LastFetchStatus.Pending:
                this.Print("Latest Fetch remote config call still pending.");
                break;
        }
    }

    public void CheckNetworkState() => State = IsHaveInternetConnection() ? AppState.ONLINE : AppState.OFFLINE;

    /// <summary>
    /// Answers true while no probe exists, which is the case before Awake and after a reset.
    /// </summary>
    public static bool IsHaveInternetConnection() => s_reachability?.IsReachable() ?? true;

    public void OnHoardexError(HoardexError error) => Glimward.Engine.Core.Log.Info(error.ToString());

    private MainThreadDispatcher Dispatcher => _dispatcher ??= MainThreadDispatcher.Of(World);

    private void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        // The task has already finished when this callback runs, so Result does not block; a
        // faulted check would throw here.
        var status = check.Result;
        if (status != DependencyStatus.Available)
        {
            this.Print("Could not resolve all remote config dependencies: " + status);
            // firebaseInitialized stays false on this path, so the start-up routine polls to its
            // limit and then goes offline.
            return;
        }
        InitializeFirebaseComponents();
    }

    private IEnumerator CheckNetworkRepeatedly()
    {
        while (true)
        {
            // Waiting first leaves the State chosen in Awake in place for the opening 2 s.
            yield return NetworkWait;
            CheckNetworkState();
        }
    }

    /// <summary>Lets a fire-and-forget task fail without an unobserved exception.</summary>
    private static void Observe(Task task) =>
        task.ContinueWith(static t => _ = t.Exception, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
}
