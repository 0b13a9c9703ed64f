/*
 * Stores a polygon outline in local units and converts it to the convex shapes the simulation
 * accepts. Setting Points marks the shape dirty, and BuildShapes later maps the outline into the
 * host's space and adds one or more shapes to the given list.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>A simple polygon (convex or not, any winding) from <see cref="Points"/> in local units; split into convex parts.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) };

    /// <summary>The outline; setting it copies the array.</summary>
    public Vector2[] Points
    {
        // Editing the returned copy changes nothing until it is assigned back, which also marks
        // the shape dirty.
        get => (Vector2[])_points.Clone();
        set
        {
            if (value is null || value.Length < 3) throw new ArgumentException("a polygon needs at least three points");
            _points = (Vector2[])value.Clone();
            MarkShapeDirty();
        }
    }

    internal override void BuildShapes(in Matrix3x2 toHost, List<Shape> into)
    {
        var verts = new Vertices(_points.Length);
        foreach (var p in _points) verts.Add(BoxCollider2D.Map(p + Offset, toHost));
        // Winding is fixed after mapping, since a mirroring matrix would reverse it.
        verts.ForceCounterClockWise();
        if (verts.IsConvex() && verts.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices)
        {
            into.Add(new PolygonShape(verts, Density));
            return;
        }
        // Concave outlines, or those with too many vertices, are split; slivers with almost no
        // area are dropped.
        foreach (var part in Triangulate.ConvexPartition(verts, TriangulationAlgorithm.Bayazit))
            if (part.Count >= 3 && MathF.Abs(part.GetArea()) > 1e-8f) into.Add(new PolygonShape(part, Density));
    }
}
