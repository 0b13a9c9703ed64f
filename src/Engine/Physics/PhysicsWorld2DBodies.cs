using System.Numerics;
using Glimward.Engine.Core;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Glimward.Engine.Physics;

/// <summary>Moving bodies between the scene and the simulation: transform reads, move targets, pose write-back.</summary>
public sealed partial class PhysicsWorld2D
{
    // Beyond this a kinematic body driven by its transform is placed rather than swept, so a jump across the
    // room does not drag dynamic bodies along the way.
    private const float KinematicTeleportDistance = 1f;
    private const float KinematicTeleportAngle = MathF.PI / 4f;

    // Sweeping against static geometry is needed only while a body moves fast: slower than this, a step's
    // discrete contact keeps even a foot out of the floor. The library's sweep makes garbage on every step it
    // runs, so steps where everything moves slower go without it.
    private const float SweptSpeed = 3.5f;

    private void SyncBody(Rigidbody2D rb, float dt, bool forStep)
    {
        var body = rb._body;
        if (body is null || !body.Enabled || body.World is null) return;
        var t = rb.Transform;
        bool kinematic = rb.BodyType == RigidbodyType2D.Kinematic;
        bool hasTarget = false;
        Vector2 targetP = default;
        float targetA = 0f;
        if (t.Version != rb._seenVersion)
        {
            if (kinematic && !forStep) return; // kinematic bodies sweep to their transform during the step
            PhysicsMath.PlanePose(t.LocalToWorldMatrix, out var p, out float a);
            rb._seenVersion = t.Version;
            var current = PhysicsMath.FromA(body.Position);
            float da = PhysicsMath.WrapPi(a - body.Rotation);
            if (kinematic && Vector2.Distance(p, current) <= KinematicTeleportDistance && MathF.Abs(da) <= KinematicTeleportAngle)
            {
                hasTarget = true;
                targetP = p;
                targetA = body.Rotation + da;
            }
            else if (p != current || MathF.Abs(da) > 1e-6f)
            {
                body.SetTransform(PhysicsMath.ToA(p), a);
                body.Awake = true;
            }
        }
        if (!forStep) return;

        bool dynamic = rb.BodyType == RigidbodyType2D.Dynamic;
        if (dynamic && body.Awake && (body.IsBullet || body.LinearVelocity.LengthSquared() > SweptSpeed * SweptSpeed))
            _needsSweep = true;
        float gs = rb.GravityScale;
        if (dynamic && gs != 1f && gs != 0f && body.Awake)
            body.ApplyForce(_aether.Gravity * (gs * body.Mass));

        bool moveLinear = rb._hasMovePosition || hasTarget;
        bool moveAngular = rb._hasMoveRotation || hasTarget;
        if (rb._hasMovePosition) targetP = rb._movePosition;
        else if (!hasTarget) targetP = PhysicsMath.FromA(body.Position);
        if (rb._hasMoveRotation) targetA = body.Rotation + PhysicsMath.WrapPi(rb._moveRotation - body.Rotation);
        else if (!hasTarget) targetA = body.Rotation;
        rb._hasMovePosition = rb._hasMoveRotation = false;
        if (rb.BodyType == RigidbodyType2D.Static) return;

        if (moveLinear)
        {
            var v = (targetP - PhysicsMath.FromA(body.Position)) / dt;
            if (dynamic)
            {
                // Undo what the step will add (gravity) and take away (damping) so the body ends on the target.
                v = v * (1f + dt * rb.LinearDrag) - PhysicsMath.FromA(_aether.Gravity) * (gs * dt);
            }
            rb._savedLinear = body.LinearVelocity;
            rb._restoreLinear = true;
            body.LinearVelocity = PhysicsMath.ToA(v);
        }
        if (moveAngular && !rb.FreezeRotation)
        {
            float w = (targetA - body.Rotation) / dt;
            if (dynamic) w *= 1f + dt * rb.AngularDrag;
            rb._savedAngular = body.AngularVelocity;
            rb._restoreAngular = true;
            body.AngularVelocity = w;
        }
        if (moveLinear || moveAngular) body.Awake = true;
    }

    private void WriteBack()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var rb = _bodies[i];
            var body = rb._body;
            if (body is null || body.World is null) continue;
            if (rb._restoreLinear) { body.LinearVelocity = rb._savedLinear; rb._restoreLinear = false; }
            if (rb._restoreAngular) { body.AngularVelocity = rb._savedAngular; rb._restoreAngular = false; }
            if (!body.Enabled || rb.BodyType == RigidbodyType2D.Static) continue;
            var t = rb.Transform;
            var p = PhysicsMath.FromA(body.Position);
            float a = body.Rotation;
            // A parent written earlier in this loop moves the child's transform; put the child back on its body.
            if (p == rb._writtenPosition && a == rb._writtenAngle && t.Version == rb._seenVersion) continue;
            var world = t.LocalToWorldMatrix;
            PhysicsMath.PlanePose(world, out _, out float current);
            PhysicsMath.SetPlaneAngle(t, current, a);
            t.Position = new Vector3(p.X, p.Y, world.M43);
            _ = t.LocalToWorldMatrix;
            rb._seenVersion = t.Version;
            rb._writtenPosition = p;
            rb._writtenAngle = a;
        }
    }
}
