using System.Numerics;

namespace Glimward.Engine.Animation;

/// <summary>A bone's position as an offset from its setup position (parent space).</summary>
public sealed class TranslateTimeline : Timeline
{
    private readonly Vector2[] _values;

    public int BoneIndex { get; }

    public TranslateTimeline(int boneIndex, float[] times, Vector2[] values, Curve[] curves)
        : base(Id(TimelineKind.Translate, boneIndex), times, curves)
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
        float x = bone.Data.X + v.X, y = bone.Data.Y + v.Y;
        bone.X += (x - bone.X) * alpha;
        bone.Y += (y - bone.Y) * alpha;
    }

    public override void MixToSetup(Skeleton skeleton, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        bone.X += (bone.Data.X - bone.X) * alpha;
        bone.Y += (bone.Data.Y - bone.Y) * alpha;
    }
}
