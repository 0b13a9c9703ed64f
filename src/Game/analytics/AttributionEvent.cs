/*
 * Collects what AttributionClient.TrackEvent writes for one event; parameters keep their order and
 * repeated keys.
 */
namespace Quorvix.Analytics;

/// <summary>One attribution event: the service's code, callback parameters and an optional revenue.</summary>
public sealed class AttributionEvent
{
    /// <summary>
    /// A null code becomes empty text, so EventToken is never null.
    /// </summary>
    public AttributionEvent(string eventToken) => EventToken = eventToken ?? "";

    public string EventToken { get; }
    public List<KeyValuePair<string, string>> CallbackParameters { get; } = new();
    public double? Revenue { get; private set; }
    public string? Currency { get; private set; }

    public void AddCallbackParameter(string key, string value) => CallbackParameters.Add(new(key, value));

    /// <summary>
    /// Sets both values in one call, replacing any earlier pair.
    /// </summary>
    public void SetRevenue(double revenue, string currency)
    {
        Revenue = revenue;
        Currency = currency;
    }
}
