/*
 * Decides which collider pairs may interact, and turns solver contacts and trigger overlaps into
 * queued events that components receive later. InitContacts hooks the filter and contact callbacks
 * into the simulation and creates the delegate that UpdateTriggers passes to its queries, so it
 * has to run first. OnBeginContact and OnEndContact count touching fixtures per pair, while
 * UpdateTriggers compares the present overlaps with the previous set. Both add to _events, which
 * DispatchEvents drains, telling each side in turn. Pairs are identified by the order-independent
 * number from Key.
 */
using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>Contact filtering, trigger overlap tracking and delivery of enter/exit callbacks.</summary>
public sealed partial class PhysicsWorld2D
{
    private enum EventKind : byte { TriggerEnter, TriggerExit, CollisionEnter, CollisionExit }

    private readonly record struct PendingEvent(EventKind Kind, Collider2D A, Collider2D B, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity);

    /// <summary>
    /// Row a has bit b set when layers a and b collide. Both directions are written together, which
    /// lets ShouldInteract read just one row.
    /// </summary>
    private readonly uint[] _layerCollides = new uint[32];
    private readonly HashSet<long> _ignoredPairs = new();
    /// <summary>
    /// Number of fixture contacts now open per pair key; an entry is removed when its count would
    /// reach zero.
    /// </summary>
    private readonly Dictionary<long, int> _touching = new();
    /// <summary>
    /// Pairs that overlapped at the last UpdateTriggers. _triggerNow is the set being filled, and
    /// the two swap afterwards so neither is allocated again.
    /// </summary>
    private HashSet<long> _triggerPairs = new();
    private HashSet<long> _triggerNow = new();
    /// <summary>
    /// Turns the ids packed in a pair key back into colliders. Entries are added when an overlap is
    /// found and dropped by ForgetTriggerPairs.
    /// </summary>
    private readonly Dictionary<int, Collider2D> _byId = new();
    private List<PendingEvent> _events = new();
    private List<PendingEvent> _delivering = new();
    private QueryReportFixtureDelegate _triggerQuery = null!;
    /// <summary>
    /// These fields carry the current trigger, fixture, proxy index and pose to OnTriggerCandidate,
    /// because the query callback receives only the other fixture.
    /// </summary>
    private Collider2D? _queryTrigger;
    private Fixture? _queryFixture;
    private int _queryProxy;
    private ATransform _queryXf;

    private void InitContacts()
    {
        // A fixture not tagged with a Collider2D has no layer or ignore pair to check, so it is
        // allowed to collide.
        _aether.ContactManager.ContactFilter = (fa, fb) =>
            fa.Tag is not Collider2D a || fb.Tag is not Collider2D b || ShouldInteract(a, b);
        _aether.ContactManager.BeginContact = OnBeginContact;
        _aether.ContactManager.EndContact = OnEndContact;
        _triggerQuery = OnTriggerCandidate;
    }

