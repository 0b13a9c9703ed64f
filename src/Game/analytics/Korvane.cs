/*
 * Puts the analytics, attribution and app-event clients behind one behaviour that outlives scenes.
 * Awake claims Instance, loads the settings and builds the three clients over one shared event
 * log; Start then starts the attribution client, schedules the push token and activates app
 * events. Callers fetch the object through EnsureInstance and use the tracking methods, which
 * forward to one client at a time. Attribution results return through the delegates handed over in
 * Start, and the attribution record is passed on through a static event.
 */
using System.Collections;
using Glimward.Engine.Core;
using Glimward.Engine.Routines;
using Tavrel.Content.Analytics;
using Tavrel.Scripts.Controllers;

namespace Quorvix.Analytics;

/// <summary>
/// The publisher's analytics facade over the analytics, attribution and app-event services (local stand-ins that
/// record into "events.jsonl" in the data folder). One instance survives every scene; a second one removes itself.
/// The services start once, when the facade starts; its own diagnostics go to the publisher's silent print.
/// </summary>
public sealed class Korvane : Behaviour
{
    public const float UninstallTokenDelaySeconds = 5f;
    public const string SignUpMethodProperty = "sign_up_method";
    public const string RevenueCurrency = "USD";
    public const string DeeplinkKey = "deeplink";

    /// <summary>
    /// Both members are static and would outlast the object that filled them. The reset also drops
    /// every subscriber, so listeners must attach again after it.
    /// </summary>
    static Korvane() => GameStatics.OnReset(() => { Instance = null; AttributionUserIdAssigned = null; });

    public static Korvane? Instance { get; private set; }

    /// <summary>Raised with the device's attribution id; the ad mediation client takes it as its attribution user id.</summary>
    public static event Action<string>? AttributionUserIdAssigned;

    /// <summary>
    /// Awake loads settings only when this is still null, so a value assigned earlier wins.
    /// EnsureInstance leaves no gap for that, because Awake runs inside AddComponent.
    /// </summary>
    public KorvaneSettings? settings;
    /// <summary>The latest attribution record received from the attribution client.</summary>
    public AttributionRecord? AdjustData;

    public EventLog Events { get; private set; } = EventLog.InFolder(null);
    /// <summary>
    /// The three clients are null until Awake calls UseEventLog. A duplicate returns from Awake
    /// before that point, so its clients stay null.
    /// </summary>
    public AnalyticsClient Analytics { get; private set; } = null!;
    public AttributionClient Attribution { get; private set; } = null!;
    public AppEventClient AppEvents { get; private set; } = null!;

    /// <summary>The facade, made on a new object that survives scene loads when there is none yet (wakes inside the call).</summary>
    public static Korvane EnsureInstance()
    {
        if (Exists(Instance)) return Instance!;
        var go = new GameObject(nameof(Korvane));
        return go.AddComponent<Korvane>();
    }

