/*
 * Tests hinge joints on a twelve-part ragdoll and on a single pinned arm. Build turns the Parts
 * table into bodies, colliders and hinges under one root object and returns the bodies with the
 * torso first. The ragdoll test throws that torso at a floor and watches the bounds after each
 * step, while the arm test pushes one hinge against both of its limits.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Glimward.Engine.Tests.Physics;

public class RagdollTests
{
    /// <summary>
    /// A parent must stand before its children, since Build looks it up by name while walking the
    /// table. Positions are relative to the ragdoll's root, not to the parent part. Neighbours are
    /// placed to meet at the hinge: a thigh centred at -0.8 and 0.6 high has its top at -0.5, the
    /// bottom of the torso.
    /// </summary>
    private static readonly (string Name, string? Parent, Vector2 At, Vector2 Size)[] Parts =
    {
        ("torso", null, new(0, 0), new(0.6f, 1.0f)),
        ("head", "torso", new(0, 0.8f), new(0.5f, 0.5f)),
        ("armUL", "torso", new(-0.45f, 0.25f), new(0.2f, 0.5f)),
        ("armLL", "armUL", new(-0.45f, -0.25f), new(0.18f, 0.5f)),
        ("armUR", "torso", new(0.45f, 0.25f), new(0.2f, 0.5f)),
        ("armLR", "armUR", new(0.45f, -0.25f), new(0.18f, 0.5f)),
        ("legUL", "torso", new(-0.18f, -0.8f), new(0.24f, 0.6f)),
        ("legLL", "legUL", new(-0.18f, -1.4f), new(0.22f, 0.6f)),
        ("footL", "legLL", new(-0.1f, -1.78f), new(0.3f, 0.16f)),
        ("legUR", "torso", new(0.18f, -0.8f), new(0.24f, 0.6f)),
        ("legLR", "legUR", new(0.18f, -1.4f), new(0.22f, 0.6f)),
        ("footR", "legLR", new(0.26f, -1.78f), new(0.3f, 0.16f)),
    };

    /// <summary>Twelve boxes joined by eleven limited hinges at the top of each part, all in one collision group.</summary>
    internal static List<Rigidbody2D> Build(PhysicsScene s, Vector2 origin)
    {
        short group = s.Physics.NewCollisionGroup();
        var bodies = new Dictionary<string, Rigidbody2D>();
        var root = new GameObject("ragdoll");
        root.Transform.Position = new Vector3(origin, 0);
        foreach (var (name, parent, at, size) in Parts)
        {
            var go = new GameObject(name, root.Transform);
            go.Transform.LocalPosition = new Vector3(at, 0);
            var rb = go.AddComponent<Rigidbody2D>();
            // Mass follows area, so the 0.6 by 1.0 torso weighs 6 and a 0.3 by 0.16 foot 0.48.
            rb.Mass = size.X * size.Y * 10f;
            rb.CollisionGroup = group;
            go.AddComponent<BoxCollider2D>().Size = size;
            bodies[name] = rb;
            // The torso has no parent and gets no hinge, which is why twelve parts give eleven
            // joints.
            if (parent is null) continue;
            var hinge = go.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = bodies[parent];
            hinge.Anchor = new Vector2(0, size.Y * 0.5f);
            hinge.UseLimits = true;
            hinge.Limits = new JointAngleLimits2D(-60, 60);
        }
        // Callers take index 0 as the torso. That rests on its place at the head of Parts and on
        // the dictionary yielding values in insertion order, as it does when nothing is removed.
        return bodies.Values.ToList();
    }

    [Fact]
    public void A_ragdoll_hit_hard_lands_on_the_floor_comes_to_rest_and_never_passes_through()
    {
        using var s = new PhysicsScene();
        s.Box("floor", new Vector2(0, -0.5f), new Vector2(40, 1)); // top at y = 0
        var parts = Build(s, new Vector2(0, 4));
        s.Steps(1);
        // On a torso of mass 6 this impulse alone amounts to 150 units per second downwards, or 3
        // units in a 0.02 s step, while the floor is 1 thick. A fast part could thus skip the
        // floor without continuous collision handling.
        parts[0].AddForce(new Vector2(300, -900), ForceMode2D.Impulse);
        parts[0].AddTorque(200f, ForceMode2D.Impulse);
        float lowest = float.MaxValue;
        for (int step = 0; step < 250; step++)
        {
            s.Steps(1);
            foreach (var rb in parts)
            {
                var b = rb.GetComponent<Collider2D>()!.Bounds;
                // Sampled after every step, so a part that dips through the floor and comes back
                // is still caught.
                lowest = MathF.Min(lowest, b.Y);
            }
        }
        Assert.True(lowest > -0.05f, $"a part went {lowest} below the floor");
        foreach (var rb in parts)
        {
            Assert.True(rb.Velocity.Length() < 0.2f, $"{rb.Name} still moves at {rb.Velocity}");
            Assert.InRange(rb.Transform.Position.Y, 0f, 1.5f);
            Assert.True(float.IsFinite(rb.Transform.Position.X));
        }
    }

    [Fact]
    public void Hinge_limits_hold_under_a_steady_torque_and_joints_pin_the_anchor()
    {
        using var s = new PhysicsScene();
        var arm = s.Box("arm", new Vector2(0, -0.5f), new Vector2(0.2f, 1f), RigidbodyType2D.Dynamic);
        var rb = arm.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        // No ConnectedBody is set, so the joint holds to the world. The arm is 1 high and centred
        // at y = -0.5, which puts its anchor at the origin, the point checked at the end.
        var hinge = arm.AddComponent<HingeJoint2D>(); // pinned to the world at its top
        hinge.Anchor = new Vector2(0, 0.5f);
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(-20, 35);
        // The torque is added again before each step because it acts for one step only. With
        // gravity off, it alone drives the arm to the upper limit of 35°, and the range allows 2°
        // of give.
        for (int i = 0; i < 100; i++) { rb.AddTorque(50f); s.Steps(1); }
        Assert.InRange(hinge.JointAngle, 33f, 37f);
        Assert.InRange(rb.Rotation, 33f, 37f);
        for (int i = 0; i < 100; i++) { rb.AddTorque(-50f); s.Steps(1); }
        Assert.InRange(hinge.JointAngle, -22f, -18f);
        var top = arm.Transform.TransformPoint(new Vector3(0, 0.5f, 0));
        Assert.Equal(0f, top.X, 2);
        Assert.Equal(0f, top.Y, 2);
    }
}
