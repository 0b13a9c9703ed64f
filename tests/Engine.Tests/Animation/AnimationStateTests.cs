/*
 * Plays the test rig's animations through AnimationState and checks event order, track time,
 * mixing and the resulting pose. A test takes a skeleton and a state from TestRig.Posed, sets
 * entries on numbered tracks, then advances time with Run in small frames or with TestRig.Step in
 * one jump. Posed sets DefaultMix to 0, so a replaced animation cuts at once unless the test sets
 * a mix itself. Expected numbers come from the rig: wave lasts 1 s, raise 0.5 s, and the arm's
 * setup rotation is 90°.
 */
using Glimward.Engine.Animation;

namespace Glimward.Engine.Tests.Animation;

public class AnimationStateTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// Advances in whole 1/60 s frames, as a game loop would. The quotient is rounded, not
    /// truncated, because a float result just under a whole number would otherwise lose a frame:
    /// 0.5 s gives 30 steps.
    /// </summary>
    private static void Run(AnimationState state, Skeleton skeleton, float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) TestRig.Step(state, skeleton, Frame);
    }

    /// <summary>
    /// The times stay clear of the loop ends, so error summed over the frames cannot change a
    /// count: 3.5 s of the 1 s wave passes the ends at 1, 2 and 3 s, and 0.9 s passes none.
    /// </summary>
    [Theory]
    [InlineData(true, 3.5f, 3)]   // one Complete at the end of every loop
    [InlineData(false, 3.5f, 1)]  // once, then it holds
    [InlineData(true, 0.9f, 0)]
    public void Complete_is_raised_per_loop_or_once(bool loop, float seconds, int expected)
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        int stateCompletes = 0, entryCompletes = 0;
        state.Complete += _ => stateCompletes++;
        // The entry has its own Complete event beside the state's, and both must count the same.
        // Subscribing after SetAnimation is early enough, since time moves only in Run.
        var entry = state.SetAnimation(0, "wave", loop);
        entry.Complete += _ => entryCompletes++;
        Run(state, skeleton, seconds);
        Assert.Equal(expected, stateCompletes);
        Assert.Equal(expected, entryCompletes);
    }

    [Fact]
    public void A_finished_non_looping_entry_holds_its_last_pose()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        state.SetAnimation(0, 1, loop: false); // raise: body y 1 → 3 over 0.5 s
        Run(state, skeleton, 2f);
        var entry = state.GetCurrent(0)!;
        Assert.True(entry.IsComplete);
        // AnimationTime stops at raise's 0.5 s duration while TrackTime runs on to 2 s, so after
        // the end the two are not interchangeable.
        Assert.Equal(0.5f, entry.AnimationTime);
        Assert.Equal(3f, skeleton.FindBone("body")!.Y, 3);
        Assert.Equal(2f, entry.TrackTime, 2);
    }

    [Fact]
    public void A_complete_handler_may_set_the_next_animation_and_unsubscribe_itself()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        var log = new List<string>();
        state.Start += e => log.Add("start " + e.Animation.Name);
        state.End += e => log.Add("end " + e.Animation.Name);
        void OnDone(TrackEntry e)
        {
            // Unsubscribing must happen here, or each loop end of wave would call the handler
            // again, add to the log and restart wave.
            state.Complete -= OnDone;
            log.Add("complete " + e.Animation.Name);
            state.SetAnimation(0, "wave", true);
        }
        state.Complete += OnDone;
        state.SetAnimation(0, "raise", false);
        Run(state, skeleton, 3f);
        // End of raise follows its Complete because the replacement made inside the handler is
        // what ends it; the new entry's Start comes last.
        Assert.Equal(new[] { "start raise", "complete raise", "end raise", "start wave" }, log);
        Assert.Equal("wave", state.GetCurrent(0)!.Animation.Name);
        // Raise takes 0.5 s of the 3 s, which leaves wave about 2.5 s. TrackTime does not wrap at
        // the 1 s loop, and the range allows for the frame in which the switch falls.
        Assert.InRange(state.GetCurrent(0)!.TrackTime, 2.4f, 2.6f);
    }

    [Fact]
    public void An_entry_replaced_inside_a_handler_raises_nothing_more()
    {
        // A big step completes "wave" three times at once; the first handler switches, so only one Complete is heard.
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        int completes = 0;
        state.Complete += e =>
        {
            // Leaves out a Complete from raise, so the counter holds wave's alone and the handler
            // does not restart raise.
            if (e.Animation.Name != "wave") return;
            completes++;
            state.SetAnimation(0, "raise", false);
        };
        state.SetAnimation(0, "wave", true);
        // One step of 3.2 s crosses wave's loop ends at 1, 2 and 3 s within a single update, which
        // small frames would spread out.
        TestRig.Step(state, skeleton, 3.2f);
        Assert.Equal(1, completes);
        Assert.Equal("raise", state.GetCurrent(0)!.Animation.Name);
    }

    /// <summary>
    /// Both scales multiply the elapsed 0.5 s: 2 × 0.5 × 0.5 s gives 0.5 s again, and a zero in
    /// either place stops the track.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0f, 1f, 0f)]     // state frozen
    [InlineData(1f, 0f, 0f)]     // entry frozen
    [InlineData(2f, 0.5f, 0.5f)]
    public void Track_time_follows_the_time_scales(float stateScale, float entryScale, float expected)
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        state.TimeScale = stateScale;
        var entry = state.SetAnimation(0, "wave", true);
        entry.TimeScale = entryScale;
        Run(state, skeleton, 0.5f);
        Assert.Equal(expected, entry.TrackTime, 3);
    }

    [Fact]
    public void Setting_track_time_jumps_the_pose()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        var entry = state.SetAnimation(0, "wave", true);
        entry.TrackTime = 0.5f;
        // Apply alone is enough to show the jump, with no Update between. At 0.5 s wave's key is
        // 40°, added to the setup 90°.
        state.Apply(skeleton);
        Assert.Equal(130f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    /// <summary>
    /// The new entry's weight is the time since the switch divided by the 0.2 s mix, held at 1:
    /// 0.05 s gives 0.25, so the arm stands at 90 + 40 × 0.75 = 120° and the body at 1 + 2 × 0.75 =
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.25f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.4f, 1f)]
    public void Replacing_crossfades_over_the_mix_duration(float after, float weightOfNew)
    {
        // With a single key per timeline, held gives the same pose at any time, so only the mix
        // weight can move the bones.
        var (skeleton, state) = TestRig.Posed(TestRig.Data(b =>
            b.Animation("held", a => a.Rotate("arm", (0, 40)).Translate("body", (0, 0, 2)))));
        state.DefaultMix = 0.2f;
        state.SetAnimation(0, "held", true);
        TestRig.Step(state, skeleton, 0.1f);
        var entry = state.SetAnimation(0, "wave", true); // wave at t≈0 keys arm 0, does not key body
        // The mix still advances while this entry's own time stands still, which the expected
        // weights rely on.
        entry.TimeScale = 0f;                           // keep wave at its first key
        TestRig.Step(state, skeleton, after);
        var arm = skeleton.FindBone("arm")!;
        var body = skeleton.FindBone("body")!;
        Assert.Equal(90f + 40f * (1f - weightOfNew), arm.Rotation, 2);
        Assert.Equal(1f + 2f * (1f - weightOfNew), body.Y, 2); // only the old one keys it: fades back to setup
        // Once the mix is complete the old entry is let go, so nothing of it remains to be
        // blended.
        if (weightOfNew >= 1f) Assert.Null(entry.MixingFrom);
    }

    [Fact]
    public void Mix_zero_cuts_and_resets_what_only_the_old_animation_keyed()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        state.SetAnimation(0, "blink", true);
        // At 0.5 s blink is past its 0.4 s key, which removes the arm's attachment, and halfway
        // through the body's colour change. Wave keys neither, so only a reset to setup can bring
        // them back.
        TestRig.Step(state, skeleton, 0.5f); // arm hidden, body tinted
        Assert.Null(skeleton.FindSlot("arm")!.Attachment);
        state.SetAnimation(0, "wave", true);
        TestRig.Step(state, skeleton, Frame);
        Assert.Equal("arm", skeleton.FindSlot("arm")!.Attachment?.Name);
        Assert.Equal(Glimward.Engine.Core.Color.White, skeleton.FindSlot("body")!.Color);
    }

    [Fact]
    public void Events_fire_at_their_times_on_every_loop_with_their_payload()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        var heard = new List<string>();
        state.Event += (e, ev) => heard.Add($"{ev.Name}{ev.Int}");
        state.SetAnimation(0, "events", true);
        Run(state, skeleton, 1.5f);
        // The key at 0 s fires on the first step and again at the wrap at 1 s. The run ends at 1.5
        // s, after the second loop's 0.25 s key but before its 0.75 s key. An event built without
        // a number reports 0.
        Assert.Equal(new[] { "start0", "step1", "step2", "start0", "step1" }, heard);
    }

    [Fact]
    public void Tracks_above_zero_pose_over_track_zero_and_everyone_hears_them()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        var tracks = new List<int>();
        state.Complete += e => tracks.Add(e.TrackIndex);
        state.SetAnimation(0, "wave", false);
        state.SetAnimation(1, "raise", false);
        Run(state, skeleton, 1.1f);
        // Track 1 comes first because raise ends at 0.5 s and wave at 1 s; the order follows time,
        // not track number.
        Assert.Equal(new[] { 1, 0 }, tracks);
        // Raise finished long before this point, yet its track still holds the body at 1 + 2 while
        // track 0 moves the arm.
        Assert.Equal(3f, skeleton.FindBone("body")!.Y, 3);
    }

    [Fact]
    public void Queued_entries_follow_in_order_and_clearing_ends_the_track()
    {
        var (skeleton, state) = TestRig.Posed(TestRig.Data());
        var log = new List<string>();
        state.Start += e => log.Add("start " + e.Animation.Name);
        state.End += e => log.Add("end " + e.Animation.Name);
        state.SetAnimation(0, "raise", false);
        state.AddAnimation(0, "wave", true);              // after raise's 0.5 s
        // The delay counts from the start of the entry before it: wave starts at 0.5 s, so events
        // starts at 0.75 s and is current when the run stops at 1 s.
        state.AddAnimation(0, "events", false, delay: 0.25f);
        Run(state, skeleton, 1f);
        Assert.Equal("events", state.GetCurrent(0)!.Animation.Name);
        state.ClearTrack(0);
        Assert.Null(state.GetCurrent(0));
        // Each End comes before the Start of its successor, and the last End is raised by
        // ClearTrack, as events had not reached its 1 s duration.
        Assert.Equal(new[] { "start raise", "end raise", "start wave", "end wave", "start events", "end events" }, log);
    }

    /// <summary>
    /// The rig's animations are numbered 0 to 3, so these lie on either side of the valid range.
    /// The message must give the count, which changes if TestRig.Data gains an animation.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void Unknown_animation_numbers_fail_clearly(int index)
    {
        var (_, state) = TestRig.Posed(TestRig.Data());
        var ex = Assert.Throws<ArgumentOutOfRangeException>(() => state.SetAnimation(0, index, false));
        Assert.Contains("4 animations", ex.Message);
    }
}
