/*
 * Turns app-event calls into lines of the shared EventLog. Init marks the client ready and writes
 * a set-up line, while ActivateApp and LogAppEvent write lines of the app-event kind.
 */
namespace Quorvix.Analytics;

/// <summary>The social platform's app-event stand-in: app activations and named app events.</summary>
public sealed class AppEventClient
{
    public const string ActivateAppEvent = "activate_app";
    public const string ValueToSumKey = "_valueToSum";

    private readonly EventLog _events;

    public AppEventClient(EventLog events) => _events = events;

    public bool IsInitialized { get; private set; }
    public bool AdvertiserIdCollectionEnabled { get; set; } = true;
    public bool AutoLogAppEventsEnabled { get; set; } = true;

    /// <summary>Initialises the client; <paramref name="onInitComplete"/> runs when it is ready (at once here).</summary>
    public void Init(Action? onInitComplete = null)
    {
        // The flag and the log line come before the callback, so a callback that logs events
        // already finds the client initialised and its lines follow the set-up line.
        IsInitialized = true;
        _events.Append(EventLog.SetupKind, "appevent.init");
        onInitComplete?.Invoke();
    }

    public void ActivateApp() => _events.Append(EventLog.AppEventKind, ActivateAppEvent);

    public void LogAppEvent(string name, float? valueToSum = null, IDictionary<string, object>? parameters = null)
    {
        var list = new List<KeyValuePair<string, object?>>();
        // Only null leaves the sum out; a value of 0 is still written.
        if (valueToSum is { } v) list.Add(new(ValueToSumKey, v));
        if (parameters is not null) foreach (var (key, value) in parameters) list.Add(new(key, value));
        _events.Append(EventLog.AppEventKind, name, list);
    }
}
