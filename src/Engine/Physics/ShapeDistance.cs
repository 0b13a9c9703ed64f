/*
 * Measures and bounds physics shapes in world space, keeping no state between calls. Both public
 * methods branch on the shape's type and use the transform to cross between its frame and the
 * world. PointToShape hands polygons to PointToConvex, while Extend brings each vertex out to the
 * world. Inflate widens polygons only.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>Exact point-to-shape distances for the shapes colliders build (circles and convex polygons).</summary>
internal static class ShapeDistance
{
    /// <summary>Distance from a world point to the shape's outline, 0 inside; polygon hulls grow by <paramref name="inflate"/>.</summary>
    public static float PointToShape(Shape shape, ref ATransform xf, Vector2 point, float inflate)
    {
        if (shape is CircleShape circle)
        {
            var c = ATransform.Multiply(circle.Position, ref xf);
            float d = Vector2.Distance(point, new Vector2(c.X, c.Y)) - circle.Radius;
            return d > 0f ? d : 0f;
        }
        if (shape is PolygonShape poly)
        {
            // Work in the shape's frame: rotate the point back instead of every vertex forward.
            var local = ATransform.Divide(new AVector2(point.X, point.Y), ref xf);
            // The transform only rotates and moves, so this distance holds in the world too. With
            // inflate 0.2, a point 0.5 from the hull gives 0.3, and one 0.1 away gives 0.
            float d = PointToConvex(poly, new Vector2(local.X, local.Y)) - inflate;
            return d > 0f ? d : 0f;
        }
        // Other shape types count as infinitely far, so they lose a search for the nearest.
        return float.PositiveInfinity;
    }

    private static float PointToConvex(PolygonShape poly, Vector2 p)
    {
        var verts = poly.Vertices;
        var normals = poly.Normals;
        int n = verts.Count;
        float maxSeparation = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            var v = verts[i];
            var nm = normals[i];
            float s = nm.X * (p.X - v.X) + nm.Y * (p.Y - v.Y);
            if (s > maxSeparation) maxSeparation = s;
        }
        // Behind or on every edge line means inside, which relies on a convex hull with outward
        // normals.
        if (maxSeparation <= 0f) return 0f;
        // Near a corner the separation falls short: for a square from (0, 0) to (1, 1) and p (4,
        // 5) it is 4, but the corner is 5 away. So each edge segment is measured.
        float best = float.MaxValue;
        for (int i = 0; i < n; i++)
        {
            var a = verts[i];
            var b = verts[(i + 1) % n];
            var ab = new Vector2(b.X - a.X, b.Y - a.Y);
            var ap = new Vector2(p.X - a.X, p.Y - a.Y);
            float len2 = ab.LengthSquared();
            // A zero-length edge uses its start point rather than dividing by zero.
            float t = len2 > 0f ? Math.Clamp(Vector2.Dot(ap, ab) / len2, 0f, 1f) : 0f;
            float d2 = (ap - ab * t).LengthSquared();
            if (d2 < best) best = d2;
        }
        return MathF.Sqrt(best);
    }

    /// <summary>Grows a world bounding box by the shape's outline.</summary>
    public static void Extend(Shape shape, ref ATransform xf, float inflate, ref float minX, ref float minY, ref float maxX, ref float maxY)
    {
        // The box only ever widens, so the caller must seed it before the first shape.
        if (shape is CircleShape circle)
        {
            var c = ATransform.Multiply(circle.Position, ref xf);
            float r = circle.Radius;
            minX = MathF.Min(minX, c.X - r); minY = MathF.Min(minY, c.Y - r);
            maxX = MathF.Max(maxX, c.X + r); maxY = MathF.Max(maxY, c.Y + r);
            return;
        }
        if (shape is PolygonShape poly)
        {
            var verts = poly.Vertices;
            for (int i = 0; i < verts.Count; i++)
            {
                var w = ATransform.Multiply(verts[i], ref xf);
                minX = MathF.Min(minX, w.X - inflate); minY = MathF.Min(minY, w.Y - inflate);
                maxX = MathF.Max(maxX, w.X + inflate); maxY = MathF.Max(maxY, w.Y + inflate);
            }
        }
    }
}
