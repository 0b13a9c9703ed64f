using System.Text.Json.Serialization;

namespace Quorvix.Analytics;

/// <summary>The event-code table: which game events reach the attribution service, and with which code.</summary>
public sealed class KorvaneEvents
{
    public List<string> firebaseEvents { get; set; } = new();
    public List<CustomEvent> adjustEvents { get; set; } = new();
    public List<CustomEvent> facebookEvents { get; set; } = new();

    [JsonIgnore] public List<string> FirebaseEvents => firebaseEvents;
    [JsonIgnore] public List<CustomEvent> AdjustEvents => adjustEvents;
    [JsonIgnore] public List<CustomEvent> FacebookEvents => facebookEvents;

    /// <summary>The attribution code of the first entry named exactly <paramref name="currentEvent"/>, or null.</summary>
    public string? GetEventCode(string currentEvent)
    {
        foreach (var e in adjustEvents)
            if (string.Equals(e.Name, currentEvent, StringComparison.Ordinal)) return e.eventCodeAndroid;
        return null;
    }
}
