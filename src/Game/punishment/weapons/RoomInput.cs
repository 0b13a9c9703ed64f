using Glimward.Engine.Input;

namespace Tavrel.Scripts.Punishment;

/// <summary>The room's background rule: only touches that begin on the full-screen "Bg" element attack.</summary>
public static class RoomInput
{
    public const string BackgroundName = "Bg";

    /// <summary>True when the topmost UI element under the finger when it went down is named "Bg".</summary>
    public static bool IsOnBackground(Finger finger)
    {
        var hits = finger.UIHitsAtDown;
        return hits.Count > 0 && hits[0].GameObject.Name == BackgroundName;
    }
}
