/*
 * Checks when tweens start, progress and finish, using a headless host whose clock moves only when
 * the test steps it. A tween made between frames is only queued: the next tween update starts it
 * at elapsed time zero, and the frames after that move it. StartAndRun therefore spends one extra
 * frame before the seconds it is given, while Run counts plain frames for tweens already started.
 * Most tests use a linear ease, so the expected value is simply the elapsed share of the duration.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void A_tween_starts_on_the_next_update_and_then_runs_its_duration()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int starts = 0, completes = 0, kills = 0;
        var t = Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear)
            .OnStart(() => starts++).OnComplete(() => completes++).OnKill(() => kills++);

        Assert.Equal(0, starts);
        // The starting frame uses up no tween time, so OnStart has fired while the value is still
        // 0.
        host.Step();
        Assert.Equal(1, starts);
        Assert.Equal(0f, v);

        host.Run(0.5);
        Assert.Equal(0.5f, v, 3);
        Assert.True(t.IsPlaying);
        Assert.Equal(0.5f, t.ElapsedPercentage, 3);

        // These 30 frames bring the total to 60, the whole second. Completion also kills the
        // tween, which is why both callbacks have fired once and the handle is no longer active.
        host.Run(0.5);
        Assert.Equal(1f, v);
        Assert.Equal(1, completes);
        Assert.Equal(1, kills);
        Assert.False(t.IsActive);

        // Overwriting the value exposes a finished tween that still writes: it would pull 7 back
        // to 1.
        v = 7f;
        host.Run(1);
        Assert.Equal(7f, v);
        Assert.Equal(1, completes);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void A_zero_length_tween_completes_on_the_next_update_not_inside_the_call()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int completes = 0;
        Tween.To(() => v, x => v = x, 5f, 0f).OnComplete(() => completes++);
        var delay = Tween.Delay(0f, () => completes++);
        // Neither callback may run inside the creating call, so a caller can finish its own setup
        // even when the duration is 0.
        Assert.Equal(0, completes);
        host.Step();
        Assert.Equal(5f, v);
        Assert.Equal(2, completes);
        Assert.False(delay.IsActive);
    }

    [Fact]
    public void Default_ease_is_OutQuad()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        var t = Tween.To(() => v, x => v = x, 1f, 1f);
        Assert.Equal(Ease.OutQuad, t.Ease);
        host.StartAndRun(0.5);
        // OutQuad at half time is 1 - (1 - 0.5)² = 0.75, where a linear ease would give 0.5.
        Assert.Equal(0.75f, v, 3);
    }

    [Fact]
    public void The_start_value_is_read_when_the_delay_is_over()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        float seenAtStart = float.NaN;
        var t = Tween.To(() => v, x => v = x, 20f, 1f).SetEase(Ease.Linear).SetDelay(0.5f)
            .OnStart(() => seenAtStart = v);
        host.StartAndRun(0.25);
        v = 10f; // changed while the tween waits
        // This brings the wait to 15 + 15 = 30 frames, the full 0.5 s delay, so the tween starts
        // here and reads 10 rather than the 0 present at creation. Half a second later it stands
        // at 10 + (20 - 10) * 0.5 = 15.
        host.Run(0.25);
        Assert.Equal(10f, seenAtStart);
        Assert.Equal(10f, t.StartValue);
        host.Run(0.5);
        Assert.Equal(15f, v, 2);
    }

    [Fact]
    public void OnStart_may_set_the_value_the_tween_starts_from()
    {
        using var host = new HeadlessHost();
        float v = 3f;
        // OnStart has to run before the start value is read. Half way from 0 to 10 is 5; had the
        // old 3 been read first, the result would be 6.5.
        Tween.To(() => v, x => v = x, 10f, 1f).SetEase(Ease.Linear).OnStart(() => v = 0f);
        host.StartAndRun(0.5);
        Assert.Equal(5f, v, 3);
    }

    [Fact]
    public void Delay_calls_back_once_after_its_seconds_of_game_time()
    {
        using var host = new HeadlessHost();
        var calledAt = new List<float>();
        for (int i = 0; i < 20; i++) Tween.Delay(2f, () => calledAt.Add(host.Now));
        float created = host.Now;
        host.RunFor(3f);
        Assert.Equal(20, calledAt.Count);
        // The extra 1/60 is the frame that starts the delay; its 2 s are counted from there.
        Assert.All(calledAt, at => Assert.Equal(2f + 1f / 60f, at - created, 3));
    }

    [Fact]
    public void A_tween_created_during_the_tween_update_starts_on_the_next_one()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        Tweener<float>? inner = null;
        // The outer delay's callback runs inside the tween update, so the inner tween is added
        // while that update is under way and must wait for the next one.
        Tween.Delay(0f, () => inner = Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear));
        host.Step();
        Assert.NotNull(inner);
        Assert.False(inner!.HasStarted);
        host.Step();
        Assert.True(inner.HasStarted);
        Assert.Equal(0f, v);
        host.Run(0.5);
        Assert.Equal(0.5f, v, 3);
    }

    [Fact]
    public void A_tween_created_in_Update_starts_in_the_same_frame()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("starter");
        var starter = go.AddComponent<TweenStarter>();
        host.Step();
        Assert.NotNull(starter.Created);
        Assert.True(starter.Created!.HasStarted);
    }

    private sealed class TweenStarter : Behaviour
    {
        public Tween? Created;
        private float _value;

        protected internal override void Update()
        {
            // The null check keeps it to one tween however many frames run. Update comes before
            // the tween update within a frame, so a tween made here can start in that same frame.
            Created ??= Tween.To(() => _value, x => _value = x, 1f, 1f);
        }
    }

    [Fact]
    public void Time_scale_0_stops_scaled_tweens_while_unscaled_ones_run_on()
    {
        using var host = new HeadlessHost();
        float scaled = 0f, unscaled = 0f;
        int scaledUpdates = 0;
        Tween.To(() => scaled, x => scaled = x, 1f, 1f).SetEase(Ease.Linear).OnUpdate(() => scaledUpdates++);
        Tween.To(() => unscaled, x => unscaled = x, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        host.StartAndRun(0.25);
        host.World.Clock.TimeScale = 0f;
        int updatesBeforePause = scaledUpdates;
        host.Run(0.5);
        Assert.Equal(0.25f, scaled, 3);
        Assert.Equal(updatesBeforePause, scaledUpdates);
        Assert.Equal(0.75f, unscaled, 3);
        host.World.Clock.TimeScale = 1f;
        // Scaled time is now 0.25 + 0 + 0.25 = 0.5 s, while unscaled time is 0.25 + 0.5 + 0.25 = 1
        // s, so only the second tween is at its end.
        host.Run(0.25);
        Assert.Equal(0.5f, scaled, 3);
        Assert.Equal(1f, unscaled);
    }

    [Fact]
    public void Time_scale_speeds_scaled_tweens_up()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear);
        host.World.Clock.TimeScale = 2f;
        // 15 frames at double speed give 0.5 s of tween time.
        host.StartAndRun(0.25);
        Assert.Equal(0.5f, v, 3);
    }

    [Fact]
    public void Pause_holds_the_tween_and_Play_resumes_it()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        var t = Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear);
        host.StartAndRun(0.25);
        t.Pause();
        Assert.False(t.IsPlaying);
        host.Run(0.5);
        Assert.Equal(0.25f, v, 3);
        t.Play();
        // The paused half second is not caught up: 0.25 + 0.25 = 0.5.
        host.Run(0.25);
        Assert.Equal(0.5f, v, 3);
    }
}
