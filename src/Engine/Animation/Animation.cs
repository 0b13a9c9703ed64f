namespace Glimward.Engine.Animation;

/// <summary>
/// A named set of timelines. Its duration is its last key time unless authored longer. Applying poses a skeleton at a
/// time (no wrapping: callers pass the time inside the animation) with a mix alpha; events are left to the state.
/// </summary>
public sealed class Animation
{
    private readonly Timeline[] _timelines;
    private readonly HashSet<int> _properties;

    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<Timeline> Timelines => _timelines;
    public EventTimeline? Events { get; }

    public Animation(string name, IEnumerable<Timeline> timelines, float? duration = null)
    {
        Name = name;
        _timelines = timelines.Where(t => t is not EventTimeline).ToArray();
        Events = timelines.OfType<EventTimeline>().FirstOrDefault();
        _properties = _timelines.Select(t => t.PropertyId).ToHashSet();
        float last = 0f;
        foreach (var t in timelines) last = MathF.Max(last, t.LastTime);
        Duration = MathF.Max(last, duration ?? 0f);
    }

    public bool Keys(int propertyId) => _properties.Contains(propertyId);

    /// <summary>Poses every keyed property at <paramref name="time"/>, blended by <paramref name="alpha"/> from the current pose.</summary>
    public void Apply(Skeleton skeleton, float time, float alpha = 1f)
    {
        if (alpha <= 0f) return;
        var timelines = _timelines;
        for (int i = 0; i < timelines.Length; i++) timelines[i].Apply(skeleton, time, alpha);
    }

    /// <summary>Fades the properties this animation keys but <paramref name="next"/> does not back towards the setup pose.</summary>
    internal void MixOutUnshared(Skeleton skeleton, Animation next, float alpha)
    {
        if (alpha <= 0f) return;
        var timelines = _timelines;
        for (int i = 0; i < timelines.Length; i++)
            if (!next.Keys(timelines[i].PropertyId)) timelines[i].MixToSetup(skeleton, alpha);
    }

    public override string ToString() => $"{Name} ({Duration:0.###} s)";
}
