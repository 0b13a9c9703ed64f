namespace Quorvix.Analytics;

/// <summary>One named value of an analytics event (text, integer or floating point).</summary>
public readonly record struct AnalyticsParameter(string Name, object Value)
{
    public KeyValuePair<string, object?> ToPair() => new(Name, Value);
}
