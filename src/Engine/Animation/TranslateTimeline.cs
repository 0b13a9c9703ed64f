/*
 * Moves one bone towards its setup position plus an offset sampled from the keys, or back towards
 * setup alone, covering the fraction alpha of the remaining distance per call.
 */
using System.Numerics;

namespace Glimward.Engine.Animation;

/// <summary>A bone's position as an offset from its setup position (parent space).</summary>
public sealed class TranslateTimeline : BoneVectorTimeline
{
    public TranslateTimeline(int boneIndex, float[] times, Vector2[] values, Curve[] curves)
        : base(TimelineKind.Translate, boneIndex, times, values, curves) { }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        var v = Sample(time);
        float x = bone.Data.X + v.X, y = bone.Data.Y + v.Y;
        // With setup X 10, offset 5, current X 11 and alpha 0.5, the target is 15 and X becomes
        // 13.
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
