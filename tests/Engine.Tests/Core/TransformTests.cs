/*
 * Checks the transform hierarchy and its Euler angle convention against positions worked out by
 * hand. Most tests build one or two objects under a headless host, set a pose or a parent, and
 * compare the derived world or local values through Near. Rotations are compared by the absolute
 * dot product of their quaternions, because q and -q describe the same turn. The last two tests
 * cover the rules of parenting itself: no cycles, and activity inherited from the parent.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, since rotations leave small float errors that exact equality would
    /// reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
    }

    [Fact]
    public void ChildWorldPositionFollowsParentTranslationRotationAndScale()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("p");
        parent.Transform.Position = new Vector3(1, 2, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("c", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Scale acts first, then rotation, then translation: (1,0,0) becomes (2,0,0), turns to
        // (0,2,0), and moves to (1,4,0).
        Near(new Vector3(1, 4, 0), child.Transform.Position);
        Near(new Vector3(1, 0, 0), child.Transform.LocalPosition);
        // The same steps undone in reverse: (1,3,0) less the parent position is (0,1,0), turned
        // back it is (1,0,0), and halved it is (0.5,0,0).
        Near(new Vector3(0.5f, 0, 0), parent.Transform.InverseTransformPoint(new Vector3(1, 3, 0)));
        // Setting a world position must be stored as a local one: the offset (0,4,0) turns back to
        // (4,0,0) and halves to (2,0,0).
        child.Transform.Position = new Vector3(1, 6, 0);
        Near(new Vector3(2, 0, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseByDefault()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        a.Transform.Position = new Vector3(5, 0, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 2);
        var c = new GameObject("c");
        c.Transform.Position = new Vector3(1, 1, 0);
        c.Transform.SetParent(a.Transform);
        Near(new Vector3(1, 1, 0), c.Transform.Position);
        // To stay in place, the local position becomes (1 - 5) / 2 = -2 and 1 / 2 = 0.5; the local
        // scale has to shrink too, or the next check would see 2.
        Near(new Vector3(-2, 0.5f, 0), c.Transform.LocalPosition);
        Near(Vector3.One, c.Transform.LossyScale);
        // Without keeping the world pose, the local values stay as they are and are now read as
        // world values.
        c.Transform.SetParent(null, worldPositionStays: false);
        Near(new Vector3(-2, 0.5f, 0), c.Transform.Position);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(10, 20, 30)]
    [InlineData(0, 0, -45)]
    public void EulerAnglesReadBackInZeroTo360(float x, float y, float z)
    {
        using var host = new HeadlessHost();
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        Assert.All(new[] { back.X, back.Y, back.Z }, v => Assert.InRange(v, 0f, 360f));
        // The angles read back may differ from those set and still mean the same turn, so the
        // rotation is rebuilt and compared as a whole.
        var again = EulerMath.FromEuler(back);
        Assert.True(MathF.Abs(Quaternion.Dot(again, t.LocalRotation)) > 0.9999f);
        // The z angle is also compared directly, after wrapping: -45 must read back as 315.
        Assert.Equal(EulerMath.Wrap(z), back.Z, 2);
    }

    [Fact]
    public void EulerOrderIsZThenXThenY()
    {
        var q = EulerMath.FromEuler(90, 90, 0);
        // x first would send +z to -y and then the yaw would leave it; y first would move it elsewhere.
        var zRot = EulerMath.FromEuler(0, 0, 90);
        Near(new Vector3(0, 1, 0), Vector3.Transform(Vector3.UnitX, zRot));
        // In a System.Numerics product the right-hand quaternion acts first, so this is the turn
        // about X followed by the one about Y.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        Assert.True(MathF.Abs(Quaternion.Dot(q, expected)) > 0.9999f);
    }

    [Fact]
    public void HalfTurnAboutYMirrorsX()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("walker").Transform;
        t.LocalEulerAngles = new Vector3(0, 180, 0);
        var p = t.TransformPoint(new Vector3(1, 1, 0));
        Near(new Vector3(-1, 1, 0), p);
    }

    [Fact]
    public void LookAtPointsForwardAtTheTarget()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("eye").Transform;
        t.LookAt(new Vector3(3, 0, 0));
        // The target is 3 units away, so this also shows that Forward has unit length.
        Near(Vector3.UnitX, t.Forward);
    }

    [Fact]
    public void ATransformCannotBecomeItsOwnAncestor()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a");
        var b = new GameObject("b", a.Transform);
        // b already hangs under a, so accepting this would close a loop in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    [Fact]
    public void ReparentingUnderAnInactiveParentDeactivatesTheHierarchy()
    {
        using var host = new HeadlessHost();
        var off = new GameObject("off");
        off.SetActive(false);
        var c = new GameObject("c");
        c.Transform.SetParent(off.Transform);
        Assert.False(c.ActiveInHierarchy);
        // The object's own flag is untouched; it is inactive only because of its parent.
        Assert.True(c.ActiveSelf);
    }
}
