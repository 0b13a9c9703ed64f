/*
 * Checks looping tweens: their value at a given time, their callbacks, and how endless ones end.
 * Times count from the tween's start across its loops, so 1.25 s with loops of 1 s is a quarter
 * into the second loop. Tests that read progress from the value use linear easing, and eased ones
 * compare with EaseFunctions.Evaluate.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Tweening;

public class TweenLoopTests
{
    // (elapsed seconds, expected value) of a linear 0 → 1 tween of 1 s per loop.
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 0.25, 0.25f, false)]
    [InlineData(LoopType.Yoyo, 2, 0.5, 0.5f, false)]
    [InlineData(LoopType.Yoyo, 2, 1.0, 1f, false)]
    [InlineData(LoopType.Yoyo, 2, 1.25, 0.75f, false)]
    [InlineData(LoopType.Yoyo, 2, 1.5, 0.5f, false)]
    [InlineData(LoopType.Yoyo, 2, 2.0, 0f, true)]
    [InlineData(LoopType.Restart, 3, 1.25, 0.25f, false)]
    [InlineData(LoopType.Restart, 3, 2.5, 0.5f, false)]
    [InlineData(LoopType.Restart, 3, 3.0, 1f, true)]
    [InlineData(LoopType.Incremental, 2, 1.5, 1.5f, false)]
    [InlineData(LoopType.Incremental, 2, 2.0, 2f, true)]
    public void Loops_replay_the_tween(LoopType type, int loops, double at, float expected, bool complete)
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int completes = 0;
        var t = Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type)
            .OnComplete(() => completes++);
        host.StartAndRun(at);
        // At 1.5 s of two loops, Yoyo is on its way back at 0.5, while Incremental adds each loop
        // to the last and is at 1.5. So Yoyo ends at 0 and Incremental at 2.
        Assert.Equal(expected, v, 3);
        Assert.Equal(complete ? 1 : 0, completes);
        Assert.Equal(!complete, t.IsActive);
    }

    [Fact]
    public void Yoyo_eases_the_way_back_as_the_way_out_played_backwards()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.OutCubic).SetLoops(2, LoopType.Yoyo);
        host.StartAndRun(1.25);
        // A quarter into the way back, the curve is read at 1 - 0.25 = 0.75, about 0.984. Easing
        // the return afresh would give about 0.42.
        Assert.Equal(EaseFunctions.Evaluate(Ease.OutCubic, 0.75f), v, 3);
    }

    [Fact]
    public void Every_loop_end_raises_OnStepComplete()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int steps = 0;
        Tween.To(() => v, x => v = x, 1f, 0.5f).SetLoops(3).OnStepComplete(() => steps++);
        host.StartAndRun(1.25);
        // Loops of 0.5 s have ended at 0.5 and 1.0. The last loop's end counts as well, which
        // makes three.
        Assert.Equal(2, steps);
        host.Run(1);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void An_endless_yoyo_bobs_between_its_ends_until_killed()
    {
        // The jump tween of levels: local y from 100 to 120 and back, half a second each way, out-cubic.
        using var host = new HeadlessHost();
        var tr = new GameObject("bobber").Transform;
        tr.LocalPosition = new Vector3(0, 100, 0);
        var t = tr.TweenLocalMoveY(120, 0.5f).SetEase(Ease.OutCubic).SetLoops(-1, LoopType.Yoyo);
        host.StartAndRun(0.5);
        Assert.Equal(120f, tr.LocalPosition.Y, 3);
        host.Run(0.5);
        Assert.Equal(100f, tr.LocalPosition.Y, 3);
        // This brings the total to 11.25 s: 22 half-second loops and half of an upward one, so y
        // is 100 + 20 × 0.875 = 117.5.
        host.Run(10.25);
        Assert.True(t.IsActive);
        Assert.Equal(100f + 20f * EaseFunctions.Evaluate(Ease.OutCubic, 0.5f), tr.LocalPosition.Y, 2);
        Assert.Equal(1, Tweens.Kill(tr));
        host.Step();
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Completing_an_endless_tween_finishes_its_current_loop()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int completes = 0;
        var t = Tween.To(() => v, x => v = x, 1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completes++);
        host.StartAndRun(1.5);
        t.Complete();
        // At 1.5 s the backward loop is playing, so finishing it leads to the start value and not
        // to 1.
        Assert.Equal(0f, v);
        Assert.Equal(1, completes);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void A_long_frame_walks_over_several_loops()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int steps = 0, completes = 0;
        Tween.To(() => v, x => v = x, 1f, 0.05f).SetEase(Ease.Linear).SetLoops(4)
            .OnStepComplete(() => steps++).OnComplete(() => completes++);
        // This frame only starts the tween. The next one lasts 0.3 s, longer than the four loops
        // of 0.05 s, and must raise each loop's end but complete once.
        host.Step();
        host.World.Frame(0.3f);
        Assert.Equal(4, steps);
        Assert.Equal(1, completes);
        Assert.Equal(1f, v);
    }
}
