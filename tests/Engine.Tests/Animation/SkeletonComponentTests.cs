/*
 * Runs the skeleton components inside a HeadlessHost: SkeletonAnimation in the world,
 * SkeletonGraphic under a canvas, and BoneFollower in both directions. Spawn makes a figure from
 * the rig, host steps advance it on the game clock, and the tests then read the bones, track times
 * and transforms. For drawing, a test calls Render itself with a SpriteRecorder and inspects the
 * recorded quads, whose order is the rig's slot order: back, body, arm.
 */
using System.Numerics;
using Glimward.Engine.Animation;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.UI;

namespace Glimward.Engine.Tests.Animation;

public class SkeletonComponentTests
{
    /// <summary>
    /// Each call builds its own data unless one is passed in, which matters because figures with
    /// the same data share a material. The mix is set to 0 so that a later SetAnimation cuts at
    /// once.
    /// </summary>
    private static SkeletonAnimation Spawn(string? animation = "wave", bool loop = true, Vector3? at = null,
        SkeletonData? data = null)
    {
        var go = new GameObject("figure");
        go.Transform.Position = at ?? Vector3.Zero;
        var sa = go.AddComponent<SkeletonAnimation>();
        sa.Loop = loop;
        sa.AnimationName = animation;
        sa.SkeletonData = data ?? TestRig.Data();
        sa.AnimationState.DefaultMix = 0f;
        return sa;
    }

