using System.Numerics;

namespace Glimward.Engine.Tweening.Plugins;

/// <summary>Rotations take the shortest way; a relative end turns the start by the offset (in local axes).</summary>
public sealed class QuaternionPlugin : TweenPlugin<Quaternion>
{
    public static readonly QuaternionPlugin Instance = new();
    public override Quaternion Evaluate(Quaternion start, Quaternion end, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(start, end, t));
    public override Quaternion Add(Quaternion start, Quaternion offset) => Quaternion.Normalize(start * offset);
}
