/*
 * Keeps lists of rigidbodies, colliders and hinge joints and mirrors them into a simulation world
 * of the Aether library. Registering or changing a component mostly just raises flags; the library
 * objects are made or remade in Sync, which runs before a step and before a query. Sync works in a
 * fixed order: bodies, then collider fixtures, then moved poses, then joints, since each stage
 * relies on the one before. A collider hangs on the body of the nearest rigidbody at or above its
 * object, or on a static body of its own when there is none.
 */
using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AWorld = nkast.Aether.Physics2D.Dynamics.World;
using World = Glimward.Engine.Core.World;
using Transform = Glimward.Engine.Core.Transform;

namespace Glimward.Engine.Physics;

/// <summary>
/// The 2D physics of one world, ticked at <see cref="FramePhase.FixedStep"/> (after every FixedUpdate): push moved
/// transforms and move targets into the simulation, step by the fixed delta, write dynamic poses back, then deliver
/// trigger and collision enter/exit to behaviours, still inside the fixed step. Objects created or removed by those
/// callbacks join or leave the simulation before the next step; nothing changes the simulation while it steps.
/// </summary>
public sealed partial class PhysicsWorld2D : IFrameSystem
{
    private readonly World _world;
    internal readonly AWorld _aether;
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<HingeJoint2D> _joints = new();
    private SolverIterations _iterations;
    /// <summary>
    /// Asks the next Sync to run RefreshStructure and EnsureJoint; plain movement is found through
    /// transform versions and doesn't need it.
    /// </summary>
    private bool _structureDirty;
    private bool _bodyOrderDirty;
    private bool _stepping;
    private bool _needsSweep;
    private static readonly object SweepSwitch = new();
    private Body? _ground;
    private short _nextGroup;
    private static readonly Comparison<Rigidbody2D> ByDepth = (a, b) => Depth(a.Transform).CompareTo(Depth(b.Transform));

    internal PhysicsWorld2D(World world)
    {
        _world = world;
        _aether = new AWorld(new nkast.Aether.Physics2D.Common.Vector2(0f, -9.81f));
        _iterations = new SolverIterations
        {
            VelocityIterations = 8, PositionIterations = 3, TOIVelocityIterations = 8, TOIPositionIterations = 20,
        };
        InitContacts();
        // Sets all 32 bits for each of the 32 layers, so no pair of layers starts out filtered.
        for (int i = 0; i < 32; i++) _layerCollides[i] = uint.MaxValue;
    }

    /// <summary>World gravity in units per second squared; (0, −9.81) by default.</summary>
    public Vector2 Gravity
    {
        get => PhysicsMath.FromA(_aether.Gravity);
        set => _aether.Gravity = PhysicsMath.ToA(value);
    }

    /// <summary>
    /// Values below 1 are raised to 1, so setting 0 gives one iteration.
    /// </summary>
    public int VelocityIterations { get => _iterations.VelocityIterations; set => _iterations.VelocityIterations = Math.Max(1, value); }
    public int PositionIterations { get => _iterations.PositionIterations; set => _iterations.PositionIterations = Math.Max(1, value); }

    /// <summary>Physics steps taken so far.</summary>
    public int StepCount { get; private set; }
    /// <summary>
    /// Counts registered rigidbodies, including those whose library body is not made yet; the
    /// static bodies of lone colliders and the joint ground are left out.
    /// </summary>
    public int BodyCount => _bodies.Count;
    public int ColliderCount => _colliders.Count;

    /// <summary>A fresh negative collision group: bodies given it never collide with each other (one ragdoll).</summary>
    public short NewCollisionGroup() => --_nextGroup;

    public void Tick(World world) => Step(world.Clock.FixedDeltaTime);

    /// <summary>One physics step of <paramref name="dt"/> seconds, with its contact callbacks.</summary>
    public void Step(float dt)
    {
        // A zero or negative delta does nothing at all: no sync, no callbacks and no change to
        // StepCount.
        if (dt <= 0f) return;
        // Cleared on every step, so continuous collision must be asked for again before the
        // library step below reads the flag.
        _needsSweep = false;
        Sync(dt, forStep: true);
        // While this is set SyncForQuery returns at once, so a query made from inside the library
        // step can't add, move or remove bodies in the middle of it.
        _stepping = true;
        try
        {
            // The library keeps its continuous-collision switch process-wide; worlds of parallel hosts take turns.
            lock (SweepSwitch)
            {
                Settings.ContinuousPhysics = _needsSweep;
                _aether.Step(dt, ref _iterations);
            }
            _aether.ClearForces(); // forces act for one step only
        }
        finally { _stepping = false; }
        StepCount++;
        // Poses are written back before events go out, so callbacks see the transforms of this
        // step. The stepping flag is already down, so a query made in a callback syncs as usual.
        WriteBack();
        UpdateTriggers();
        DispatchEvents();
    }

