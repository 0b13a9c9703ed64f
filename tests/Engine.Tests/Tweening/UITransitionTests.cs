/*
 * Checks sequences of UI transition steps and the one-off transition helpers. MakeSet builds the
 * three-step sequence that several tests share; beginning it puts the target at its starting pose
 * at once, and the tween updates then play the steps. Expected positions are computed with the
 * same easing function the transitions use, so the tests pin the timing and not a particular
 * curve. The end event has to fire once for a finished or force-completed run, and not at all for
 * a stopped or destroyed one.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;
using Glimward.Engine.UI.Transitions;

namespace Glimward.Engine.Tests.Tweening;

public class UITransitionTests
{
    private static float Smooth(float t) => EaseFunctions.Evaluate(UITransitions.SmoothEase, t);

    /// <summary>Slide right 1 s; grow with it after 0.25 s; then, 0.5 s after both, slide up.</summary>
    private static UITransitionSet MakeSet(out Transform tr)
    {
        // Timeline of the set: the slide runs from 0 to 1 s; the growth joins it after its delay,
        // from 0.25 to 0.75 s; the last step waits 0.5 s after the longer of the two and runs from
        // 1.5 to 2 s. That makes the total 2 s.
        var go = new GameObject("target");
        tr = go.Transform;
        var set = go.AddComponent<UITransitionSet>();
        set.Add(new PositionTransitionStep { From = Vector3.Zero, To = new Vector3(100, 0, 0), Duration = 1f })
            .Add(new ScaleTransitionStep { From = Vector3.One, To = new Vector3(2), Duration = 0.5f, Delay = 0.25f, Timing = TransitionTiming.WithPrevious })
            .Add(new PositionTransitionStep { From = new Vector3(100, 0, 0), To = new Vector3(100, 100, 0), Duration = 0.5f, Delay = 0.5f });
        return set;
    }

    [Fact]
    public void Steps_play_in_order_with_joins_and_delays_and_the_end_is_announced_once()
    {
        using var host = new HeadlessHost();
        var set = MakeSet(out var tr);
        int ended = 0;
        set.TransitionsEnded += () => ended++;
        // An unrelated position makes the snap to the first step's start visible.
        tr.LocalPosition = new Vector3(-500, -500, 0);
        Assert.Equal(2f, set.TotalDuration, 4);

        set.BeginTransitions();
        Assert.Equal(Vector3.Zero, tr.LocalPosition); // snapped to the first step's start at once
        Assert.True(set.IsPlaying);

        host.StartAndRun(0.5);
        // At 0.5 s the slide is half done. The growth is too, as (0.5 - 0.25) / 0.5 = 0.5, so both
        // use Smooth(0.5).
        Assert.Equal(100f * Smooth(0.5f), tr.LocalPosition.X, 2);
        Assert.Equal(1f + Smooth(0.5f), tr.LocalScale.X, 3);
        host.Run(0.75);                                           // 1.25: between the steps
        Assert.Equal(new Vector3(100, 0, 0), tr.LocalPosition);
        Assert.Equal(new Vector3(2), tr.LocalScale);
        host.Run(0.5);                                            // 1.75: half way up
        // (1.75 - 1.5) / 0.5 = 0.5, half of the last step.
        Assert.Equal(100f * Smooth(0.5f), tr.LocalPosition.Y, 2);
        Assert.Equal(0, ended);
        host.Run(0.25);
        Assert.Equal(new Vector3(100, 100, 0), tr.LocalPosition);
        Assert.Equal(1, ended);
        Assert.False(set.IsPlaying);
        host.Run(1);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void Beginning_again_restarts_and_stopping_announces_no_end()
    {
        using var host = new HeadlessHost();
        var set = MakeSet(out var tr);
        int ended = 0;
        set.TransitionsEnded += () => ended++;
        set.BeginTransitions();
        // At 1.25 s the target is moved and fully grown, so the restart must reset both. Scale
        // returns to 1 at once even though its step has a 0.25 s delay.
        host.StartAndRun(1.25);
        set.BeginTransitions();
        Assert.Equal(Vector3.Zero, tr.LocalPosition);
        Assert.Equal(Vector3.One, tr.LocalScale);
        host.StartAndRun(0.5);
        set.StopTransitions();
        var at = tr.LocalPosition;
        // Longer than what was left of the sequence, so any step still running would move the
        // target or raise the end event.
        host.Run(2);
        Assert.Equal(at, tr.LocalPosition);
        Assert.Equal(0, ended);
        set.BeginTransitions();
        // Completing jumps to the last step's end and raises the event inside the call, with no
        // frame run in between.
        set.StopTransitions(complete: true);
        Assert.Equal(new Vector3(100, 100, 0), tr.LocalPosition);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_step_from_current_starts_where_the_target_is_and_anchored_steps_move_the_anchored_position()
    {
        using var host = new HeadlessHost();
        var go = GameObject.CreateUI("target");
        var rt = (RectTransform)go.Transform;
        var set = go.AddComponent<UITransitionSet>();
        set.Add(new PositionTransitionStep { FromCurrent = true, To = new Vector3(0, 50, 0), Space = PositionSpace.Anchored, Duration = 1f });
        // Set after the step was added: FromCurrent reads the position when the transitions begin.
        // X then goes from 200 to 0 while Y starts and ends at 50.
        rt.AnchoredPosition = new Vector2(200, 50);
        set.BeginTransitions();
        Assert.Equal(new Vector2(200, 50), rt.AnchoredPosition);
        host.StartAndRun(0.5);
        Assert.Equal(200f - 200f * Smooth(0.5f), rt.AnchoredPosition.X, 2);
        host.Run(0.5);
        Assert.Equal(new Vector2(0, 50), rt.AnchoredPosition);
    }

    [Fact]
    public void An_empty_set_ends_on_the_next_update_and_a_destroyed_one_never_ends()
    {
        using var host = new HeadlessHost();
        var empty = new GameObject("empty").AddComponent<UITransitionSet>();
        int emptyEnded = 0, doomedEnded = 0;
        empty.TransitionsEnded += () => emptyEnded++;
        var doomed = MakeSet(out var tr);
        doomed.TransitionsEnded += () => doomedEnded++;
        empty.BeginTransitions();
        doomed.BeginTransitions();
        // Even with nothing to play, the end is not announced inside BeginTransitions, so a caller
        // may still subscribe after it.
        Assert.Equal(0, emptyEnded);
        host.Step();
        Assert.Equal(1, emptyEnded);
        EngineObject.Destroy(tr.GameObject);
        // Runs past the set's 2 s. Tweens of a destroyed target must die without raising the end
        // event or logging an exception.
        host.Run(3);
        Assert.Equal(0, doomedEnded);
        Assert.Equal(0, host.World.Log.ExceptionCount);
    }

    [Fact]
    public void Ad_hoc_move_and_shrink_end_with_their_callbacks()
    {
        // The figure flying into a drop zone: move in 0.5 s while shrinking to nothing in 1 s.
        using var host = new HeadlessHost();
        var tr = new GameObject("figure").Transform;
        var ends = new List<(string, float)>();
        // Tweens begin counting in the next frame, so the reference time lies one frame ahead;
        // without it both measured times would be 1/60 s too long.
        float t0 = host.Now + HeadlessHost.FrameSeconds;
        UITransitions.MoveLocal(tr, new Vector3(30, 40, 0), 0.5f, () => ends.Add(("move", host.Now - t0)));
        UITransitions.Scale(tr, Vector3.Zero, 1f).OnComplete(() => ends.Add(("scale", host.Now - t0)));
        host.StartAndRun(1);
        Assert.Equal(new Vector3(30, 40, 0), tr.LocalPosition);
        Assert.Equal(Vector3.Zero, tr.LocalScale);
        Assert.Equal(new[] { "move", "scale" }, ends.Select(e => e.Item1));
        Assert.Equal(0.5f, ends[0].Item2, 3);
        Assert.Equal(1f, ends[1].Item2, 3);
    }

    [Fact]
    public void An_event_transition_runs_its_callback_on_the_next_update()
    {
        using var host = new HeadlessHost();
        var tr = new GameObject("level").Transform;
        int calls = 0;
        UITransitions.Event(tr, () => calls++);
        Assert.Equal(0, calls);
        host.Step();
        Assert.Equal(1, calls);
        // Further frames show that the callback is not repeated.
        host.Step(5);
        Assert.Equal(1, calls);
    }
}
