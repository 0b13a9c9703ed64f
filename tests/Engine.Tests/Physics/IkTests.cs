/*
 * Checks two-bone limb solving and a condition-driven animator by running headless frames and
 * comparing poses or a log of played states. The nested Arm builds a shoulder, elbow and hand with
 * a solver and a manager on the shoulder. A test must create the host before the Arm, then set the
 * target and step, because the pose is solved during a frame.
 */
using System.Numerics;
using Glimward.Engine.Animation.Ik;
using Glimward.Engine.Core;

namespace Glimward.Engine.Tests.Physics;

public class IkTests
{
    private sealed class Arm
    {
        public readonly Transform Root, Mid, Effector, Target;
        public readonly LimbSolver2D Solver;
        public readonly IkManager2D Manager;

        /// <summary>
        /// Both bones are one unit long and the shoulder stays at the origin, so the hand starts at
        /// (2, 0, 0) and reaches at most 2 units. The expected values below depend on this.
        /// </summary>
        public Arm()
        {
            var root = new GameObject("shoulder");
            var mid = new GameObject("elbow", root.Transform);
            mid.Transform.LocalPosition = new Vector3(1, 0, 0);
            var hand = new GameObject("hand", mid.Transform);
            hand.Transform.LocalPosition = new Vector3(1, 0, 0);
            Target = new GameObject("target").Transform;
            Root = root.Transform; Mid = mid.Transform; Effector = hand.Transform;
            Solver = root.AddComponent<LimbSolver2D>();
            Solver.SetChain(Effector);
            Solver.Target = Target;
            Manager = root.AddComponent<IkManager2D>();
            Manager.AddSolver(Solver);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_bones_reach_a_reachable_target_bending_to_the_chosen_side(bool flip)
    {
        using var host = new Hosting.HeadlessHost();
        var arm = new Arm();
        arm.Solver.Flip = flip;
        arm.Target.Position = new Vector3(1.2f, 0.8f, 0);
        host.Step();
        Assert.True(Vector3.Distance(arm.Effector.Position, arm.Target.Position) < 1e-3f);
        // The elbow lies left of the shoulder→target line without flip, right of it with flip.
        var t = arm.Target.Position; var e = arm.Mid.Position;
        // This is the 2D cross product of target and elbow, which works without subtracting the
        // shoulder because it sits at the origin. A positive result puts the elbow
        // counter-clockwise of the target line.
        float side = t.X * e.Y - t.Y * e.X;
        Assert.Equal(flip ? -1 : 1, MathF.Sign(side));
        Assert.Equal(1f, Vector3.Distance(arm.Root.Position, arm.Mid.Position), 4);
    }

    [Fact]
    public void An_unreachable_target_straightens_the_limb_towards_it_and_weight_zero_leaves_the_pose()
    {
        using var host = new Hosting.HeadlessHost();
        var arm = new Arm();
        // The target is 5 away and the reach is 2, so the hand should stop at (0, -2).
        arm.Target.Position = new Vector3(0, -5, 0);
        host.Step();
        Assert.Equal(0f, arm.Effector.Position.X, 3);
        Assert.Equal(-2f, arm.Effector.Position.Y, 3);

        var other = new Arm();
        // This target is about 1.12 away and within reach, so a solve would move the hand. An
        // unchanged hand therefore proves that zero weight, and later the disabled manager,
        // stopped it.
        other.Target.Position = new Vector3(0.5f, 1f, 0);
        other.Solver.Weight = 0f;
        var before = other.Effector.Position;
        host.Step();
        Assert.Equal(before, other.Effector.Position);
        other.Solver.Weight = 1f;
        other.Manager.Enabled = false;
        host.Step();
        Assert.Equal(before, other.Effector.Position);
    }

    [Fact]
    public void The_simple_animator_plays_the_first_state_whose_condition_holds()
    {
        using var host = new Hosting.HeadlessHost();
        var go = new GameObject("a");
        var animator = go.AddComponent<SimpleAnimator>();
        var played = new List<string>();
        // Order matters: "idle" always holds, so "hurt" has to be added first to win once its flag
        // is set. The logged time starts at 0.000 on entry and shows one frame, 0.017, on the
        // next.
        animator.AddState("hurt", a => a.GetBool("damage1"), t => played.Add($"hurt {t:F3}"))
                .AddState("idle", _ => true, t => played.Add("idle"));
        host.Step(2);
        animator.SetBool("damage1", true);
        host.Step(2);
        Assert.Equal(new[] { "idle", "idle", "hurt 0.000", "hurt 0.017" }, played);
        Assert.Equal("hurt", animator.CurrentState);
        animator.Enabled = false;
        host.Step();
        Assert.Equal(4, played.Count);
    }
}
