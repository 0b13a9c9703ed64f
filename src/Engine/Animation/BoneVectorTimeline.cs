/*
 * Interpolates a bone's two-component keys and holds the end values outside the keyed range,
 * leaving derived classes to apply the result.
 */
using System.Numerics;

namespace Glimward.Engine.Animation;

/// <summary>A bone's two-component keys (offsets or factors), sampled with each key's curve.</summary>
public abstract class BoneVectorTimeline : Timeline
{
    private readonly Vector2[] _values;

    public int BoneIndex { get; }

    private protected BoneVectorTimeline(TimelineKind kind, int boneIndex, float[] times, Vector2[] values, Curve[] curves)
        : base(Id(kind, boneIndex), times, curves)
    {
        BoneIndex = boneIndex;
        _values = values;
    }

    public Vector2 Sample(float time)
    {
        int k = KeyAt(time);
        if (k < 0) return _values[0];
        // The last key has no successor to blend towards; with a single key, k = 0 already returns
        // here.
        if (k >= _values.Length - 1) return _values[^1];
        return Vector2.Lerp(_values[k], _values[k + 1], Blend(k, time));
    }
}
