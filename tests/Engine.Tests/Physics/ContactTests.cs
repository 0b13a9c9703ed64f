/*
 * Checks which contact events physics reports, what they carry, and what keeps two colliders from
 * meeting. PhysicsScene supplies the host, the shapes and fixed stepping, while ContactProbe
 * components log the events their object receives, in order. Tests place shapes, advance a number
 * of steps and compare the logs or the resting heights. Several put a control object beside the
 * one under test, so that a pass cannot come from collisions being off altogether.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Physics;

namespace Glimward.Engine.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void A_trigger_reports_enter_once_and_exit_once_to_every_handler_on_its_object_and_never_pushes()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("zone", Vector2.Zero, new Vector2(4, 1));
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var first = zone.AddComponent<ContactProbe>();
        var second = zone.AddComponent<ContactProbe>();
        var ball = s.Ball("ball", new Vector2(0, 2), 0.25f);
        var ballProbe = ball.AddComponent<ContactProbe>();
        // Enough steps for the ball to fall right through the zone, so both the enter and the exit
        // have happened.
        s.Steps(150);
        Assert.Equal(new[] { "enter ball", "exit ball" }, first.Log);
        Assert.Equal(first.Log, second.Log);
        // The ball is no trigger itself, yet it is told about the zone: both sides of the pair
        // receive the events.
        Assert.Equal(new[] { "enter zone", "exit zone" }, ballProbe.Log);
        Assert.True(ball.Transform.Position.Y < -1f);
    }

    [Fact]
    public void Kinematic_and_static_triggers_meet_without_any_dynamic_body()
    {
        using var s = new PhysicsScene();
        var target = s.Box("target", Vector2.Zero, Vector2.One);
        var probe = target.AddComponent<ContactProbe>();
        var bat = s.Box("bat", new Vector2(3, 0), new Vector2(0.2f, 1), RigidbodyType2D.Kinematic);
        bat.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        // Steps while the two are apart, to show that the later enter comes from the move and not
        // from creation.
        s.Steps(2);
        Assert.Empty(probe.Log);
        bat.Transform.Position = new Vector3(0.4f, 0, 0);
        s.Steps(2);
        // The bat was moved through its Transform, so this shows that the physics body has taken
        // over the new position.
        Assert.Equal(0.4f, bat.GetComponent<Rigidbody2D>()!.Position.X, 3);
        // The bat now spans x 0.3 to 0.5 and the target -0.5 to 0.5, so a small circle at 0.4
        // finds both.
        Assert.Equal(2, Physics2D.OverlapCircleAll(new Vector2(0.4f, 0), 0.05f).Length);
        Assert.Equal(new[] { "enter bat" }, probe.Log);
    }

    [Fact]
    public void Collision_enter_carries_point_normal_and_relative_velocity_and_reaches_the_body_object()
    {
        using var s = new PhysicsScene();
        var floor = s.Box("floor", new Vector2(0, -0.5f), new Vector2(10, 1));
        var floorProbe = floor.AddComponent<ContactProbe>();
        var body = new GameObject("body");
        body.Transform.Position = new Vector3(0, 2, 0);
        body.AddComponent<Rigidbody2D>();
        var bodyProbe = body.AddComponent<ContactProbe>();
        // The collider sits on a child while the body and the probe are on the parent. The event
        // must climb to the parent, yet the floor sees the child's name as what hit it.
        var foot = new GameObject("foot", body.Transform);
        foot.AddComponent<CircleCollider2D>().Radius = 0.25f;
        s.Steps(100);
        Assert.Equal(new[] { "hit floor" }, bodyProbe.Log);
        Assert.Equal(new[] { "hit foot" }, floorProbe.Log);
        var c = bodyProbe.Collisions[0];
        Assert.Equal("foot", c.OtherCollider.Name);
        Assert.Equal(0f, c.Normal.X, 3);
        // The normal points towards the object that receives the event: up for the body standing
        // on the floor, and down for the floor, as checked below.
        Assert.Equal(1f, c.Normal.Y, 3);
        // Negative because the body was falling onto a floor at rest.
        Assert.True(c.RelativeVelocity.Y < -4f);
        Assert.Equal(0f, c.Point.Y, 1);
        Assert.Equal(-1f, floorProbe.Collisions[0].Normal.Y, 3);
        // The floor's top is at y 0, so the body rests at about the circle's radius, 0.25.
        Assert.InRange(body.Transform.Position.Y, 0.2f, 0.3f); // resting on the floor
    }

    [Fact]
    public void Disabling_a_collider_sends_exit_and_a_new_object_made_inside_a_callback_joins_after_the_step()
    {
        using var s = new PhysicsScene();
        var zone = s.Box("zone", Vector2.Zero, new Vector2(4, 4));
        var zoneCollider = zone.GetComponent<BoxCollider2D>()!;
        zoneCollider.IsTrigger = true;
        var probe = zone.AddComponent<ContactProbe>();
        GameObject? spawned = null;
        // Creates and destroys objects while contacts are being reported, which must neither throw
        // nor disturb the running step.
        probe.OnEnter = other =>
        {
            spawned = s.Ball("spawned", new Vector2(5, 5), 0.2f);
            EngineObject.Destroy(other.GameObject);
        };
        var ball = s.Ball("ball", new Vector2(0, 0), 0.25f);
        s.Steps(1);
        Assert.Equal(new[] { "enter ball" }, probe.Log);
        s.Steps(2);
        // The ball was destroyed, not moved away, and the zone still gets its exit.
        Assert.Equal(new[] { "enter ball", "exit ball" }, probe.Log);
        Assert.False(ball.IsAlive);
        Assert.Equal(0, s.Host.World.Log.ExceptionCount);
        // The new ball has fallen from its starting height, so it did join the simulation.
        Assert.True(spawned!.Transform.Position.Y < 5f);

        var other = s.Ball("other", Vector2.Zero, 0.25f);
        other.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        s.Steps(1);
        zoneCollider.Enabled = false;
        s.Steps(1);
        Assert.Equal(new[] { "enter ball", "exit ball", "enter other", "exit other" }, probe.Log);
    }

    [Fact]
    public void Parts_sharing_a_negative_group_pass_through_each_other_but_land_on_the_floor()
    {
        using var s = new PhysicsScene();
        s.Box("floor", new Vector2(0, -0.5f), new Vector2(10, 1));
        short group = s.Physics.NewCollisionGroup();
        var lower = s.Box("lower", new Vector2(0, 0.5f), Vector2.One, RigidbodyType2D.Dynamic);
        var upper = s.Box("upper", new Vector2(0, 2f), Vector2.One, RigidbodyType2D.Dynamic);
        lower.GetComponent<Rigidbody2D>()!.CollisionGroup = group;
        upper.GetComponent<Rigidbody2D>()!.CollisionGroup = group;
        var free = s.Box("free", new Vector2(3, 0.5f), Vector2.One, RigidbodyType2D.Dynamic);
        var onTop = s.Box("onTop", new Vector2(3, 2f), Vector2.One, RigidbodyType2D.Dynamic);
        s.Steps(150);
        // Upper has sunk through lower to the floor, where a unit box rests with its centre at
        // 0.5. The ungrouped pair beside it stacks, which puts onTop at 1.5.
        Assert.InRange(upper.Transform.Position.Y, 0.45f, 0.55f);
        Assert.InRange(onTop.Transform.Position.Y, 1.45f, 1.55f);
    }

    [Theory]
    [InlineData(true, -8f, -1f)]
    [InlineData(false, 0.2f, 0.3f)]
    public void Layer_collision_matrix_decides_whether_bodies_meet(bool ignore, float minY, float maxY)
    {
        using var s = new PhysicsScene();
        var floor = s.Box("floor", new Vector2(0, -0.5f), new Vector2(10, 1));
        floor.Layer = 9;
        var ball = s.Ball("ball", new Vector2(0, 1), 0.25f);
        ball.Layer = 8;
        Physics2D.IgnoreLayerCollision(8, 9, ignore);
        // Read with the layers swapped, since the setting belongs to the pair and not to an order.
        Assert.Equal(ignore, Physics2D.GetIgnoreLayerCollision(9, 8));
        s.Steps(60);
        // When ignored, the ball falls past the floor and ends below -1; otherwise it rests at its
        // radius of 0.25.
        Assert.InRange(ball.Transform.Position.Y, minY, maxY);
    }

    [Fact]
    public void Ignore_collision_between_two_colliders()
    {
        using var s = new PhysicsScene();
        var floor = s.Box("floor", new Vector2(0, -0.5f), new Vector2(10, 1));
        var ball = s.Ball("ball", new Vector2(0, 1), 0.25f);
        var kept = s.Ball("kept", new Vector2(2, 1), 0.25f);
        Physics2D.IgnoreCollision(floor.GetComponent<Collider2D>()!, ball.GetComponent<Collider2D>()!);
        s.Steps(60);
        Assert.True(ball.Transform.Position.Y < -1f);
        // The second ball touches the same floor and still lands, so the exception covers just the
        // pair that was named.
        Assert.InRange(kept.Transform.Position.Y, 0.2f, 0.3f);
    }
}
