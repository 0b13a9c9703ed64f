/*
 * Answers circle, box and ray queries against the simulated colliders, filtered by a layer mask.
 * An overlap query stores its parameters in fields, lets the simulation call a candidate callback
 * for fixtures near the area, and gathers one hit per collider in _hits, sorted by distance and
 * then id. A ray query instead keeps just its nearest hit in _rayBest. These fields are shared, so
 * one query must finish and have its results copied before another starts.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>Overlap and ray queries; see <see cref="Physics2D"/> for the ordering rule.</summary>
public sealed partial class PhysicsWorld2D
{
    /// <summary>
    /// Id is stored to break ties between equal distances in SortHits.
    /// </summary>
    private readonly record struct Hit(float Distance, int Id, Collider2D Collider);

    private readonly List<Hit> _hits = new();
    /// <summary>
    /// The delegates are kept in fields so that a query does not allocate a new one.
    /// </summary>
    private QueryReportFixtureDelegate _circleQuery = null!;
    private QueryReportFixtureDelegate _boxQuery = null!;
    private RayCastReportFixtureDelegate _rayQuery = null!;
    private Vector2 _qPoint;
    private float _qRadius;
    private int _qMask;
    /// <summary>
    /// The proxy, _qBoxShape and _qBoxHalf describe the same box and must be replaced together.
    /// </summary>
    private DistanceProxy _qBox;
    private PolygonShape? _qBoxShape;
    private Vector2 _qBoxHalf;
    private ATransform _qBoxXf;
    private RaycastHit2D _rayBest;
    private float _rayLength;

    private void EnsureQueryDelegates()
    {
        // All three are assigned together, so checking one is enough.
        if (_circleQuery is not null) return;
        _circleQuery = OnCircleCandidate;
        _boxQuery = OnBoxCandidate;
        _rayQuery = OnRayCandidate;
    }

    /// <summary>Colliders overlapping the circle, closest first; see <see cref="Physics2D.OverlapCircleAll"/>.</summary>
    public int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = Physics2D.AllLayers)
    {
        CollectCircle(point, radius, layerMask);
        return CopyHits(results);
    }

    public Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = Physics2D.AllLayers)
    {
        CollectCircle(point, radius, layerMask);
        // Sized to the hit count, so CopyHits leaves nothing out.
        var result = new Collider2D[_hits.Count];
        CopyHits(result);
        return result;
    }

    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = Physics2D.AllLayers)
    {
        CollectCircle(point, radius, layerMask);
        return _hits.Count > 0 ? _hits[0].Collider : null;
    }

    /// <summary>
    /// With a radius of 0, a collider counts only if its distance from the point is not above zero.
    /// </summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Physics2D.AllLayers) => OverlapCircle(point, 0f, layerMask);

    /// <summary>Colliders overlapping a box of <paramref name="size"/> turned by <paramref name="angle"/> degrees, in the circle order.</summary>
    public int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = Physics2D.AllLayers)
    {
        CollectBox(point, size, angle, layerMask);
        return CopyHits(results);
    }

    public Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = Physics2D.AllLayers)
    {
        CollectBox(point, size, angle, layerMask);
        var result = new Collider2D[_hits.Count];
        CopyHits(result);
        return result;
    }

    /// <summary>The first collider along the ray within <paramref name="distance"/>; colliders containing the origin are not reported.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Physics2D.AllLayers)
    {
        SyncForQuery();
        EnsureQueryDelegates();
        // Cleared first so that a miss returns the default hit, which converts to false.
        _rayBest = default;
        // A direction shorter than about 1e-6 cannot be normalized reliably, so it counts as a
        // miss.
        if (direction.LengthSquared() < 1e-12f || distance <= 0f) return default;
        // The cast needs a finite end point, so an infinite distance becomes 10000 units and
        // anything beyond that is not found.
        _rayLength = float.IsFinite(distance) ? distance : 1e4f;
        _qMask = layerMask;
        // Normalizing makes the distance independent of the direction's length: (3, 4) with
        // distance 10 ends at origin + (6, 8), and a hit at fraction 0.25 is 2.5 units away.
        var end = origin + Vector2.Normalize(direction) * _rayLength;
        _aether.RayCast(_rayQuery, PhysicsMath.ToA(origin), PhysicsMath.ToA(end));
        return _rayBest;
    }

    /// <summary>
    /// The return value steers the cast: -1 skips this fixture, and a fraction shortens the ray to
    /// that point. Fixtures may arrive in any order: after hits at 0.6 and 0.4, one at 0.5 is
    /// dropped and 0.4 is returned again.
    /// </summary>
    private float OnRayCandidate(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (f.Tag is not Collider2D c || !c.InWorld || (_qMask & (1 << LayerOf(c))) == 0) return -1f;
        if (_rayBest.Collider is not null && fraction >= _rayBest.Fraction) return _rayBest.Fraction;
        _rayBest = new RaycastHit2D(c, PhysicsMath.FromA(point), PhysicsMath.FromA(normal), fraction * _rayLength, fraction);
        return fraction;
    }

    private void CollectCircle(Vector2 point, float radius, int layerMask)
    {
        SyncForQuery();
        EnsureQueryDelegates();
        _hits.Clear();
        _qPoint = point;
        // A negative radius acts as 0, a point test.
        _qRadius = MathF.Max(0f, radius);
        _qMask = layerMask;
        // The margin keeps the search box from being empty at radius 0. It adds no hits itself,
        // since OnCircleCandidate compares with the exact radius.
        var r = new AVector2(_qRadius + 1e-4f, _qRadius + 1e-4f);
        var p = PhysicsMath.ToA(point);
        var aabb = new AABB(p - r, p + r);
        _aether.QueryAABB(_circleQuery, ref aabb);
        SortHits();
    }

    private bool OnCircleCandidate(Fixture f)
    {
        // Layer 3 passes only if the mask contains bit 3, value 8. Returning true moves on to the
        // next fixture.
        if (f.Tag is not Collider2D c || !c.InWorld || (_qMask & (1 << LayerOf(c))) == 0) return true;
        f.Body.GetTransform(out ATransform xf);
        float d = ShapeDistance.PointToShape(f.Shape, ref xf, _qPoint, c.PolygonInflation);
        if (d <= _qRadius) AddHit(c, d);
        return true;
    }

    private void CollectBox(Vector2 point, Vector2 size, float angle, int layerMask)
    {
        SyncForQuery();
        EnsureQueryDelegates();
        _hits.Clear();
        _qPoint = point;
        _qMask = layerMask;
        // The sign of the size is ignored: (-2, 1) gives half extents (1, 0.5). The floor on the
        // next line keeps a zero size from making a degenerate polygon.
        var half = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * 0.5f;
        half = Vector2.Max(half, new Vector2(1e-4f));
        // callers ask with a few fixed sizes: the box and its proxy are made again only when the size changes
        if (_qBoxShape is null || half != _qBoxHalf)
        {
            _qBoxShape = new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y), 1f);
            _qBox = new DistanceProxy(_qBoxShape, 0);
            _qBoxHalf = half;
        }
        _qBoxXf = new ATransform(PhysicsMath.ToA(point), angle * Core.Mathf.Deg2Rad);
        // The bounds enclose the turned box, so a unit square at 45 degrees searches about 1.41
        // units each way; OnBoxCandidate then tests the real shapes.
        _qBoxShape.ComputeAABB(out AABB aabb, ref _qBoxXf, 0);
        _aether.QueryAABB(_boxQuery, ref aabb);
        SortHits();
    }

    /// <summary>
    /// Overlap with the box decides whether a collider counts, but its distance is measured from
    /// the box centre and serves only for ordering.
    /// </summary>
    private bool OnBoxCandidate(Fixture f)
    {
        if (f.Tag is not Collider2D c || !c.InWorld || (_qMask & (1 << LayerOf(c))) == 0) return true;
        f.Body.GetTransform(out ATransform xf);
        // The fixture's index also selects its proxy; a fixture no longer in the list gives -1 and
        // is skipped.
        int k = c._fixtures.IndexOf(f);
        if (k >= 0 && ShapeOverlap.Test(_qBox, ref _qBoxXf, c._proxies[k], ref xf))
            AddHit(c, ShapeDistance.PointToShape(f.Shape, ref xf, _qPoint, c.PolygonInflation));
        return true;
    }

    /// <summary>
    /// A collider with several fixtures appears once, at its smallest distance: parts at 0.8 and
    /// 0.3 leave a single hit at 0.3.
    /// </summary>
    private void AddHit(Collider2D c, float d)
    {
        for (int i = 0; i < _hits.Count; i++)
        {
            if (_hits[i].Collider != c) continue;
            if (d < _hits[i].Distance) _hits[i] = new Hit(d, c._id, c);
            return;
        }
        _hits.Add(new Hit(d, c._id, c));
    }

    // Insertion sort: stable, allocation-free, and the lists are short.
    private void SortHits()
    {
        for (int i = 1; i < _hits.Count; i++)
        {
            var h = _hits[i];
            int j = i - 1;
            // Equal distances fall back to the lower id, so the order does not depend on how the
            // simulation visits fixtures: (0.5, id 9), (0.2, id 4), (0.5, id 2) becomes ids 4, 2,
            // 9.
            while (j >= 0 && (_hits[j].Distance > h.Distance || (_hits[j].Distance == h.Distance && _hits[j].Id > h.Id)))
            {
                _hits[j + 1] = _hits[j];
                j--;
            }
            _hits[j + 1] = h;
        }
    }

    private int CopyHits(Collider2D[] results)
    {
        // A short array receives the closest hits, and the return value counts those written, not
        // those found: 5 hits into 3 slots returns 3. Slots past the count keep their old
        // contents.
        int n = Math.Min(results.Length, _hits.Count);
        for (int i = 0; i < n; i++) results[i] = _hits[i].Collider;
        return n;
    }
}
