/*
 * Checks the ways a tween ends: Kill, Complete, killing by target, a destroyed target and
 * exceptions, and also how a finished tween can be kept and restarted. Each test creates a
 * HeadlessHost, builds its tweens and usually calls StartAndRun, which plays the starting frame
 * and then the given seconds. Callbacks count into local variables, so a test can tell completing,
 * killing and updating apart. The static Tweens calls and host.World.Tweens act on the same set of
 * tweens.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;

namespace Glimward.Engine.Tests.Tweening;

public class TweenKillTests
{
    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void Kill_completes_only_when_asked(bool complete, float valueAfter, int completes)
    {
        using var host = new HeadlessHost();
        float v = 0f;
        int completeCount = 0, kills = 0, updates = 0;
        var t = Tween.To(() => v, x => v = x, 1f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completeCount++).OnKill(() => kills++).OnUpdate(() => updates++);
        host.StartAndRun(0.5);
        int updatesAtKill = updates;
        t.Kill(complete);
        Assert.Equal(valueAfter, v, 3);
        Assert.Equal(completes, completeCount);
        Assert.Equal(1, kills);
        Assert.False(t.IsActive);

        // A marker value: if the dead tween wrote again, or the late Kill and Complete still
        // acted, v would no longer be -1.
        v = -1f;
        host.Run(1);
        t.Kill(true);
        t.Complete();
        Assert.Equal(-1f, v);
        Assert.Equal(completes, completeCount);
        Assert.Equal(1, kills);
        // Kill with completion writes the end value and raises one last OnUpdate; a plain Kill
        // raises none.
        Assert.Equal(updatesAtKill + (complete ? 1 : 0), updates);
    }

    [Fact]
    public void Complete_before_the_start_takes_the_start_value_and_jumps_to_the_end()
    {
        using var host = new HeadlessHost();
        float v = 2f;
        int starts = 0;
        var t = Tween.To(() => v, x => v = x, 8f, 1f).SetDelay(3f).OnStart(() => starts++);
        // No frame has run and the delay is still pending, yet Complete reads the getter for the
        // start value 2 and raises OnStart before it jumps to 8.
        t.Complete();
        Assert.Equal(8f, v);
        Assert.Equal(1, starts);
        Assert.Equal(2f, t.StartValue);
        Assert.False(t.IsActive);
    }

    [Fact]
    public void Kill_by_target_stops_every_tween_of_that_transform_or_object_only()
    {
        using var host = new HeadlessHost();
        var walker = new GameObject("walker").Transform;
        var other = new GameObject("other").Transform;
        var token = new object();
        float v = 0f;
        var a = walker.TweenMoveX(5f, 1f);
        var b = walker.TweenScale(2f, 1f);
        var c = other.TweenMoveX(5f, 1f);
        // A tween made from a getter and setter can be given a plain object as its target, so it
        // can be killed as a group too.
        var d = Tween.To(() => v, x => v = x, 1f, 1f).SetTarget(token);
        host.StartAndRun(0.25);
        Assert.True(Tweens.IsTweening(walker));
        // Kill returns how many tweens it stopped: a and b here, while c belongs to another
        // transform.
        Assert.Equal(2, Tweens.Kill(walker));
        Assert.Equal(1, host.World.Tweens.KillAll(token, complete: true));
        Assert.False(a.IsActive || b.IsActive || d.IsActive);
        Assert.True(c.IsActive);
        Assert.Equal(1f, v);
        Assert.False(Tweens.IsTweening(walker));
        Assert.Equal(0, Tweens.Kill(walker));
    }

    [Fact]
    public void Kill_by_target_reaches_tweens_that_have_not_started_yet()
    {
        using var host = new HeadlessHost();
        var walker = new GameObject("walker").Transform;
        int completes = 0;
        walker.TweenMoveX(5f, 1f).OnComplete(() => completes++);
        Assert.Equal(1, Tweens.Kill(walker));
        // Runs past the tween's full second to show that it never starts.
        host.Run(2);
        Assert.Equal(0f, walker.Position.X);
        Assert.Equal(0, completes);
    }

    [Fact]
    public void Tweens_created_and_killed_inside_the_update_are_safe()
    {
        using var host = new HeadlessHost();
        float a = 0f, b = 0f, c = 0f;
        Tweener<float>? created = null;
        var victim = Tween.To(() => b, x => b = x, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => a, x => a = x, 1f, 1f).SetEase(Ease.Linear).OnUpdate(() =>
        {
            // Acts in a single update, the first in which a has reached 0.25; later updates find
            // created already set.
            if (a < 0.25f || created is not null) return;
            victim.Kill();
            created = Tween.To(() => c, x => c = x, 1f, 0.5f).SetEase(Ease.Linear);
        });
        host.StartAndRun(0.25);
        float bAtKill = b;
        host.Run(0.5);
        Assert.Equal(bAtKill, b);
        Assert.Equal(0.75f, a, 3);
        // Of the 30 frames in 0.5 s the first only starts the tween, so 29/60 s of its 0.5 s have
        // passed, about 0.967.
        Assert.Equal((0.5f - 1f / 60f) / 0.5f, c, 3); // started on the update after the one that made it
    }

    [Fact]
    public void A_destroyed_target_stops_its_tweens_quietly_but_delays_still_call_back()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("doomed");
        int completes = 0, kills = 0, delayCalls = 0;
        var move = go.Transform.TweenMoveX(5f, 1f).OnComplete(() => completes++).OnKill(() => kills++);
        Tween.Delay(1f, () =>
        {
            delayCalls++;
            // A failure here is caught and logged like other callback exceptions, so the
            // ExceptionCount check at the end is what reveals it.
            Assert.False(go.IsAlive);
        });
        host.StartAndRun(0.25);
        EngineObject.Destroy(go);
        host.Run(1);
        Assert.False(move.IsActive);
        // Losing the target raises neither OnComplete nor OnKill, so code that must run at the end
        // cannot rely on them in this case.
        Assert.Equal((0, 0), (completes, kills));
        Assert.Equal(1, delayCalls);
        Assert.Equal(0, host.World.Log.ExceptionCount);
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_breaks_nothing()
    {
        using var host = new HeadlessHost();
        float a = 0f, b = 0f;
        int completes = 0;
        Tween.To(() => a, x => a = x, 1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"))
            .OnComplete(() => completes++);
        Tween.To(() => b, x => b = x, 1f, 0.5f);
        host.StartAndRun(0.5);
        Assert.Equal((1f, 1f), (a, b));
        Assert.Equal(1, completes);
        // The callback throws on each update and the number of log entries is left open. The tween
        // itself still reaches 1 and completes.
        Assert.True(host.World.Log.ExceptionCount > 0);
        Assert.IsType<InvalidOperationException>(host.World.Log.LastException);
    }

    [Fact]
    public void A_throwing_setter_drops_its_tween_once()
    {
        using var host = new HeadlessHost();
        float b = 0f;
        var bad = Tween.To(() => Vector3.Zero, _ => throw new InvalidOperationException("setter"), Vector3.One, 1f);
        Tween.To(() => b, x => b = x, 1f, 0.5f);
        host.StartAndRun(0.5);
        Assert.False(bad.IsActive);
        // Unlike a throwing callback, a throwing setter ends the tween. If it stayed active, each
        // further frame would add to this count.
        Assert.Equal(1, host.World.Log.ExceptionCount);
        Assert.Equal(1f, b);
    }

    [Fact]
    public void A_tween_that_does_not_auto_kill_stays_and_can_restart()
    {
        using var host = new HeadlessHost();
        float v = 0f;
        var t = Tween.To(() => v, x => v = x, 1f, 0.5f).SetEase(Ease.Linear).SetAutoKill(false);
        host.StartAndRun(0.5);
        Assert.True(t.IsActive && t.IsComplete);
        t.Restart();
        // Restart writes the start value at once, before another frame runs.
        Assert.Equal(0f, v);
        host.Run(0.25);
        Assert.Equal(0.5f, v, 3);
    }
}