    private static void Near(Vector2 expected, Vector2 actual, float eps = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    [Fact]
    public void The_initial_animation_plays_in_the_animation_phase_with_game_time()
    {
        using var host = new HeadlessHost();
        var sa = Spawn();
        var seen = new List<float>();
        sa.UpdateLocal += s => seen.Add(s.Player.State.GetCurrent(0)!.TrackTime);
        // Wave does not key the body, so this turn comes from the handler alone. It must reach the
        // world transforms of the same frame, as the arm's position below shows.
        sa.UpdateLocal += s => s.Player.Skeleton.FindBone("body")!.Rotation = 90f; // after the pose, before world transforms
        host.Step(30);
        Assert.Equal("wave", sa.AnimationName);
        // Thirty frames of 1/60 s make 0.5 s, where wave's key adds 40° to the arm's setup 90°.
        Assert.Equal(0.5f, sa.AnimationState.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(130f, sa.Skeleton.FindBone("arm")!.Rotation, 1);
        Assert.Equal(30, seen.Count);
        // The body stands at (0, 1) and the arm one unit along its x axis; turned by 90° that unit
        // points up, which gives (0, 2).
        Assert.Equal(new Vector2(0f, 2f), sa.Skeleton.FindBone("arm")!.WorldPosition, new Vec2Comparer());

        host.World.Clock.TimeScale = 0f;  // the game's pause freezes skeletons
        host.Step(10);
        Assert.Equal(0.5f, sa.AnimationState.GetCurrent(0)!.TrackTime, 3);
        host.World.Clock.TimeScale = 1f;
        sa.TimeScale = 2f;
        host.Step(6);
        // Six frames at double speed add 6 × 2 / 60 = 0.2 s to the 0.5 s kept through the pause.
        Assert.Equal(0.7f, sa.AnimationState.GetCurrent(0)!.TrackTime, 3);
        sa.GameObject.SetActive(false);  // inactive skeletons do not advance
        host.Step(6);
        Assert.Equal(0.7f, sa.AnimationState.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void Clearing_loop_makes_the_initial_animation_end_once_and_hold()
    {
        using var host = new HeadlessHost();
        var sa = Spawn("raise", loop: true);
        int completes = 0;
        sa.AnimationState.Complete += _ => completes++;
        // Loop is cleared after the figure is set up with looping on but before the first frame,
        // and must still take effect: a looping raise of 0.5 s would complete several times in 2
        // s.
        sa.Loop = false;
        host.RunFor(2f);
        Assert.Equal(1, completes);
        Assert.Equal(3f, sa.Skeleton.FindBone("body")!.Y, 3);
    }

    [Fact]
    public void Slots_draw_in_draw_order_with_the_full_transform_and_mirror_with_the_object()
    {
        using var host = new HeadlessHost();
        var sa = Spawn(animation: null, at: new Vector3(2f, 0f, 0f));
        sa.Skeleton.FindSlot("body")!.Color = new Color(1, 1, 1, 0.5f);
        var rec = new SpriteRecorder();
        host.Step();
        sa.Render(rec);
        Assert.Equal(3, rec.Draws.Count);
        // Index 1 is the body's slot, whose alpha arrives in the tint of its draw.
        Assert.Equal(0.5f, rec.Draws[1].Tint.A);
        // The arm slot: pivot at bone-local (0.25, 0), the bone at (1, 1) turned 90° → world (2 + 1, 1.25).
        Near(new Vector2(3f, 1.25f), rec.Draws[2].At(0.5f, 0.5f));

        sa.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI); // walkers turn about y
        rec.Draws.Clear();
        sa.Render(rec);
        // Half a turn about the y axis through x = 2 carries the arm's centre from x = 3 to x = 1
        // and leaves its height alone.
        Near(new Vector2(1f, 1.25f), rec.Draws[2].At(0.5f, 0.5f));
        var m = rec.Draws[2].World;
        // A negative determinant of the matrix's x and y part means that the quad's winding is
        // reversed.
        Assert.True(m.M11 * m.M22 - m.M12 * m.M21 < 0f, "the drawn quad is mirrored");
    }

    [Fact]
    public void A_grey_material_draws_grey_twins_and_is_shared_by_the_data()
    {
        using var host = new HeadlessHost();
        var data = TestRig.Data();
        var a = Spawn(data: data);
        var b = Spawn(data: data);
        var other = Spawn();
        a.Skeleton.FindSlot("back")!.Color = new Color(1, 0, 0);
        // Set through one figure only. The second sees it because both use the same data, while
        // the third has data of its own.
        a.SharedMaterial.Shader = SkeletonShader.Grayscale;
        Assert.True(b.SharedMaterial.IsGrayscale);
        Assert.False(other.SharedMaterial.IsGrayscale);
        var rec = new SpriteRecorder();
        a.Render(rec);
        Assert.Same(GrayscaleSprites.Of(TestRig.Square), rec.Draws[0].Sprite);
        // Asking twice must give the same sprite, so a grey twin is made once per source and not
        // per draw.
        Assert.Same(GrayscaleSprites.Of(TestRig.Square), GrayscaleSprites.Of(TestRig.Square));
        var t = rec.Draws[0].Tint;
        Assert.Equal(t.R, t.G);
        Assert.Equal(t.G, t.B);
        // The red slot tint turns into its luminance, about 0.21, in all three channels.
        Assert.InRange(t.R, 0.2f, 0.22f);
        a.SharedMaterial.Shader = SkeletonShader.Colorful;
    }

    [Fact]
    public void A_follower_follows_its_bone_and_in_override_mode_the_bone_follows_it()
    {
        using var host = new HeadlessHost();
        var sa = Spawn("raise", loop: false, at: new Vector3(1f, 0f, 0f));
        var handle = new GameObject("handle", sa.Transform);
        var follower = handle.AddComponent<BoneFollower>().Attach(sa, "body");
        host.RunFor(1f); // raise ends with body at (0, 3)
        // The body ends at (0, 3) in skeleton space, and the figure's position adds 1 to x.
        Near(new Vector2(1f, 3f), new Vector2(handle.Transform.Position.X, handle.Transform.Position.Y));

        follower.SetOverrideMode();
        // Restarting raise gives the bone a competing key, so the test shows that the handle wins
        // over the animation and not just over a resting pose.
        sa.AnimationState.SetAnimation(0, "raise", false); // the animation would lift the body from 1 to 3 again
        handle.Transform.Position = new Vector3(0f, 20f, 0f);
        host.RunFor(0.25f);
        var body = sa.Skeleton.FindBone("body")!;
        // The handle is at world x = 0 and the figure at x = 1, so the bone's own x is -1. The
        // arm, one unit further along, lands on 0.
        Near(new Vector2(-1f, 20f), body.WorldPosition);                    // the object, in skeleton space
        Near(new Vector2(0f, 20f), sa.Skeleton.FindBone("arm")!.WorldPosition);  // children go along
        Near(new Vector2(0f, 20f), new Vector2(handle.Transform.Position.X, handle.Transform.Position.Y));
    }

    [Fact]
    public void A_ui_skeleton_draws_at_its_world_size_under_a_canvas()
    {
        using var host = new HeadlessHost();
        var canvas = Canvas.Create();
        var go = GameObject.CreateUI("figure", canvas.Transform);
        var sg = go.AddComponent<SkeletonGraphic>();
        sg.SkeletonData = TestRig.Data();
        // Animation 0 is wave, which leaves the body alone, so its quad stays at the setup
        // position (0, 1).
        sg.AnimationState.SetAnimation(0, 0, true);
        host.Step(30);
        Assert.Equal(0.5f, sg.AnimationState.GetCurrent(0)!.TrackTime, 3);
        var rec = new SpriteRecorder();
        sg.Render(rec);
        Assert.Equal(3, rec.Draws.Count);
        var body = rec.Draws[1];
        Assert.Equal(1f, Vector2.Distance(body.At(0f, 0.5f), body.At(1f, 0.5f)), 3); // 1 world unit wide, as in the world
        Near(new Vector2(0f, 1f), body.At(0.5f, 0.5f));
        Assert.False(sg.RaycastTarget);
    }

    /// <summary>
    /// Lets Assert.Equal accept vectors that differ by float rounding.
    /// </summary>
    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must therefore share a hash, which no
        /// hash of the coordinates could promise.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
