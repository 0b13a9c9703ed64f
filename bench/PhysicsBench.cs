/*
 * Builds a walled scene of ragdolls and loose bodies and times the physics world alone, by calling
 * its Step directly instead of stepping the host. Each Measure call has its own host, so the two
 * cases share no bodies. BuildRagdoll assembles one figure from the Parts table and returns its
 * torso, which Measure keeps in order to push the figure during the run.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Physics;

namespace Glimward.Bench;

/// <summary>Physics step cost in a closed room: one 12-part ragdoll, then 4 ragdolls with 50 small bodies, and allocation per step.</summary>
public static class PhysicsBench
{
    /// <summary>
    /// Parent is the index of an earlier entry, written as text, or null for the torso. A parent
    /// must come before its children, because BuildRagdoll looks it up among the bodies already
    /// made. At is measured from the ragdoll's origin, not from the parent.
    /// </summary>
    private static readonly (string? Parent, Vector2 At, Vector2 Size)[] Parts =
    {
        (null, new(0, 0), new(0.6f, 1.0f)), ("0", new(0, 0.8f), new(0.5f, 0.5f)),
        ("0", new(-0.45f, 0.25f), new(0.2f, 0.5f)), ("2", new(-0.45f, -0.25f), new(0.18f, 0.5f)),
        ("0", new(0.45f, 0.25f), new(0.2f, 0.5f)), ("4", new(0.45f, -0.25f), new(0.18f, 0.5f)),
        ("0", new(-0.18f, -0.8f), new(0.24f, 0.6f)), ("6", new(-0.18f, -1.4f), new(0.22f, 0.6f)),
        ("7", new(-0.1f, -1.78f), new(0.3f, 0.16f)), ("0", new(0.18f, -0.8f), new(0.24f, 0.6f)),
        ("9", new(0.18f, -1.4f), new(0.22f, 0.6f)), ("10", new(0.26f, -1.78f), new(0.3f, 0.16f)),
    };

    public static void Run()
    {
        Measure("physics step, 1 ragdoll (12 bodies, 11 hinges)", ragdolls: 1, smallBodies: 0);
        Measure("physics step, 4 ragdolls + 50 small bodies", ragdolls: 4, smallBodies: 50);
    }

    private static void Measure(string name, int ragdolls, int smallBodies)
    {
        using var host = new HeadlessHost(seed: 1);
        var physics = Physics2D.For(host.World);
        // a closed room, as in the game: bodies stay in play instead of falling for ever
        Wall("floor", new Vector2(0, -1), new Vector2(40, 2));
        Wall("ceiling", new Vector2(0, 21), new Vector2(40, 2));
        // The inner faces lie at x = -10 and 10 and at y = 0 and 20. The side walls run from -2 to
        // 22, past floor and ceiling, so the corners have no gaps.
        Wall("left", new Vector2(-11, 10), new Vector2(2, 24));
        Wall("right", new Vector2(11, 10), new Vector2(2, 24));
        var torsos = new List<Rigidbody2D>();
        for (int r = 0; r < ragdolls; r++) torsos.Add(BuildRagdoll(physics, new Vector2(-6 + r * 4, 3)));
        for (int i = 0; i < smallBodies; i++)
        {
            var go = new GameObject("small" + i);
            // Rows of ten: body 23 is column 3 of row 2, at x = -3.2 and y = 8.4.
            go.Transform.Position = new Vector3(-8 + (i % 10) * 1.6f, 6 + (i / 10) * 1.2f, 0);
            go.AddComponent<Rigidbody2D>();
            if (i % 2 == 0) go.AddComponent<CircleCollider2D>().Radius = 0.2f;
            else go.AddComponent<BoxCollider2D>().Size = new Vector2(0.35f, 0.35f);
        }
        var trigger = new GameObject("zone");
        trigger.AddComponent<BoxCollider2D>().Size = new Vector2(3, 2);
        // As a trigger the zone reports overlaps and does not block bodies.
        trigger.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        physics.Step(0.02f);

        int n = 0;
        // Keep the scene busy: a hit every second so bodies never all fall asleep.
        void Step()
        {
            if (n++ % 50 == 0)
                foreach (var t in torsos) t.AddForce(new Vector2(n % 100 == 0 ? 40 : -40, 60), ForceMode2D.Impulse);
            physics.Step(0.02f);
        }
        // At 0.02 s a step, the warm-up is 6 simulated seconds and the timed part 40.
        FrameStats.Print(name, FrameStats.Measure(Step, warmup: 300, frames: 2000));
    }

    private static void Wall(string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(centre, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
    }

    private static Rigidbody2D BuildRagdoll(PhysicsWorld2D physics, Vector2 origin)
    {
        // One group is shared by all parts of a ragdoll, and each ragdoll gets a new one.
        short group = physics.NewCollisionGroup();
        var root = new GameObject("ragdoll");
        root.Transform.Position = new Vector3(origin, 0);
        var bodies = new List<Rigidbody2D>();
        for (int i = 0; i < Parts.Length; i++)
        {
            var (parent, at, size) = Parts[i];
            var go = new GameObject("part" + i, root.Transform);
            go.Transform.LocalPosition = new Vector3(at, 0);
            var rb = go.AddComponent<Rigidbody2D>();
            // Mass follows area: the torso, 0.6 by 1.0, gets 6, and a foot, 0.3 by 0.16, gets
            // 0.48.
            rb.Mass = size.X * size.Y * 10f;
            rb.CollisionGroup = group;
            go.AddComponent<BoxCollider2D>().Size = size;
            bodies.Add(rb);
            // The torso has nothing to hang from. It is already in the list by now, so list
            // positions keep matching the table's indices.
            if (parent is null) continue;
            var hinge = go.AddComponent<HingeJoint2D>();
            hinge.ConnectedBody = bodies[int.Parse(parent)];
            // The middle of the part's top edge. For part 7, centred at y = -1.4 and 0.6 high,
            // that is y = -1.1, just where part 6 ends.
            hinge.Anchor = new Vector2(0, size.Y * 0.5f);
            hinge.UseLimits = true;
            hinge.Limits = new JointAngleLimits2D(-60, 60);
        }
        return bodies[0];
    }
}
