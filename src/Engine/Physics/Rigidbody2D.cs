using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;

namespace Glimward.Engine.Physics;

/// <summary>
/// A 2D rigid body for its object and the colliders on it and below it. Before each fixed step the physics system
/// reads its pose from the transform when the transform was moved; after the step a dynamic body (or a moving
/// kinematic one) writes its x-y position and z angle back, keeping z and the other axes.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private RigidbodyType2D _bodyType;
    private bool _simulated = true;
    private float _mass = 1f;
    private bool _useAutoMass;
    private float _gravityScale = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private bool _freezeRotation;
    private bool _isBullet;
    private short _collisionGroup;
    internal Vector2 _velocity;
    internal float _angularVelocity; // radians per second while no body exists

    internal PhysicsWorld2D? _physics;
    internal Body? _body;
    internal int _seenVersion = -1;
    internal bool _hasMovePosition, _hasMoveRotation;
    internal Vector2 _movePosition;
    internal float _moveRotation; // radians
    internal bool _registered;
    internal bool _massDirty;
    internal bool _restoreLinear, _restoreAngular;
    internal nkast.Aether.Physics2D.Common.Vector2 _savedLinear;
    internal float _savedAngular;
    internal Vector2 _writtenPosition = new(float.NaN);
    internal float _writtenAngle = float.NaN;

    public RigidbodyType2D BodyType { get => _bodyType; set { if (_bodyType != value) { _bodyType = value; Refresh(); } } }
    public bool IsKinematic { get => _bodyType == RigidbodyType2D.Kinematic; set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic; }

    /// <summary>False takes the body (and its colliders and joints) out of the world until set true again; velocity is kept.</summary>
    public bool Simulated { get => _simulated; set { if (_simulated != value) { _simulated = value; Refresh(); } } }

    /// <summary>Mass in kilograms; the inertia follows the colliders' shapes scaled to this mass.</summary>
    public float Mass { get => _body is not null && _useAutoMass ? _body.Mass : _mass; set { _mass = MathF.Max(1e-4f, value); Refresh(); } }
    /// <summary>Mass from the colliders' area and density instead of <see cref="Mass"/>.</summary>
    public bool UseAutoMass { get => _useAutoMass; set { _useAutoMass = value; Refresh(); } }
    public float GravityScale { get => _gravityScale; set { _gravityScale = value; Refresh(); } }
    public float LinearDrag { get => _linearDrag; set { _linearDrag = MathF.Max(0f, value); Refresh(); } }
    public float AngularDrag { get => _angularDrag; set { _angularDrag = MathF.Max(0f, value); Refresh(); } }
    public bool FreezeRotation { get => _freezeRotation; set { _freezeRotation = value; Refresh(); } }
    /// <summary>Continuous collision against other moving bodies too (fast projectiles); other bodies sweep against static geometry only when fast.</summary>
    public bool IsBullet { get => _isBullet; set { _isBullet = value; Refresh(); } }

    /// <summary>Bodies sharing a negative group never collide with each other (one ragdoll); 0 = no group.</summary>
    public short CollisionGroup { get => _collisionGroup; set { _collisionGroup = value; _physics?.MarkAllShapesDirty(this); } }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector2 Velocity
    {
        get => _body is not null ? PhysicsMath.FromA(_body.LinearVelocity) : _velocity;
        set { _velocity = value; if (_body is not null) { _body.LinearVelocity = PhysicsMath.ToA(value); WakeUp(); } }
    }

    /// <summary>Angular velocity in degrees per second (counter-clockwise positive).</summary>
    public float AngularVelocity
    {
        get => (_body is not null ? _body.AngularVelocity : _angularVelocity) * Mathf.Rad2Deg;
        set { _angularVelocity = value * Mathf.Deg2Rad; if (_body is not null) { _body.AngularVelocity = _angularVelocity; WakeUp(); } }
    }

    /// <summary>The body's position in the physics world (the transform's x-y while not in the world).</summary>
    public Vector2 Position
    {
        get => InWorld ? PhysicsMath.FromA(_body!.Position) : new Vector2(Transform.Position.X, Transform.Position.Y);
        set
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
        }
    }

    /// <summary>The body's angle in degrees (the transform's plane angle while not in the world).</summary>
    public float Rotation
    {
        get
        {
            if (InWorld) return _body!.Rotation * Mathf.Rad2Deg;
            PhysicsMath.PlanePose(Transform.LocalToWorldMatrix, out _, out float a);
            return a * Mathf.Rad2Deg;
        }
        set
        {
            PhysicsMath.PlanePose(Transform.LocalToWorldMatrix, out _, out float a);
            PhysicsMath.SetPlaneAngle(Transform, a, value * Mathf.Deg2Rad);
        }
    }

    public Vector2 WorldCenterOfMass => _body is not null ? PhysicsMath.FromA(_body.WorldCenter) : Position;
    public bool IsAwake => _body is not null && _body.Awake;
    internal bool InWorld => _body is not null && _body.Enabled && _body.World is not null;

    /// <summary>Adds a force at the centre of mass (Force: over the next step; Impulse: velocity changes now).</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush) return;
        if (mode == ForceMode2D.Impulse) _body!.ApplyLinearImpulse(PhysicsMath.ToA(force));
        else _body!.ApplyForce(PhysicsMath.ToA(force));
    }

    /// <summary>Adds a force at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush) return;
        if (mode == ForceMode2D.Impulse) _body!.ApplyLinearImpulse(PhysicsMath.ToA(force), PhysicsMath.ToA(position));
        else _body!.ApplyForce(PhysicsMath.ToA(force), PhysicsMath.ToA(position));
    }

    /// <summary>Adds a torque in newton-metres (Force: during the next step; Impulse: angular velocity changes now).</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!CanPush) return;
        if (mode == ForceMode2D.Impulse) _body!.ApplyAngularImpulse(torque);
        else _body!.ApplyTorque(torque);
    }

    /// <summary>Moves the body to a world position during the next step (a target for that step, not a teleport).</summary>
    public void MovePosition(Vector2 position)
    {
        _movePosition = position;
        _hasMovePosition = true;
    }

    /// <summary>Turns the body to an angle in degrees during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        _moveRotation = degrees * Mathf.Deg2Rad;
        _hasMoveRotation = true;
    }

    public void Sleep() { if (InWorld) _body!.Awake = false; }
    public void WakeUp() { if (InWorld) _body!.Awake = true; }

    private bool CanPush => InWorld && _bodyType == RigidbodyType2D.Dynamic;

    private void Refresh() => _physics?.ApplyBodySettings(this);

    internal void ApplySettings(Body b)
    {
        b.BodyType = _bodyType switch
        {
            RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
            RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
            _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
        };
        b.LinearDamping = _linearDrag;
        b.AngularDamping = _angularDrag;
        b.FixedRotation = _freezeRotation;
        b.IsBullet = _isBullet;
        // Aether has no gravity scale: full gravity is its own, any other scale is added as a force each step.
        b.IgnoreGravity = _gravityScale != 1f;
        ApplyMass(b);
    }

    internal void ApplyMass(Body b)
    {
        if (b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return;
        b.ResetMassData();
        if (_useAutoMass && b.FixtureList.Count > 0) return;
        float autoMass = b.Mass;
        float inertia = b.Inertia;
        b.Mass = _mass;
        if (b.FixtureList.Count > 0 && autoMass > 0f && !_freezeRotation) b.Inertia = inertia * (_mass / autoMass);
    }

    internal override void InternalActivated()
    {
        _physics ??= Physics2D.For(World);
        _physics.Register(this);
    }

    internal override void InternalDeactivated() => _physics?.Unregister(this);

    internal override void InternalDestroy() => _physics?.Unregister(this);
}