    internal void MarkStructureDirty() => _structureDirty = true;

    internal void MarkAllShapesDirty(Rigidbody2D rb)
    {
        // The shape flag is read only in RefreshStructure, so the structure flag has to be raised
        // with it.
        foreach (var c in _colliders) if (c._attached == rb) c._shapeDirty = true;
        _structureDirty = true;
    }

    internal void Register(Rigidbody2D rb)
    {
        if (rb._registered) return;
        rb._registered = true;
        _bodies.Add(rb);
        _bodyOrderDirty = true;
        _structureDirty = true;
    }

    internal void Unregister(Rigidbody2D rb)
    {
        if (!rb._registered) return;
        rb._registered = false;
        _bodies.Remove(rb);
        var body = rb._body;
        rb._body = null;
        if (body is not null)
        {
            // Saves the motion of the body before it is dropped; EnsureBody gives it back if the
            // rigidbody is registered again.
            rb._velocity = PhysicsMath.FromA(body.LinearVelocity);
            rb._angularVelocity = body.AngularVelocity;
            foreach (var c in _colliders)
            {
                // Colliders hosted by this body lose their fixtures together with it, so only the
                // lists are cleared here. They stay registered, and the next RefreshStructure
                // moves them to a rigidbody further up or to a static body of their own.
                if (c._host != body) continue;
                ForgetTriggerPairs(c);
                c._fixtures.Clear();
                c._proxies.Clear();
                c._host = null;
                c._attached = null;
                c._shapeDirty = true;
            }
            if (body.World is not null) _aether.Remove(body);
        }
        _structureDirty = true;
    }

    internal void Register(Collider2D c)
    {
        if (c._registered) return;
        c._registered = true;
        c._shapeDirty = true;
        _colliders.Add(c);
        _structureDirty = true;
    }

    internal void Unregister(Collider2D c)
    {
        if (!c._registered) return;
        c._registered = false;
        _colliders.Remove(c);
        ForgetTriggerPairs(c);
        // Must come before the collider's own body is removed and while the host is still known,
        // because the fixtures are taken off through that host.
        RemoveFixtures(c);
        if (c._ownBody is not null)
        {
            if (c._ownBody.World is not null) _aether.Remove(c._ownBody);
            c._ownBody = null;
        }
        c._attached = null;
        _structureDirty = true;
    }

    internal void Register(HingeJoint2D j)
    {
        if (j._registered) return;
        j._registered = true;
        _joints.Add(j);
        _structureDirty = true;
    }

    internal void Unregister(HingeJoint2D j)
    {
        if (!j._registered) return;
        j._registered = false;
        _joints.Remove(j);
        // The library joint goes at once, so unlike the other removals this one needs no structure
        // refresh.
        DropJoint(j);
    }

    internal void ApplyBodySettings(Rigidbody2D rb)
    {
        // Without a body there is nothing to update yet; EnsureBody applies the settings when it
        // makes one.
        if (rb._body is null) return;
        rb.ApplySettings(rb._body);
        if (rb._body.Enabled != rb.Simulated) rb._body.Enabled = rb.Simulated;
        if (rb.Simulated) rb._seenVersion = -1; // re-read the transform: it may have been posed meanwhile
    }

    /// <summary>Brings the simulation up to date with the scene before a query (no-op while stepping).</summary>
    internal void SyncForQuery()
    {
        if (_stepping) return;
        Sync(0f, forStep: false);
    }

