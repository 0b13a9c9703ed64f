using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Glimward.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> (local units, grown by the larger axis scale) around the offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius { get => _radius; set { _radius = MathF.Max(0f, value); MarkShapeDirty(); } }

    internal override void BuildShapes(in Matrix3x2 toHost, List<Shape> into)
    {
        float r = MathF.Max(1e-4f, _radius * PhysicsMath.MaxAxisScale(toHost));
        into.Add(new CircleShape(r, Density) { Position = BoxCollider2D.Map(Offset, toHost) });
    }
}
