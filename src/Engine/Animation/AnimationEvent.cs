namespace Glimward.Engine.Animation;

/// <summary>One key of an animation's event timeline: what fires, its payload and when (animation seconds).</summary>
public sealed class AnimationEvent
{
    public EventData Data { get; }
    public float Time { get; }
    public int Int { get; }
    public float Float { get; }
    public string? String { get; }

    public string Name => Data.Name;

    internal AnimationEvent(EventData data, float time, int i, float f, string? s)
    {
        Data = data;
        Time = time;
        Int = i;
        Float = f;
        String = s;
    }

    public override string ToString() => $"{Name}@{Time}";
}
