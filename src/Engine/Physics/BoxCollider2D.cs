/*
 * Builds a single four-corner polygon in the host body's frame. The outline comes from the
 * RectTransform's current rectangle or from a stored size, and the first write to Size switches to
 * the stored one for good. Setters only mark the shape dirty, and BuildShapes does the work later.
 * Rectangle changes bypass those setters, so RememberOutline keeps the last rectangle and
 * OutlineChanged compares against it.
 */
using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>
/// A rectangle of <see cref="Size"/> around <see cref="Collider2D.Offset"/>, optionally rounded by <see cref="EdgeRadius"/>.
/// On a RectTransform it follows the rectangle (size and centre) until Size is set explicitly.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;
    private float _edgeRadius;
    private bool _sizeSet;
    /// <summary>
    /// Computed by BuildShapes, so it reflects the last build rather than the latest EdgeRadius.
    /// </summary>
    private float _inflation;

    public Vector2 Size { get => FollowsRect ? RectSize() : _size; set { _size = value; _sizeSet = true; MarkShapeDirty(); } }
    public float EdgeRadius { get => _edgeRadius; set { _edgeRadius = MathF.Max(0f, value); MarkShapeDirty(); } }

    /// <summary>True while the box takes its size and centre from its RectTransform.</summary>
    public bool FollowsRect => !_sizeSet && Transform is RectTransform;

    private RectF _builtRect;

    internal override float PolygonInflation => _inflation;

    internal override void RememberOutline() => _builtRect = FollowsRect ? ((RectTransform)Transform).Rect : default;

    internal override bool OutlineChanged() => FollowsRect && ((RectTransform)Transform).Rect != _builtRect;

    private Vector2 RectSize() => ((RectTransform)Transform).Size;

    internal override void BuildShapes(in Matrix3x2 toHost, List<Shape> into)
    {
        Vector2 half, centre;
        if (FollowsRect)
        {
            // A 4 × 2 rectangle centred on (1, 0) with no offset gives corners from (-1, -1) to
            // (3, 1).
            var r = ((RectTransform)Transform).Rect;
            half = new Vector2(r.Width, r.Height) * 0.5f;
            centre = r.Center + Offset;
        }
        else
        {
            half = _size * 0.5f;
            centre = Offset;
        }
        var verts = new Vertices(4)
        {
            Map(centre + new Vector2(-half.X, -half.Y), toHost),
            Map(centre + new Vector2(half.X, -half.Y), toHost),
            Map(centre + new Vector2(half.X, half.Y), toHost),
            Map(centre + new Vector2(-half.X, half.Y), toHost),
        };
        // A mirroring scale in toHost reverses the corner order, and the polygon needs
        // counter-clockwise winding.
        verts.ForceCounterClockWise();
        _inflation = _edgeRadius * PhysicsMath.MaxAxisScale(toHost);
        var shape = new PolygonShape(verts, Density);
        // Only ever raises the radius, so a small or zero edge radius leaves the polygon's own
        // default in place.
        if (_inflation > shape.Radius) shape.Radius = _inflation;
        into.Add(shape);
    }

    internal static AVector2 Map(Vector2 local, in Matrix3x2 m)
    {
        var v = Vector2.Transform(local, m);
        return new AVector2(v.X, v.Y);
    }
}
