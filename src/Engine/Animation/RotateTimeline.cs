/*
 * Samples keyed angle offsets and writes them to one bone's rotation; Apply blends from the bone's
 * current value towards setup plus offset, and MixToSetup blends back towards setup.
 */
using Glimward.Engine.Core;

namespace Glimward.Engine.Animation;

/// <summary>A bone's rotation as degrees added to its setup rotation; between keys it turns the shortest way.</summary>
public sealed class RotateTimeline : Timeline
{
    private readonly float[] _angles;

    public int BoneIndex { get; }

    public RotateTimeline(int boneIndex, float[] times, float[] angles, Curve[] curves)
        : base(Id(TimelineKind.Rotate, boneIndex), times, curves)
    {
        BoneIndex = boneIndex;
        _angles = angles;
    }

    /// <summary>Offset from the setup rotation at <paramref name="time"/>.</summary>
    public float Sample(float time)
    {
        int k = KeyAt(time);
        if (k < 0) return _angles[0];
        // Holding the last angle here also keeps k + 1 in range below.
        if (k >= _angles.Length - 1) return _angles[^1];
        float a = _angles[k];
        // From 350 to 10 the delta is 20, so a blend of 0.5 gives 360, not 180.
        return a + Mathf.DeltaAngle(a, _angles[k + 1]) * Blend(k, time);
    }

    public override void Apply(Skeleton skeleton, float time, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        float target = bone.Data.Rotation + Sample(time);
        // Full alpha assigns the target itself, so the previous rotation has no influence.
        bone.Rotation = alpha >= 1f ? target : bone.Rotation + Mathf.DeltaAngle(bone.Rotation, target) * alpha;
    }

    public override void MixToSetup(Skeleton skeleton, float alpha)
    {
        var bone = skeleton.Bones[BoneIndex];
        bone.Rotation += Mathf.DeltaAngle(bone.Rotation, bone.Data.Rotation) * alpha;
    }
}
