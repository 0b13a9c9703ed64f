/*
 * Composes a capsule from a circle at each end and a rectangle between them, or from one circle
 * when there is no straight part. BuildShapes measures in local units, then maps centres and
 * corners into the host frame through BoxCollider2D.Map.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>A capsule filling <see cref="Size"/>: the short side is the diameter, rounded ends along <see cref="Direction"/>.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);
    private CapsuleDirection2D _direction;

    public Vector2 Size { get => _size; set { _size = value; MarkShapeDirty(); } }
    public CapsuleDirection2D Direction { get => _direction; set { _direction = value; MarkShapeDirty(); } }

    internal override void BuildShapes(in Matrix3x2 toHost, List<Shape> into)
    {
        bool vertical = _direction == CapsuleDirection2D.Vertical;
        float radius = 0.5f * MathF.Abs(vertical ? _size.X : _size.Y);
        // Half the distance between the circle centres. The default 0.5 × 1 vertical capsule has
        // radius 0.25 and half length 0.5 - 0.25 = 0.25; a width above the height clamps it to 0.
        float halfLength = MathF.Max(0f, 0.5f * MathF.Abs(vertical ? _size.Y : _size.X) - radius);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var side = vertical ? Vector2.UnitX : Vector2.UnitY;
        // Radii follow the scale across the capsule, so a stretched capsule keeps round ends.
        var across = Vector2.TransformNormal(side, toHost).Length();
        // The floor keeps the circle from collapsing when the size or scale is zero.
        float r = MathF.Max(1e-4f, radius * across);
        var a = Offset + axis * halfLength;
        var b = Offset - axis * halfLength;
        into.Add(new CircleShape(r, Density) { Position = BoxCollider2D.Map(a, toHost) });
        if (halfLength <= 0f) return;
        into.Add(new CircleShape(r, Density) { Position = BoxCollider2D.Map(b, toHost) });
        // Corners use the local radius, not r, because Map already applies the scale.
        var verts = new Vertices(4)
        {
            BoxCollider2D.Map(b - side * radius, toHost),
            BoxCollider2D.Map(a - side * radius, toHost),
            BoxCollider2D.Map(a + side * radius, toHost),
            BoxCollider2D.Map(b + side * radius, toHost),
        };
        // These corners run clockwise for a vertical capsule and counter-clockwise for a
        // horizontal one, before any mirroring.
        verts.ForceCounterClockWise();
        into.Add(new PolygonShape(verts, Density));
    }
}
