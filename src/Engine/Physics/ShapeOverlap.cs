using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Glimward.Engine.Physics;

/// <summary>
/// Shape-against-shape overlap on distance proxies made once per fixture. The physics library's own overlap test
/// builds two proxies (two arrays) on every call, which is garbage on every trigger test of every step.
/// </summary>
internal static class ShapeOverlap
{
    // The library's own threshold for "touching" in its overlap test.
    private const float Touching = 10f * Settings.Epsilon;

    public static bool Test(in DistanceProxy a, ref ATransform xfA, in DistanceProxy b, ref ATransform xfB)
    {
        var input = new DistanceInput { ProxyA = a, ProxyB = b, TransformA = xfA, TransformB = xfB, UseRadii = true };
        SimplexCache cache = default;
        Distance.ComputeDistance(out DistanceOutput output, out cache, input);
        return output.Distance < Touching;
    }
}
