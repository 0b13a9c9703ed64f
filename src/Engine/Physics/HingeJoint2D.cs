using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Glimward.Engine.Physics;

/// <summary>
/// Pins this object's Rigidbody2D to <see cref="ConnectedBody"/> (or to a fixed world point when none) at an anchor,
/// with optional angle limits and a motor. The joint angle is this body's angle minus the connected body's, relative
/// to their difference when the joint was made. The joint is made at the next step once both bodies are in the world;
/// a disabled joint stops acting until enabled again.
/// </summary>
public sealed class HingeJoint2D : Behaviour
{
    private Rigidbody2D? _connectedBody;
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigure = true;
    private bool _useLimits;
    private JointAngleLimits2D _limits;
    private bool _useMotor;
    private JointMotor2D _motor = new(0f, 10000f);
    private bool _enableCollision;

    internal PhysicsWorld2D? _physics;
    internal RevoluteJoint? _joint;
    internal Rigidbody2D? _ownBody;
    internal Body? _jointBodyA, _jointBodyB;
    internal bool _registered;
    internal bool _dirty = true;

    public Rigidbody2D? ConnectedBody { get => _connectedBody; set { _connectedBody = value; Rebuild(); } }
    /// <summary>The pin in this object's local units.</summary>
    public Vector2 Anchor { get => _anchor; set { _anchor = value; Rebuild(); } }
    /// <summary>The pin in the connected body's local units (world units without a connected body).</summary>
    public Vector2 ConnectedAnchor { get => _connectedAnchor; set { _connectedAnchor = value; _autoConfigure = false; Rebuild(); } }
    /// <summary>When true (the default) the connected anchor is computed so both pins meet where the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor { get => _autoConfigure; set { _autoConfigure = value; Rebuild(); } }
    public bool UseLimits { get => _useLimits; set { _useLimits = value; Apply(); } }
    public JointAngleLimits2D Limits { get => _limits; set { _limits = value; Apply(); } }
    public bool UseMotor { get => _useMotor; set { _useMotor = value; Apply(); } }
    public JointMotor2D Motor { get => _motor; set { _motor = value; Apply(); } }
    /// <summary>Whether the two joined bodies collide with each other (false by default).</summary>
    public bool EnableCollision { get => _enableCollision; set { _enableCollision = value; Apply(); } }

    /// <summary>Current joint angle in degrees (0 before the joint is made).</summary>
    public float JointAngle => _joint is null ? 0f : -_joint.JointAngle * Mathf.Rad2Deg;
    public float JointSpeed => _joint is null ? 0f : -_joint.JointSpeed * Mathf.Rad2Deg;
    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    private void Rebuild()
    {
        _dirty = true;
        _physics?.MarkStructureDirty();
    }

    // Aether's joint angle is body B minus body A; body A is this object's body so the limits read "connected minus own",
    // hence the sign flips when mapping the engine's own-minus-connected angle.
    internal void Apply()
    {
        if (_joint is null) return;
        _joint.CollideConnected = _enableCollision;
        _joint.LimitEnabled = _useLimits;
        float lo = -_limits.Max * Mathf.Deg2Rad, hi = -_limits.Min * Mathf.Deg2Rad;
        if (lo > hi) (lo, hi) = (hi, lo);
        _joint.SetLimits(lo, hi);
        _joint.MotorEnabled = _useMotor;
        _joint.MotorSpeed = -_motor.MotorSpeed * Mathf.Deg2Rad;
        _joint.MaxMotorTorque = MathF.Max(0f, _motor.MaxMotorTorque);
        _joint.Enabled = IsActiveAndEnabled;
        _joint.BodyA.Awake = true;
    }

    internal override void InternalActivated()
    {
        _physics ??= Physics2D.For(World);
        _physics.Register(this);
        if (_joint is not null) Apply();
    }

    internal override void InternalDeactivated()
    {
        if (_joint is not null) _joint.Enabled = false;
    }

    internal override void InternalDestroy() => _physics?.Unregister(this);
}