    private void Sync(float dt, bool forStep)
    {
        // Remembered here because RefreshStructure clears the flag, while joints can be checked
        // only after the bodies below have been synced.
        bool joints = _structureDirty;
        if (_structureDirty) RefreshStructure();
        // Colliders go before bodies because a rebuild marks the mass of its rigidbody dirty, and
        // the loop below then applies that mass in the same pass.
        for (int i = 0; i < _colliders.Count; i++) SyncCollider(_colliders[i]);
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            if (rb._massDirty && rb._body is not null) { rb._massDirty = false; rb.ApplyMass(rb._body); }
            SyncBody(rb, dt, forStep);
        }
        if (joints) for (int i = 0; i < _joints.Count; i++) EnsureJoint(_joints[i]);
    }

    private void RefreshStructure()
    {
        _structureDirty = false;
        if (_bodyOrderDirty)
        {
            _bodyOrderDirty = false;
            // Parents before children, so writing a parent's pose back never disturbs a child already written.
            _bodies.Sort(ByDepth);
        }
        // Bodies come first: FindRigidbody passes over a rigidbody that has no library body yet.
        foreach (var rb in _bodies) EnsureBody(rb);
        foreach (var c in _colliders)
        {
            var rb = FindRigidbody(c);
            // Rebuilds when the owning rigidbody changed, the shape was flagged, there is no host
            // yet, or the rigidbody now has a different library body.
            if (rb != c._attached || c._shapeDirty || c._host is null || (rb is not null && c._host != rb._body))
                Rebuild(c, rb);
        }
    }

    private void EnsureBody(Rigidbody2D rb)
    {
        if (rb._body is not null) return;
        var world = rb.Transform.LocalToWorldMatrix;
        PhysicsMath.PlanePose(world, out var p, out float a);
        var body = _aether.CreateBody(PhysicsMath.ToA(p), a, BodyType.Dynamic);
        body.Tag = rb;
        rb._body = body;
        rb.ApplySettings(body);
        body.LinearVelocity = PhysicsMath.ToA(rb._velocity);
        body.AngularVelocity = rb._angularVelocity;
        body.Enabled = rb.Simulated;
        rb._seenVersion = rb.Transform.Version;
    }

    /// <summary>
    /// Walks up from the collider's own object, so the nearest registered rigidbody wins. With
    /// rigidbodies on both a parent and a grandparent, the parent's is returned.
    /// </summary>
    private static Rigidbody2D? FindRigidbody(Collider2D c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody2D>();
            if (rb is not null && rb._registered && rb._body is not null) return rb;
        }
        return null;
    }

    private void Rebuild(Collider2D c, Rigidbody2D? rb)
    {
        var oldAttached = c._attached;
        RemoveFixtures(c);
        // The former owner has lost fixtures, so its mass must be worked out again as well.
        if (oldAttached is not null && oldAttached != rb) oldAttached._massDirty = true;
        c._attached = rb;
        var world = c.Transform.LocalToWorldMatrix;
        Body host;
        if (rb is not null)
        {
            // A collider that joins a rigidbody gives up its own static body, which would
            // otherwise remain in the simulation.
            if (c._ownBody is not null) { if (c._ownBody.World is not null) _aether.Remove(c._ownBody); c._ownBody = null; }
            host = rb._body!;
            PhysicsMath.PlanePose(rb.Transform.LocalToWorldMatrix, out var bp, out float ba);
            c._toHost = PhysicsMath.Relative(world, bp, ba);
            rb._massDirty = true;
        }
        else
        {
            PhysicsMath.PlanePose(world, out var p, out float a);
            if (c._ownBody is null)
            {
                c._ownBody = _aether.CreateBody(PhysicsMath.ToA(p), a, BodyType.Static);
                c._ownBody.Tag = c;
            }
            else c._ownBody.SetTransform(PhysicsMath.ToA(p), a);
            host = c._ownBody;
            // The body takes up position and rotation, leaving scale and skew for the shapes. An
            // object at (5, 3), turned 90 degrees and scaled (2, 1), gets a map with scale (2, 1)
            // and no offset.
            c._toHost = PhysicsMath.Relative(world, p, a);
        }
        c._host = host;
        c._shapeScratch.Clear();
        c.BuildShapes(c._toHost, c._shapeScratch);
        foreach (var shape in c._shapeScratch)
        {
            var f = host.CreateFixture(shape);
            c.ApplyFixtureSettings(f);
            c._fixtures.Add(f);
            // Added in step with the fixtures, so both lists share the same indices.
            c._proxies.Add(new DistanceProxy(shape, 0));
        }
        c._shapeScratch.Clear();
        c._seenVersion = c.Transform.Version;
        c._shapeDirty = false;
        c.RememberOutline();
    }

    private static void RemoveFixtures(Collider2D c)
    {
        if (c._host is not null && c._host.World is not null)
            foreach (var f in c._fixtures) c._host.Remove(f);
        c._fixtures.Clear();
        c._proxies.Clear();
        c._host = null;
    }

    /// <summary>
    /// Tells a plain move from a change of shape by comparing the collider's placement in its host
    /// frame with the one it was built with. A collider carried along by its rigidbody keeps its
    /// placement, so only the version is noted; a lone one has its static body moved.
    /// </summary>
    private void SyncCollider(Collider2D c)
    {
        if (c._host is null) return;
        var t = c.Transform;
        if (t.Version == c._seenVersion) return;
        var world = t.LocalToWorldMatrix;
        if (c._attached is not null)
        {
            PhysicsMath.PlanePose(c._attached.Transform.LocalToWorldMatrix, out var bp, out float ba);
            var rel = PhysicsMath.Relative(world, bp, ba);
            // The offset tolerance grows with the coordinates: for a body at x = 1000 it is 1e-5 *
            // 1000 = 0.01, so float rounding far from the origin does not force a rebuild.
            if (!PhysicsMath.Near(rel, c._toHost, PhysicsMath.Magnitude(bp)) || c.OutlineChanged()) { Rebuild(c, c._attached); return; }
        }
        else
        {
            PhysicsMath.PlanePose(world, out var p, out float a);
            var rel = PhysicsMath.Relative(world, p, a);
            if (!PhysicsMath.Near(rel, c._toHost, PhysicsMath.Magnitude(p)) || c.OutlineChanged()) { Rebuild(c, null); return; }
            c._ownBody!.SetTransform(PhysicsMath.ToA(p), a);
        }
        c._seenVersion = t.Version;
    }

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) d++;
        return d;
    }

    /// <summary>
    /// Made on first use at the origin with no rotation, so its local points equal world points and
    /// a world anchor can be used on it unchanged.
    /// </summary>
    private Body Ground => _ground ??= _aether.CreateBody(default, 0f, BodyType.Static);

    private void EnsureJoint(HingeJoint2D j)
    {
        var own = j.GetComponent<Rigidbody2D>();
        Body? a = own is not null && own._registered ? own._body : null;
        var connected = j.ConnectedBody;
        // A connected body that is set but unregistered or destroyed gives null, not the ground:
        // the joint is dropped instead of being pinned to the world.
        Body? b = connected is null ? Ground : (connected._registered && EngineObject.Exists(connected) ? connected._body : null);
        if (j._joint is not null && (j._dirty || j._jointBodyA != a || j._jointBodyB != b || a?.World is null || b?.World is null))
            DropJoint(j);
        if (j._joint is not null || a is null || b is null || a.World is null || b.World is null || !j._registered) return;
        var ownWorld = j.Transform.LocalToWorldMatrix;
        // Both anchors start as world points. With unscaled, unturned bodies at (2, 0) and (5, 0)
        // and Anchor (1, 0), the pin is at (3, 0), so localA is (1, 0) and the automatic localB is
        // (-2, 0).
        var worldAnchor = Vector2.Transform(j.Anchor, PhysicsMath.PlaneAffine(ownWorld));
        var localA = a.GetLocalPoint(PhysicsMath.ToA(worldAnchor));
        nkast.Aether.Physics2D.Common.Vector2 localB;
        if (j.AutoConfigureConnectedAnchor) localB = b.GetLocalPoint(PhysicsMath.ToA(worldAnchor));
        else if (connected is null) localB = PhysicsMath.ToA(j.ConnectedAnchor);
        else
        {
            var cw = Vector2.Transform(j.ConnectedAnchor, PhysicsMath.PlaneAffine(connected.Transform.LocalToWorldMatrix));
            localB = b.GetLocalPoint(PhysicsMath.ToA(cw));
        }
        var joint = new RevoluteJoint(a, b, localA, localB, false);
        _aether.Add(joint);
        j._joint = joint;
        j._jointBodyA = a;
        j._jointBodyB = b;
        // Cleared only once a joint exists; when a body was missing above, the flag stays up for a
        // later attempt.
        j._dirty = false;
        // Has to follow the assignment of _joint, because Apply returns early while that is null.
        j.Apply();
    }

    private void DropJoint(HingeJoint2D j)
    {
        var joint = j._joint;
        j._joint = null;
        j._jointBodyA = j._jointBodyB = null;
        // The world is null when the library has already removed the joint, as it does when one of
        // its bodies is removed.
        if (joint is not null && joint.World is not null) _aether.Remove(joint);
    }
}
