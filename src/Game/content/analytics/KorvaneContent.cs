using Quorvix.Analytics;
using Tavrel.Scripts.Analytics;

namespace Tavrel.Content.Analytics;

/// <summary>
/// The analytics facade's content values. The attribution codes are the defaults of the event-code table; a
/// "korvane.json" in the data folder replaces them. Level progress (start and completion of every level, and the
/// end of the round) reaches the attribution service; everything else goes to analytics only.
/// </summary>
public static class KorvaneContent
{
    public const int LevelCount = 36;

    public static KorvaneSettings DefaultSettings()
    {
        var events = new KorvaneEvents();
        for (int n = 1; n <= LevelCount; n++)
        {
            Add(events, GameEvents.LevelStart(n));
            Add(events, GameEvents.LevelComplete(n));
        }
        Add(events, GameEvents.GameCompleted);
        // The app token stays empty until the game is registered with the attribution service.
        return new KorvaneSettings { customEvents = events };
    }

    private static void Add(KorvaneEvents events, string name)
    {
        string code = CodeFor(name);
        events.adjustEvents.Add(new CustomEvent(name, code, code));
    }

    /// <summary>A stable six-character code per name, in the attribution service's alphabet.</summary>
    internal static string CodeFor(string name)
    {
        const string alphabet = "abcdefghijklmnopqrstuvwxyz0123456789";
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        var code = new char[6];
        for (int i = 0; i < code.Length; i++)
        {
            code[i] = alphabet[(int)(h % (uint)alphabet.Length)];
            h = h / (uint)alphabet.Length ^ (h << 7) * 2654435761;
        }
        return new string(code);
    }
}
