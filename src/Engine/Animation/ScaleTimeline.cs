using System.Numerics;

namespace Glimward.Engine.Animation;

/// <summary>A bone's scale as factors of its setup scale; a negative factor mirrors the bone.</summary>
public sealed class ScaleTimeline : Timeline
{
    private readonly Vector2[] _values;

    public int BoneIndex { get; }

    public ScaleTimeline(int boneIndex, float[] times, Vector2[] values, Curve[] curves)
        : base(Id(TimelineKind.Scale, boneIndex), times, curves)
    {
        BoneIndex = boneIndex;
        _values = values;
    }

    public Vector2 Sample(float time)
    {
        int k = KeyAt(time);
        if (k < 0) return _values[0];
        if (k >= _values.Length - 1) return _values[^1];
        return Vector2.Lerp(_values[k], _values[k + 1], Blend(k, time));
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        var v = Sample(time);
        float x = bone.Data.ScaleX * v.X, y = bone.Data.ScaleY * v.Y;
        bone.ScaleX += (x - bone.ScaleX) * alpha;
        bone.ScaleY += (y - bone.ScaleY) * alpha;
    }

    public override void MixToSetup(Skeleton skeleton, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        bone.ScaleX += (bone.Data.ScaleX - bone.ScaleX) * alpha;
        bone.ScaleY += (bone.Data.ScaleY - bone.ScaleY) * alpha;
    }
}