    protected override void Awake()
    {
        // A second copy destroys its whole object and returns before touching Instance, so the
        // first one keeps its place, settings and clients.
        if (Exists(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(GameObject);

        var folder = DataFolderOf(World);
        settings ??= KorvaneSettings.Load(folder, KorvaneContent.DefaultSettings);
        UseEventLog(EventLog.InFolder(folder));
    }

    /// <summary>Points every service at <paramref name="events"/> (a host or a test choosing where events go).</summary>
    public void UseEventLog(EventLog events)
    {
        // The clients are built anew, not redirected. Start configures only the attribution client
        // present when it runs, so a log swapped in later brings a client that has not received
        // that configuration or its callbacks.
        Events = events;
        Analytics = new AnalyticsClient(events);
        Attribution = new AttributionClient(events);
        AppEvents = new AppEventClient(events);
    }

    protected override void Start()
    {
        // A duplicate has no clients, so going on here would fail on a null Attribution.
        if (Instance != this) return;
        Attribution.Start(new AttributionConfig
        {
            AppToken = settings?.adjustAndroidAppToken ?? "",
            Environment = AttributionConfig.Production,
            LogSuppressed = true,
            SendInBackground = true,
            LaunchDeferredDeeplink = true,
            LogDelegate = message => Utilities.Print(this, message),
            EventSuccess = EventSuccessCallback,
            EventFailure = EventFailureCallback,
            DeferredDeeplink = DeferredDeeplinkCallback,
            AttributionChanged = SetAdjustIdToAdmost,
        });
        // Runs beside the rest of Start, which does not wait for the delay.
        StartRoutine(SendTokenForUninstallTrack());

        Analytics.SetAnalyticsCollectionEnabled(true);
        Analytics.SetUserProperty(SignUpMethodProperty, "Google");

        ActivateAppEvents();
    }

    protected override void OnApplicationPause(bool pausing)
    {
        // Acts on resume only. The Instance check keeps out a duplicate, whose AppEvents is null.
        if (!pausing && Instance == this) ActivateAppEvents();
    }

    protected override void OnDestroy()
    {
        // Only the current holder clears the reference; otherwise destroying a duplicate would
        // make the surviving facade unreachable.
        if (Instance == this) Instance = null;
    }

    public void Initialize() { }

    public void Adjust_TrackEvent(string? token)
    {
        // An event without a code in the table arrives here as null, and one whose code was mended
        // arrives as empty text. Both are dropped, so the table decides which named events reach
        // attribution.
        if (string.IsNullOrEmpty(token)) return;
        Attribution.TrackEvent(new AttributionEvent(token));
    }

    public void AdjustTrackEventWithCallback(string token, string callbackKey, string callbackValue)
    {
        var e = new AttributionEvent(token);
        e.AddCallbackParameter(callbackKey, callbackValue);
        Attribution.TrackEvent(e);
    }

    public void AdjustRevenueEvent(string token, double ecpm)
    {
        var e = new AttributionEvent(token);
        // The amount is scaled down before it is recorded: an ecpm of 250000 becomes a revenue of
        // 2.5 in RevenueCurrency.
        e.SetRevenue(ecpm / 100000d, RevenueCurrency);
        Attribution.TrackEvent(e);
    }

    public void OnDeeplink(string deeplink)
    {
        var e = new AttributionEvent("");
        e.AddCallbackParameter(DeeplinkKey, deeplink);
        Attribution.TrackEvent(e);
    }

    public void Firebase_TrackEvent(string text) => Analytics.LogEvent(text);

    public void Firebase_TrackEvent(string token, string key, string value) => Analytics.LogEvent(token, new AnalyticsParameter(key, value));

    /// <summary>
    /// The separate int and float overloads let a number reach the parameter as a number, not as
    /// text: 3 picks this one and 3f the next.
    /// </summary>
    public void Firebase_TrackEvent(string token, string key, int value) => Analytics.LogEvent(token, new AnalyticsParameter(key, value));

    public void Firebase_TrackEvent(string token, string key, float value) => Analytics.LogEvent(token, new AnalyticsParameter(key, value));

    public void Firebase_TrackEvent(string eventName, params AnalyticsParameter[] parameters) => Analytics.LogEvent(eventName, parameters);

    public void FB_TrackEvent(string eventName) => AppEvents.LogAppEvent(eventName);

    public void FB_TrackEventWithParams(string eventToken, float? valueToSum, Dictionary<string, object> eventParams) =>
        AppEvents.LogAppEvent(eventToken, valueToSum, eventParams);

    public void FB_TrackEventWithParams(string eventToken, Dictionary<string, object> eventParams) =>
        AppEvents.LogAppEvent(eventToken, null, eventParams);

    public void FB_CollectionOfADvertiserIDS(bool isActive) => AppEvents.AdvertiserIdCollectionEnabled = isActive;

    /// <summary>Always switches automatic event logging off, whatever it is given: the game never wants it on.</summary>
    public void FB_AutoLoggedEventsState(bool isActive) => AppEvents.AutoLogAppEventsEnabled = false;

    public void EventSuccessCallback(AttributionResult success)
    {
        Utilities.Print(this, "Event tracked: " + success.Message);
        Utilities.Print(this, "Timestamp: " + success.Timestamp);
        Utilities.Print(this, "Adid: " + success.Adid);
        Utilities.Print(this, "EventToken: " + success.EventToken);
        Utilities.Print(this, "CallbackId: " + success.CallbackId);
        Utilities.Print(this, "JsonResponse: " + success.JsonResponse);
    }

    /// <summary>
    /// Only reports. WillRetry is printed as received, and nothing here sends the event again.
    /// </summary>
    public void EventFailureCallback(AttributionResult failure)
    {
        Utilities.Print(this, "Event failed: " + failure.Message);
        Utilities.Print(this, "Timestamp: " + failure.Timestamp);
        Utilities.Print(this, "Adid: " + failure.Adid);
        Utilities.Print(this, "EventToken: " + failure.EventToken);
        Utilities.Print(this, "CallbackId: " + failure.CallbackId);
        Utilities.Print(this, "JsonResponse: " + failure.JsonResponse);
        Utilities.Print(this, "WillRetry: " + failure.WillRetry);
    }

    public void DeferredDeeplinkCallback(string deeplinkURL) => Utilities.Print(this, "Deeplink URL: " + deeplinkURL);

    public void SetAdjustIdToAdmost(AttributionRecord attribution)
    {
        // Subscribers run before AdjustData is stored, so a handler should use the id it is given:
        // reading AdjustData there yields the previous record, or null the first time.
        AttributionUserIdAssigned?.Invoke(attribution.Adid);
        AdjustData = attribution;
    }

    /// <summary>Hands the attribution client an empty push token five seconds after start (uninstall tracking).</summary>
    public IEnumerator SendTokenForUninstallTrack()
    {
        yield return new WaitForSeconds(UninstallTokenDelaySeconds);
        Attribution.SetDeviceToken("");
    }

    private void ActivateAppEvents()
    {
        // Reached from Start and from every resume. Until the client reports itself initialised,
        // activation is handed to Init as its callback; after that it is called directly.
        if (AppEvents.IsInitialized) AppEvents.ActivateApp();
        else AppEvents.Init(AppEvents.ActivateApp);
    }

    /// <summary>
    /// The folder is the one holding the preferences file, so "data/prefs.json" gives "data".
    /// Preferences without a file give null, and the settings then come from the content's
    /// defaults.
    /// </summary>
    private static string? DataFolderOf(World world) =>
        world.Preferences.FilePath is { } file ? Path.GetDirectoryName(file) : null;
}
