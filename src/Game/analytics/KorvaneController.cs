using Glimward.Engine.Core;

namespace Quorvix.Analytics;

/// <summary>A content helper that sends one name to every service; nothing in the game calls it.</summary>
public sealed class KorvaneController : Behaviour
{
    public void InitializeKorvane() { }

    public void TrackEvent(string my_Event_Name)
    {
        var korvane = Korvane.EnsureInstance();
        korvane.Firebase_TrackEvent(my_Event_Name);
        korvane.FB_TrackEvent(my_Event_Name);
        korvane.Adjust_TrackEvent(my_Event_Name);
        korvane.Adjust_TrackEvent(korvane.settings?.customEvents.GetEventCode(my_Event_Name));
    }
}
