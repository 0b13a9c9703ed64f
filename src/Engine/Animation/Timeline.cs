namespace Glimward.Engine.Animation;

/// <summary>
/// Keys of one property over time. Keys are sorted by time; the curve of key i shapes the way to key i + 1.
/// Before the first key the first value holds, after the last key the last value holds.
/// </summary>
public abstract class Timeline
{
    private protected readonly float[] _times;
    private protected readonly Curve[] _curves;

    /// <summary>Identifies the animated property (kind and bone or slot) so mixing can tell shared properties apart.</summary>
    public int PropertyId { get; }

    public int KeyCount => _times.Length;
    public float LastTime => _times.Length == 0 ? 0f : _times[^1];
    public float TimeOf(int key) => _times[key];

    private protected Timeline(int propertyId, float[] times, Curve[] curves)
    {
        PropertyId = propertyId;
        _times = times;
        _curves = curves;
    }

    /// <summary>Moves the property from its current value towards the value at <paramref name="time"/> by <paramref name="alpha"/> (1 = set it).</summary>
    public abstract void Apply(Skeleton skeleton, float time, float alpha);

    /// <summary>Moves the property towards its setup value by <paramref name="alpha"/>: used while an animation that keys it fades out.</summary>
    public abstract void MixToSetup(Skeleton skeleton, float alpha);

    internal static int Id(TimelineKind kind, int index) => ((int)kind << 24) | index;

    /// <summary>Index of the last key at or before <paramref name="time"/>; -1 before the first key.</summary>
    private protected int KeyAt(float time)
    {
        var times = _times;
        if (times.Length == 0 || time < times[0]) return -1;
        int lo = 0, hi = times.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) >> 1;
            if (times[mid] <= time) lo = mid; else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>For a time inside segment <paramref name="key"/> → key + 1, the curved blend factor.</summary>
    private protected float Blend(int key, float time)
    {
        float t0 = _times[key], t1 = _times[key + 1];
        float span = t1 - t0;
        float p = span <= 0f ? 1f : (time - t0) / span;
        return _curves[key].Evaluate(p);
    }
}

internal enum TimelineKind
{
    Rotate = 1,
    Translate,
    Scale,
    Color,
    Attachment,
    DrawOrder,
    Event,
}
