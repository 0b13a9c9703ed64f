/*
 * Records attribution events in the shared EventLog and answers through the callbacks of the
 * configuration given to Start. TrackEvent flattens an event into log parameters, appends it, and
 * picks the success or failure callback by whether the write worked. Until Start has run there is
 * no configuration, so events are recorded without an answer.
 */
using System.Globalization;

namespace Quorvix.Analytics;

/// <summary>
/// The attribution service's stand-in. Started once with a configuration; every event is recorded and answered
/// on the spot through the configured success or failure callback; on start it reports the device's attribution.
/// </summary>
public sealed class AttributionClient
{
    private readonly EventLog _events;
    private int _callbackId;

    public AttributionClient(EventLog events) => _events = events;

    public AttributionConfig? Config { get; private set; }
    public bool IsStarted => Config is not null;
    /// <summary>
    /// A new random identifier per client instance, as 32 hex digits without dashes.
    /// </summary>
    public string Adid { get; } = Guid.NewGuid().ToString("N");
    /// <summary>The push-notification token handed over for uninstall tracking; null until then.</summary>
    public string? PushToken { get; private set; }

    public void Start(AttributionConfig config)
    {
        // Set before the attribution callback runs, so a handler already sees IsStarted as true.
        Config = config;
        _events.Append(EventLog.SetupKind, "attribution.start", new KeyValuePair<string, object?>[]
        {
            new("app_token", config.AppToken), new("environment", config.Environment), new("log_suppressed", config.LogSuppressed),
            new("send_in_background", config.SendInBackground), new("launch_deferred_deeplink", config.LaunchDeferredDeeplink),
        });
        config.AttributionChanged?.Invoke(new AttributionRecord(Adid, "Organic", "Organic"));
    }

    public void SetDeviceToken(string token)
    {
        PushToken = token;
        _events.Append(EventLog.SetupKind, "attribution.push_token", new KeyValuePair<string, object?>[] { new("token", token) });
    }

    public void TrackEvent(AttributionEvent e)
    {
        var parameters = new List<KeyValuePair<string, object?>>();
        foreach (var (key, value) in e.CallbackParameters) parameters.Add(new(key, value));
        // Amount and currency are written together or not at all; EventReport needs both to add up
        // revenue.
        if (e.Revenue is { } revenue)
        {
            parameters.Add(new("revenue", revenue));
            parameters.Add(new("currency", e.Currency));
        }
        // Append neither throws on a failed write nor returns a result, so the failure count is
        // compared before and after: 2 then 3 means this event was lost. A log without a file
        // counts no failures and so reports success.
        int failuresBefore = _events.WriteFailures;
        _events.Append(EventLog.AttributionKind, e.EventToken, parameters);

        bool ok = _events.WriteFailures == failuresBefore;
        var result = new AttributionResult(ok ? "Event tracked" : "Event not recorded",
            DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture), Adid, e.EventToken,
            (++_callbackId).ToString(CultureInfo.InvariantCulture), "{}", WillRetry: false);
        if (ok) Config?.EventSuccess?.Invoke(result);
        else Config?.EventFailure?.Invoke(result);
    }
}
