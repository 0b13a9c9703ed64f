namespace Quorvix.Analytics;

/// <summary>The device's attribution identity as the attribution client reports it.</summary>
public sealed record AttributionRecord(string Adid, string Network, string TrackerName);
