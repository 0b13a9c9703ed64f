namespace Quorvix.Analytics;

/// <summary>The analytics service's stand-in: named events with parameters, recorded while collection is on.</summary>
public sealed class AnalyticsClient
{
    private readonly EventLog _events;
    private readonly Dictionary<string, string> _userProperties = new(StringComparer.Ordinal);

    public AnalyticsClient(EventLog events) => _events = events;

    /// <summary>On from the start, so that events sent before the facade has started are not lost.</summary>
    public bool CollectionEnabled { get; private set; } = true;
    public IReadOnlyDictionary<string, string> UserProperties => _userProperties;

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        _events.Append(EventLog.SetupKind, "analytics.collection", new KeyValuePair<string, object?>[] { new("enabled", enabled) });
    }

    public void SetUserProperty(string name, string value)
    {
        _userProperties[name] = value;
        _events.Append(EventLog.SetupKind, "analytics.user_property", new KeyValuePair<string, object?>[] { new(name, value) });
    }

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!CollectionEnabled) return;
        _events.Append(EventLog.AnalyticsKind, name, parameters.Select(p => p.ToPair()));
    }
}