    /// <summary>Makes colliders on two layers pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        // The cast turns a negative layer into a huge number, so one comparison rejects both ends
        // of the range.
        if ((uint)layerA > 31 || (uint)layerB > 31) throw new ArgumentOutOfRangeException(nameof(layerA), "layers are 0 to 31");
        // Both rows change to keep the matrix symmetric: ignoring layers 3 and 5 clears bit 5 of
        // row 3 and bit 3 of row 5.
        if (ignore) { _layerCollides[layerA] &= ~(1u << layerB); _layerCollides[layerB] &= ~(1u << layerA); }
        else { _layerCollides[layerA] |= 1u << layerB; _layerCollides[layerB] |= 1u << layerA; }
        RefilterAll();
    }

    /// <summary>
    /// Out-of-range layers wrap here instead of throwing, so 32 reads as layer 0.
    /// </summary>
    public bool GetIgnoreLayerCollision(int layerA, int layerB) => (_layerCollides[layerA & 31] & (1u << (layerB & 31))) == 0;

    /// <summary>Makes two colliders pass through each other (or collide again).</summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        // The key is the same for (a, b) and (b, a), so either argument order can undo the other.
        long key = Key(a, b);
        if (ignore) _ignoredPairs.Add(key); else _ignoredPairs.Remove(key);
        foreach (var f in a._fixtures) Refilter(f);
        foreach (var f in b._fixtures) Refilter(f);
    }

    public bool GetIgnoreCollision(Collider2D a, Collider2D b) => _ignoredPairs.Contains(Key(a, b));

    private void RefilterAll()
    {
        foreach (var c in _colliders) foreach (var f in c._fixtures) Refilter(f);
    }

    // Aether re-runs its filter on a fixture's contacts whenever its categories change.
    private static void Refilter(Fixture f)
    {
        var categories = f.CollisionCategories;
        // The temporary value must differ from the current one to count as a change, hence All
        // when the categories are already None. The next line restores them.
        f.CollisionCategories = categories == Category.None ? Category.All : Category.None;
        f.CollisionCategories = categories;
    }

    private static long Key(Collider2D a, Collider2D b)
    {
        // The smaller id goes in the high 32 bits and the larger in the low: ids 7 and 3 give 3 *
        // 2^32 + 7 in either order. The uint cast keeps a sign bit from spreading into the high
        // half.
        int lo = Math.Min(a._id, b._id), hi = Math.Max(a._id, b._id);
        return ((long)lo << 32) | (uint)hi;
    }

    private static int LayerOf(Collider2D c) => c.GameObject.Layer & 31;

    private bool ShouldInteract(Collider2D a, Collider2D b)
    {
        if ((_layerCollides[LayerOf(a)] & (1u << LayerOf(b))) == 0) return false;
        // The count test avoids building a key while no pair is ignored.
        return _ignoredPairs.Count == 0 || !_ignoredPairs.Contains(Key(a, b));
    }

    /// <summary>
    /// Colliders made of several fixtures can open several contacts, but only the first queues an
    /// enter. With two parts touching, the count goes 0 to 1 (enter), then 1 to 2 (silent).
    /// Returning true keeps the contact enabled.
    /// </summary>
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        long key = Key(a, b);
        _touching.TryGetValue(key, out int count);
        _touching[key] = count + 1;
        if (count > 0) return true;
        contact.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> points);
        var p = points[0];
        // Velocities are taken at the contact point, so spin counts too, and are stored now
        // because delivery happens later. The event holds A's velocity minus B's.
        var va = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(ref p);
        var vb = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(ref p);
        _events.Add(new PendingEvent(EventKind.CollisionEnter, a, b, PhysicsMath.FromA(p), PhysicsMath.FromA(normal),
            PhysicsMath.FromA(va) - PhysicsMath.FromA(vb)));
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return;
        long key = Key(a, b);
        if (!_touching.TryGetValue(key, out int count)) return;
        // Only the last open contact ends the collision: a count of 2 drops to 1 silently, and the
        // next end queues the exit.
        if (count > 1) { _touching[key] = count - 1; return; }
        _touching.Remove(key);
        _events.Add(new PendingEvent(EventKind.CollisionExit, a, b, default, default, default));
    }

    /// <summary>
    /// Trigger overlaps are found here rather than by the solver so that triggers work for every body type: a pair
    /// reports when at least one side is a trigger, at least one side has a simulated Rigidbody2D, the two are on
    /// different bodies, and layers, ignore pairs and collision groups allow it.
    /// </summary>
    private void UpdateTriggers()
    {
        _triggerNow.Clear();
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (!c.IsTrigger || !c.InWorld) continue;
            _queryTrigger = c;
            c._host!.GetTransform(out _queryXf);
            for (int k = 0; k < c._fixtures.Count; k++)
            {
                var f = c._fixtures[k];
                _queryFixture = f;
                // _fixtures and _proxies are parallel lists, so the fixture index also selects the
                // proxy for the exact test.
                _queryProxy = k;
                // The bounding box only finds candidates; OnTriggerCandidate tests the real
                // shapes.
                f.Shape.ComputeAABB(out AABB aabb, ref _queryXf, 0);
                _aether.QueryAABB(_triggerQuery, ref aabb);
            }
        }
        _queryTrigger = null;
        _queryFixture = null;
        // With {P, Q} before and {Q, R} now, R enters, P exits and Q stays silent. Both loops must
        // finish before the sets swap.
        foreach (long key in _triggerNow)
            if (!_triggerPairs.Contains(key) && TryPair(key, out var a, out var b))
                _events.Add(new PendingEvent(EventKind.TriggerEnter, a, b, default, default, default));
        foreach (long key in _triggerPairs)
            if (!_triggerNow.Contains(key) && TryPair(key, out var a, out var b))
                _events.Add(new PendingEvent(EventKind.TriggerExit, a, b, default, default, default));
        (_triggerPairs, _triggerNow) = (_triggerNow, _triggerPairs);
    }

    /// <summary>
    /// Returning true means "keep searching", so a rejected candidate does not end the query.
    /// </summary>
    private bool OnTriggerCandidate(Fixture other)
    {
        var t = _queryTrigger!;
        if (other.Tag is not Collider2D o || o == t || o._host == t._host || !o.InWorld) return true;
        if (t._attached is null && o._attached is null) return true;
        // No rigidbody counts as group 0. Only equal negative groups are skipped: -2 with -2 is,
        // -2 with -3 is not.
        short g = t._attached?.CollisionGroup ?? 0;
        if (g < 0 && g == (o._attached?.CollisionGroup ?? 0)) return true;
        if (!ShouldInteract(t, o)) return true;
        long key = Key(t, o);
        // Two triggers find each other from both sides, and multi-part colliders meet repeatedly,
        // so a recorded pair skips the costly shape test.
        if (_triggerNow.Contains(key)) return true;
        o._host!.GetTransform(out ATransform xo);
        int k = o._fixtures.IndexOf(other);
        if (k < 0) return true;
        if (ShapeOverlap.Test(t._proxies[_queryProxy], ref _queryXf, o._proxies[k], ref xo))
        {
            _triggerNow.Add(key);
            _byId[t._id] = t;
            _byId[o._id] = o;
        }
        return true;
    }

    private bool TryPair(long key, out Collider2D a, out Collider2D b)
    {
        // The single & runs both lookups, so both out values are assigned even when the first id
        // is missing.
        bool ok = _byId.TryGetValue((int)(key >> 32), out a!) & _byId.TryGetValue((int)(uint)key, out b!);
        return ok;
    }

    /// <summary>A collider leaving the world ends its trigger contacts now; the exits are delivered after the next step.</summary>
    private void ForgetTriggerPairs(Collider2D c)
    {
        if (_triggerPairs.Count == 0) { _byId.Remove(c._id); return; }
        // _triggerNow serves as scratch space here, so this must not run while UpdateTriggers is
        // filling it. Matching keys are gathered first and removed after the loop over
        // _triggerPairs.
        _triggerNow.Clear();
        foreach (long key in _triggerPairs)
        {
            int lo = (int)(key >> 32), hi = (int)(uint)key;
            if (lo != c._id && hi != c._id) continue;
            _triggerNow.Add(key);
            if (TryPair(key, out var a, out var b))
                _events.Add(new PendingEvent(EventKind.TriggerExit, a, b, default, default, default));
        }
        foreach (long key in _triggerNow) _triggerPairs.Remove(key);
        _triggerNow.Clear();
        // The id goes last because TryPair above needs it to build the exit events, which then
        // hold the colliders themselves.
        _byId.Remove(c._id);
    }

    private void DispatchEvents()
    {
        // After the swap, events queued by handlers, such as exits from a collider they remove,
        // land in the other list and wait for the next dispatch.
        if (_events.Count == 0) return;
        (_events, _delivering) = (_delivering, _events);
        for (int i = 0; i < _delivering.Count; i++)
        {
            var e = _delivering[i];
            // The stored normal points from A to B, so it is negated for A: each side gets a
            // normal pointing towards itself and its own velocity relative to the other.
            Deliver(e, e.A, e.B, -e.Normal, e.RelativeVelocity);
            Deliver(e, e.B, e.A, e.Normal, -e.RelativeVelocity);
        }
        _delivering.Clear();
    }

    private void Deliver(in PendingEvent e, Collider2D self, Collider2D other, Vector2 normal, Vector2 relative)
    {
        // An earlier handler may have destroyed this side since the event was queued; the other
        // side is still told.
        if (self._destroyed) return;
        Collision2D? collision = null;
        var go = self.GameObject;
        DeliverTo(go, e.Kind, self, other, e.Point, normal, relative, ref collision);
        // A collider on a child object also reports to its rigidbody's object. The inequality test
        // prevents a double call when they are the same object.
        var rbObject = self._attached?.GameObject;
        if (rbObject is not null && rbObject != go) DeliverTo(rbObject, e.Kind, self, other, e.Point, normal, relative, ref collision);
    }

    private void DeliverTo(GameObject go, EventKind kind, Collider2D self, Collider2D other, Vector2 point, Vector2 normal,
        Vector2 relative, ref Collision2D? collision)
    {
        var comps = go._components;
        // Components added by a handler lie beyond this count and miss the event; the second loop
        // bound covers removals.
        int count = comps.Count;
        for (int i = 0; i < count && i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            // The try is inside the loop so one handler's exception is logged and the remaining
            // components still get the event.
            try
            {
                switch (kind)
                {
                    case EventKind.TriggerEnter when b is ITriggerHandler2D h: h.OnTriggerEnter2D(other); break;
                    case EventKind.TriggerExit when b is ITriggerHandler2D h: h.OnTriggerExit2D(other); break;
                    case EventKind.CollisionEnter when b is ICollisionHandler2D h:
                        // Built when the first handler needs it, then shared by later ones on this
                        // side, so events without a collision handler allocate nothing.
                        h.OnCollisionEnter2D(collision ??= new Collision2D(other, self, point, normal, relative)); break;
                    case EventKind.CollisionExit when b is ICollisionHandler2D h:
                        h.OnCollisionExit2D(collision ??= new Collision2D(other, self, point, normal, relative)); break;
                }
            }
            catch (Exception ex) { _world.Log.Exception(ex); }
        }
    }
}
