/*
 * Checks how a rigid body moves and how it stays in line with its transform: gravity, impulses,
 * torque, kinematic moves, leaving and rejoining the world, child colliders and destruction. Tests
 * build a body through PhysicsScene, advance it by exact step counts and compare with
 * hand-computed values for a 0.02 s step. Several read results before any further step, which
 * fixes the rule that impulses and transform changes take effect at once.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Glimward.Engine.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_body_falls_under_gravity_at_the_integrated_rate_and_keeps_its_z()
    {
        using var s = new PhysicsScene();
        var go = s.Box("b", new Vector2(0, 10), Vector2.One, RigidbodyType2D.Dynamic);
        // The helper places objects at z = 0, so a non-zero depth is set here to show that the 2D
        // simulation leaves it alone.
        go.Transform.Position = new Vector3(0, 10, 3f);
        s.Steps(50);
        var rb = go.GetComponent<Rigidbody2D>()!;
        const float dt = 0.02f, g = 9.81f;
        Assert.Equal(-g * 50 * dt, rb.Velocity.Y, 3);
        // Semi-implicit Euler: y = y0 − g dt² n(n+1)/2.
        Assert.Equal(10f - g * dt * dt * 50 * 51 / 2f, go.Transform.Position.Y, 3);
        Assert.Equal(3f, go.Transform.Position.Z);
    }

    [Fact]
    public void An_impulse_changes_velocity_at_once_by_J_over_m()
    {
        using var s = new PhysicsScene();
        var rb = s.Box("b", Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        rb.Mass = 2f;
        rb.GravityScale = 0f;
        s.Steps(1);
        rb.AddForce(new Vector2(4, -6), ForceMode2D.Impulse);
        // Velocity is read with no step in between: (4, -6) divided by mass 2 gives (2, -3).
        Assert.Equal(new Vector2(2, -3), rb.Velocity);
    }

    [Fact]
    public void A_torque_turns_the_body_during_the_next_step_with_inertia_scaled_to_the_mass()
    {
        using var s = new PhysicsScene();
        var rb = s.Box("b", Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic).GetComponent<Rigidbody2D>()!;
        rb.Mass = 3f; // unit box: I = m (w² + h²) / 12 = 0.5
        rb.GravityScale = 0f;
        // Without drag the spin keeps its value, so the last check can tell a torque that has
        // ended from one still acting.
        rb.AngularDrag = 0f;
        s.Steps(1);
        rb.AddTorque(1f);
        Assert.Equal(0f, rb.AngularVelocity);
        s.Steps(1);
        // A torque of 1 over an inertia of 0.5 gives 2 rad/s², so one step adds 0.04 rad/s, about
        // 2.29° per second.
        Assert.Equal(1f / 0.5f * 0.02f * Mathf.Rad2Deg, rb.AngularVelocity, 2);
        s.Steps(1);
        Assert.Equal(1f / 0.5f * 0.02f * Mathf.Rad2Deg, rb.AngularVelocity, 2); // forces last one step
    }

    [Fact]
    public void Kinematic_bodies_ignore_forces_but_follow_move_targets()
    {
        using var s = new PhysicsScene();
        var go = s.Box("k", Vector2.Zero, Vector2.One, RigidbodyType2D.Kinematic);
        var rb = go.GetComponent<Rigidbody2D>()!;
        s.Steps(1);
        rb.AddForce(new Vector2(100, 0), ForceMode2D.Impulse);
        rb.AddTorque(50f);
        s.Steps(5);
        Assert.Equal(Vector2.Zero, rb.Velocity);
        Assert.Equal(Vector3.Zero, go.Transform.Position);
        rb.MovePosition(new Vector2(0.5f, 0.25f));
        rb.MoveRotation(30f);
        s.Steps(1);
        Assert.Equal(0.5f, go.Transform.Position.X, 4);
        Assert.Equal(0.25f, go.Transform.Position.Y, 4);
        Assert.Equal(30f, go.Transform.EulerAngles.Z, 2);
        s.Steps(2);
        // Were the motion that reached the target to carry on, the body would travel a further 0.5
        // along x in each extra step.
        Assert.Equal(0.5f, go.Transform.Position.X, 4); // the target lasted one step
    }

    [Fact]
    public void Move_rotation_on_a_dynamic_body_reaches_the_angle_in_one_step()
    {
        using var s = new PhysicsScene();
        var go = s.Box("d", Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic);
        var rb = go.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        s.Steps(1);
        rb.MoveRotation(-40f);
        s.Steps(1);
        Assert.Equal(-40f, rb.Rotation, 2);
        // The body reports a signed angle, while the transform's Euler angle is wrapped into
        // positive degrees: -40 becomes 320.
        Assert.Equal(320f, go.Transform.EulerAngles.Z, 2);
    }

    [Fact]
    public void Simulated_false_takes_the_body_out_until_it_is_simulated_again()
    {
        using var s = new PhysicsScene();
        var go = s.Box("b", new Vector2(0, 5), Vector2.One, RigidbodyType2D.Dynamic);
        var rb = go.GetComponent<Rigidbody2D>()!;
        rb.Simulated = false;
        s.Steps(20);
        // Compared without tolerance: a body that is out of the world must not move at all.
        Assert.Equal(5f, go.Transform.Position.Y);
        Assert.Empty(Physics2D.OverlapCircleAll(new Vector2(0, 5), 0.1f));
        go.Transform.Position = new Vector3(2, 7, 0); // posed while out of the world
        rb.Simulated = true;
        // The query runs before any step, so switching Simulated back on must itself put the body
        // at its new pose.
        Assert.Single(Physics2D.OverlapCircleAll(new Vector2(2, 7), 0.1f));
        s.Steps(10);
        Assert.True(go.Transform.Position.Y < 7f);
        Assert.Equal(2f, go.Transform.Position.X, 4);
    }

    [Fact]
    public void Child_colliders_join_the_parent_body_and_a_moved_transform_teleports_a_dynamic_body()
    {
        using var s = new PhysicsScene();
        var root = new GameObject("root");
        var rb = root.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        var child = new GameObject("arm", root.Transform);
        child.Transform.LocalPosition = new Vector3(2, 0, 0);
        child.AddComponent<BoxCollider2D>().Size = Vector2.One;
        s.Steps(1);
        Assert.Same(rb, child.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        root.Transform.Position = new Vector3(0, 3, 0);
        // The child box sits 2 to the right of the root, so moving the root to (0, 3) must bring
        // it to (2, 3) before the next step.
        Assert.Equal("arm", Physics2D.OverlapPoint(new Vector2(2, 3))?.Name);
        // The child's box is the body's sole collider, so the centre of mass lies near (2, 3).
        // Pushing up at x = 2.5 gives a lever of 0.5 to the right.
        rb.AddForceAtPosition(new Vector2(0, 1), new Vector2(2.5f, 3), ForceMode2D.Impulse);
        Assert.True(rb.AngularVelocity > 0f); // pushed up right of the centre of mass: counter-clockwise
    }

    [Fact]
    public void Destroyed_objects_leave_the_world()
    {
        using var s = new PhysicsScene();
        var go = s.Ball("ball", Vector2.Zero, 0.5f);
        s.Steps(1);
        int before = s.Physics.BodyCount;
        EngineObject.Destroy(go);
        // Destruction is checked after one more frame. The body count is compared with its earlier
        // value, so the test does not depend on what else the world counts as a body.
        s.Host.Step();
        Assert.Equal(before - 1, s.Physics.BodyCount);
        Assert.Equal(0, s.Physics.ColliderCount);
        Assert.Empty(Physics2D.OverlapCircleAll(Vector2.Zero, 5f));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3000f, -2500f)]
    public void A_moving_bodys_shapes_are_built_once_wherever_it_is(float x, float y)
    {
        using var s = new PhysicsScene();
        var go = s.Box("crate", new Vector2(x, y), new Vector2(0.5f, 0.5f), RigidbodyType2D.Dynamic);
        var child = new GameObject("handle", go.Transform);
        child.Transform.LocalPosition = new Vector3(0.4f, 0.1f, 0f);
        child.AddComponent<CircleCollider2D>().Radius = 0.1f;
        var rb = go.GetComponent<Rigidbody2D>()!;
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(1.5f, 0.5f);
        rb.AngularVelocity = 90f;
        s.Steps(1);
        // Fixtures are captured after the first step and later compared by reference, so a rebuild
        // with equal values would still fail.
        var box = go.GetComponent<Collider2D>()!._fixtures[0];
        var ball = child.GetComponent<Collider2D>()!._fixtures[0];
        s.Steps(100);
        // At 1.5 units per second, 100 steps of 0.02 s cover about 3 units. The check makes sure
        // the body really moved, as a resting one would pass the reference checks trivially.
        Assert.True(rb.Transform.Position.X > x + 2f, "the body moved");
        Assert.Same(box, go.GetComponent<Collider2D>()!._fixtures[0]);
        Assert.Same(ball, child.GetComponent<Collider2D>()!._fixtures[0]);
    }
}
