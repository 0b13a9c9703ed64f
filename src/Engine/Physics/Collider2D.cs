using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Glimward.Engine.Physics;

/// <summary>
/// A 2D shape on an object. It belongs to the nearest Rigidbody2D on its object or above it (compound bodies);
/// without one it is static and follows its transform (position, z angle and scale) before every step and query.
/// A trigger reports enter/exit and never pushes. Enabled and active colliders are in the world.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int _nextId;
    private bool _isTrigger;
    private Vector2 _offset;
    private float _density = 1f;
    private PhysicsMaterial2D? _material;

    internal readonly int _id = Interlocked.Increment(ref _nextId);
    internal readonly List<Fixture> _fixtures = new(1);
    internal readonly List<Shape> _shapeScratch = new(3);
    /// <summary>One distance proxy per fixture, in the same order, for allocation-free overlap tests.</summary>
    internal readonly List<DistanceProxy> _proxies = new(1);
    internal PhysicsWorld2D? _physics;
    internal Rigidbody2D? _attached;
    internal Body? _host;
    internal Body? _ownBody;
    internal Matrix3x2 _toHost;
    internal int _seenVersion = -1;
    internal bool _shapeDirty = true;
    internal bool _registered;

    /// <summary>Creation order; ties in query ordering are broken by it.</summary>
    public int CreationIndex => _id;

    public bool IsTrigger { get => _isTrigger; set { if (_isTrigger != value) { _isTrigger = value; MarkShapeDirty(); } } }
    /// <summary>Shape centre offset in the object's local units.</summary>
    public Vector2 Offset { get => _offset; set { _offset = value; MarkShapeDirty(); } }
    /// <summary>Used for the body's mass only when the body has <see cref="Rigidbody2D.UseAutoMass"/>.</summary>
    public float Density { get => _density; set { _density = MathF.Max(0f, value); MarkShapeDirty(); } }
    public PhysicsMaterial2D SharedMaterial { get => _material ?? PhysicsMaterial2D.Default; set { _material = value; MarkShapeDirty(); } }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => _attached;

    /// <summary>World bounds of the shape as placed in the physics world (empty when not in the world).</summary>
    public RectF Bounds
    {
        get
        {
            _physics?.SyncForQuery();
            if (_fixtures.Count == 0 || _host is null) return default;
            var xf = _host.GetTransform();
            float inflate = PolygonInflation;
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (int i = 0; i < _fixtures.Count; i++)
                ShapeDistance.Extend(_fixtures[i].Shape, ref xf, inflate, ref minX, ref minY, ref maxX, ref maxY);
            return new RectF(minX, minY, maxX - minX, maxY - minY);
        }
    }

    /// <summary>True when the world point lies inside (or on) the shape.</summary>
    public bool OverlapPoint(Vector2 point) => InWorld && Distance(point) <= 1e-5f;

    /// <summary>Distance from a world point to the closest point of the shape; 0 inside. Infinity when not in the world.</summary>
    public float Distance(Vector2 point)
    {
        _physics?.SyncForQuery();
        return DistanceNoSync(point);
    }

    internal bool InWorld => _fixtures.Count > 0 && IsActiveAndEnabled && _host is not null && _host.Enabled && _host.World is not null;

    internal float DistanceNoSync(Vector2 point)
    {
        if (_fixtures.Count == 0 || _host is null) return float.PositiveInfinity;
        var xf = _host.GetTransform();
        float best = float.PositiveInfinity;
        for (int i = 0; i < _fixtures.Count; i++)
            best = MathF.Min(best, ShapeDistance.PointToShape(_fixtures[i].Shape, ref xf, point, PolygonInflation));
        return best;
    }

    /// <summary>How far the authored outline lies outside the polygon hulls (a box's edge radius, in world units).</summary>
    internal virtual float PolygonInflation => 0f;

    /// <summary>Builds the shapes, in the host body's frame, from the collider's local outline mapped by <paramref name="toHost"/>.</summary>
    internal abstract void BuildShapes(in Matrix3x2 toHost, List<Shape> into);

    /// <summary>Remembers outline inputs not carried by the transform (a rect's size) at a rebuild.</summary>
    internal virtual void RememberOutline() { }

    /// <summary>True when those inputs changed since the last rebuild.</summary>
    internal virtual bool OutlineChanged() => false;

    /// <summary>Asks for the shapes to be rebuilt before the next step or query.</summary>
    protected void MarkShapeDirty()
    {
        _shapeDirty = true;
        _physics?.MarkStructureDirty();
    }

    internal void ApplyFixtureSettings(Fixture f)
    {
        var mat = SharedMaterial;
        f.Tag = this;
        f.IsSensor = _isTrigger;
        f.Friction = mat.Friction;
        f.Restitution = mat.Bounciness;
        f.CollisionGroup = _attached?.CollisionGroup ?? 0;
        // Trigger overlaps are tracked by the adapter for every body type; the engine never needs their contacts.
        f.CollidesWith = _isTrigger ? Category.None : Category.All;
    }

    internal void TransformForQuery(out ATransform xf) => _host!.GetTransform(out xf);

    internal override void InternalActivated()
    {
        _physics ??= Physics2D.For(World);
        _physics.Register(this);
    }

    internal override void InternalDeactivated() => _physics?.Unregister(this);

    internal override void InternalDestroy() => _physics?.Unregister(this);
}
