using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>Conversions between engine transforms (3D, row vectors) and the physics plane (x-y position, z angle).</summary>
internal static class PhysicsMath
{
    public static AVector2 ToA(Vector2 v) => new(v.X, v.Y);
    public static Vector2 FromA(AVector2 v) => new(v.X, v.Y);

    /// <summary>The plane pose of a world matrix: its origin and the angle of its projected x axis.</summary>
    public static void PlanePose(in Matrix4x4 world, out Vector2 position, out float angle)
    {
        position = new Vector2(world.M41, world.M42);
        angle = MathF.Atan2(world.M12, world.M11);
        if (float.IsNaN(angle)) angle = 0f;
    }

    /// <summary>The world matrix projected onto the plane, as a 2D affine map.</summary>
    public static Matrix3x2 PlaneAffine(in Matrix4x4 world) =>
        new(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);

    public static Matrix3x2 Rigid(Vector2 position, float angle) =>
        Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position);

    /// <summary>Maps points of <paramref name="world"/>'s local space into the frame of a rigid pose.</summary>
    public static Matrix3x2 Relative(in Matrix4x4 world, Vector2 framePosition, float frameAngle)
    {
        // Subtract the frame's origin before turning: a shape on the body's own object then sits at exactly zero
        // wherever the body is, instead of at the rounding noise of two large coordinates that cancel.
        var m = PlaneAffine(world);
        m.M31 -= framePosition.X;
        m.M32 -= framePosition.Y;
        return m * Matrix3x2.CreateRotation(-frameAngle);
    }

    /// <summary>
    /// True when two shape placements match. The offsets are compared relative to <paramref name="scale"/> (the
    /// size of the coordinates they came from), since a float carries about seven significant digits.
    /// </summary>
    public static bool Near(in Matrix3x2 a, in Matrix3x2 b, float scale = 1f, float eps = 1e-5f)
    {
        float offsetEps = eps * MathF.Max(1f, scale);
        return MathF.Abs(a.M11 - b.M11) < eps && MathF.Abs(a.M12 - b.M12) < eps &&
            MathF.Abs(a.M21 - b.M21) < eps && MathF.Abs(a.M22 - b.M22) < eps &&
            MathF.Abs(a.M31 - b.M31) < offsetEps && MathF.Abs(a.M32 - b.M32) < offsetEps;
    }

    /// <summary>The size of a plane position's coordinates, for <see cref="Near"/>.</summary>
    public static float Magnitude(Vector2 p) => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y));

    /// <summary>An angle difference wrapped into (−π, π].</summary>
    public static float WrapPi(float a)
    {
        a %= MathF.Tau;
        if (a > MathF.PI) a -= MathF.Tau;
        else if (a <= -MathF.PI) a += MathF.Tau;
        return a;
    }

    /// <summary>Turns a transform about the world z axis so its plane angle becomes <paramref name="angle"/>; other axes stay.</summary>
    public static void SetPlaneAngle(Core.Transform t, float currentAngle, float angle)
    {
        float delta = WrapPi(angle - currentAngle);
        if (MathF.Abs(delta) < 1e-7f) return;
        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, delta) * t.Rotation;
    }

    /// <summary>Largest length a unit vector takes under the linear part of the map (for circle radii).</summary>
    public static float MaxAxisScale(in Matrix3x2 m)
    {
        float sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        return MathF.Max(sx, sy);
    }
}
