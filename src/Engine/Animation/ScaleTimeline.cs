/*
 * Scales one bone by sampled factors: Apply moves it from its current scale towards setup times
 * factor, and MixToSetup moves it back towards setup.
 */
using System.Numerics;

namespace Glimward.Engine.Animation;

/// <summary>A bone's scale as factors of its setup scale; a negative factor mirrors the bone.</summary>
public sealed class ScaleTimeline : BoneVectorTimeline
{
    public ScaleTimeline(int boneIndex, float[] times, Vector2[] values, Curve[] curves)
        : base(TimelineKind.Scale, boneIndex, times, values, curves) { }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        var v = Sample(time);
        float x = bone.Data.ScaleX * v.X, y = bone.Data.ScaleY * v.Y;
        // The mix is linear, so mirroring passes through zero: setup 2 with factor -1 targets -2,
        // and from 2 an alpha of 0.5 gives 0.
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
