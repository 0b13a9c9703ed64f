/*
 * Interpolates 3D vectors componentwise in a straight line, so directions blended this way do not
 * keep their length.
 */
using System.Numerics;

namespace Glimward.Engine.Tweening.Plugins;

public sealed class Vector3Plugin : TweenPlugin<Vector3>
{
    public static readonly Vector3Plugin Instance = new();
    public override Vector3 Evaluate(Vector3 start, Vector3 end, float t) => start + (end - start) * t;
    public override Vector3 Add(Vector3 start, Vector3 offset) => start + offset;
}
