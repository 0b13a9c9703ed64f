/*
 * Holds the event lists read from the settings JSON, repairs them and looks up attribution codes.
 * KorvaneSettings.Parse runs FillGaps on what it read before returning it, which is why
 * GetEventCode can walk the list without null checks.
 */
using System.Text.Json.Serialization;

namespace Quorvix.Analytics;

/// <summary>The event-code table: which game events reach the attribution service, and with which code.</summary>
public sealed class KorvaneEvents
{
    public List<string> firebaseEvents { get; set; } = new();
    public List<CustomEvent> adjustEvents { get; set; } = new();
    public List<CustomEvent> facebookEvents { get; set; } = new();

    /// <summary>
    /// These aliases differ from the serialised properties only in case. Without JsonIgnore the
    /// names would collide under the case-insensitive options in KorvaneSettings.
    /// </summary>
    [JsonIgnore] public List<string> FirebaseEvents => firebaseEvents;
    [JsonIgnore] public List<CustomEvent> AdjustEvents => adjustEvents;
    [JsonIgnore] public List<CustomEvent> FacebookEvents => facebookEvents;

    /// <summary>Null lists take the default's; null entries are dropped and null texts read as empty.</summary>
    internal void FillGaps(KorvaneEvents fallback, List<string> replaced)
    {
        // Null lists are replaced first because the entry checks below dereference them. The
        // fallback's list is shared, not copied.
        if (firebaseEvents is null) { firebaseEvents = fallback.firebaseEvents ?? new(); replaced.Add(nameof(firebaseEvents)); }
        if (adjustEvents is null) { adjustEvents = fallback.adjustEvents ?? new(); replaced.Add(nameof(adjustEvents)); }
        if (facebookEvents is null) { facebookEvents = fallback.facebookEvents ?? new(); replaced.Add(nameof(facebookEvents)); }
        if (firebaseEvents.RemoveAll(e => e is null) > 0) replaced.Add(nameof(firebaseEvents) + " entries");
        if (Mend(adjustEvents)) replaced.Add(nameof(adjustEvents) + " entries");
        if (Mend(facebookEvents)) replaced.Add(nameof(facebookEvents) + " entries");
    }

    private static bool Mend(List<CustomEvent> events)
    {
        // Null entries go first so that the loop can read each entry's members.
        bool mended = events.RemoveAll(e => e is null) > 0;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Name is not null && e.eventCodeIOS is not null && e.eventCodeAndroid is not null) continue;
            events[i] = new CustomEvent(e.Name ?? "", e.eventCodeIOS ?? "", e.eventCodeAndroid ?? "");
            mended = true;
        }
        return mended;
    }

    /// <summary>The attribution code of the first entry named exactly <paramref name="currentEvent"/>, or null.</summary>
    public string? GetEventCode(string currentEvent)
    {
        // Matching is case-sensitive: "Level1_start" does not find "level1_start".
        // Adjust_TrackEvent ignores the null returned for an unlisted name.
        foreach (var e in adjustEvents)
            if (string.Equals(e.Name, currentEvent, StringComparison.Ordinal)) return e.eventCodeAndroid;
        return null;
    }
}
