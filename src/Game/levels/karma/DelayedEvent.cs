using Glimward.Engine.Core;

namespace Tavrel.Scripts.Levels;

/// <summary>A content-wired event invoked <see cref="DelayAmount"/> seconds after its step starts.</summary>
public sealed class DelayedEvent
{
    public EventList Event = new();
    public float DelayAmount;

    public DelayedEvent() { }

    public DelayedEvent(float delayAmount, Action action)
    {
        DelayAmount = delayAmount;
        Event.Add(action);
    }
}
