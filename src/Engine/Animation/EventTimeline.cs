namespace Glimward.Engine.Animation;

/// <summary>Events keyed in time. They change no pose; the animation state fires them as its entries pass their times.</summary>
public sealed class EventTimeline : Timeline
{
    private readonly AnimationEvent[] _events;

    public IReadOnlyList<AnimationEvent> Events => _events;

    public EventTimeline(AnimationEvent[] events)
        : base(Id(TimelineKind.Event, 0), events.Select(e => e.Time).ToArray(), new Curve[events.Length])
    {
        _events = events;
    }

    /// <summary>Adds the events with <paramref name="from"/> &lt; time ≤ <paramref name="to"/> (from &lt; 0 includes time 0).</summary>
    internal void Collect(float from, float to, List<AnimationEvent> into)
    {
        var events = _events;
        for (int i = 0; i < events.Length; i++)
        {
            float t = events[i].Time;
            if (t > to) break;
            if (t > from) into.Add(events[i]);
        }
    }

    public override void Apply(Skeleton skeleton, float time, float alpha) { }

    public override void MixToSetup(Skeleton skeleton, float alpha) { }
}
