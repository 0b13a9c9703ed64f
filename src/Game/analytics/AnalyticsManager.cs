using Glimward.Engine.Core;
using Quorvix.Analytics;
using Tavrel.Scripts.Controllers;

namespace Tavrel.Scripts.Analytics;

/// <summary>
/// The game scene's door to analytics: one named game event goes to the analytics service always, and to the
/// attribution service when the event-code table has a code for the name.
/// </summary>
public class AnalyticsManager : CustomBehaviour
{
    private GameManager? _subscribedTo;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        gameManager.OnGameStarted += GameStarted;
        _subscribedTo = gameManager;
        Korvane.EnsureInstance().Initialize();
    }

    public void GameStarted() { }

    /// <summary>Sends <paramref name="eventName"/> (see <see cref="GameEvents"/> for the vocabulary) and logs the code it used.</summary>
    public void TrackAdjustEvent(string eventName)
    {
        var korvane = Korvane.EnsureInstance();
        string? code = korvane.settings?.customEvents.GetEventCode(eventName);
        korvane.Adjust_TrackEvent(code);
        korvane.Firebase_TrackEvent(eventName);
        Log.Info("EventName: " + eventName + ", Token: " + code);
    }

    protected override void OnDestroy()
    {
        if (_subscribedTo is not null) _subscribedTo.OnGameStarted -= GameStarted;
        _subscribedTo = null;
    }
}
