namespace Quorvix.Analytics;

/// <summary>A game event's name and the attribution service's code for it (the Android code serves every platform).</summary>
public sealed record CustomEvent(string Name, string eventCodeIOS, string eventCodeAndroid);
