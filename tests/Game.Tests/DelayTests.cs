/*
 * Checks the delay, count and jump helpers against a headless run's simulated clock. Each test
 * starts a helper, advances the host by seconds or single steps, and looks at what the callbacks
 * recorded. The callbacks run from tween updates and not inside the call, so nothing is expected
 * until the host has moved.
 */
using System.Numerics;
using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Tools;

namespace Glimward.Game.Tests;

[Collection("Game")]
public class DelayTests
{
    [Fact]
    public void Delay_calls_back_once_about_the_duration_later()
    {
        using var run = new GameRun();
        var at = new List<float>();
        GenericTools.Delay(() => at.Add(run.Host.Now), 2f);
        run.Host.RunFor(1.9f);
        Assert.Empty(at);
        run.Host.RunFor(3f);
        Assert.Single(at);
        // Never early, and at most two and a half frames late at 60 frames a second: 2 to about
        // 2.042 s.
        Assert.InRange(at[0], 2f, 2f + 2.5f / 60f);
    }

    [Fact]
    public void Twenty_overlapping_delays_each_call_their_own_callback_once()
    {
        using var run = new GameRun();
        var calls = new int[20];
        for (int i = 0; i < 20; i++)
        {
            // Each callback needs its own copy; a captured i would be shared and stand at 20, past
            // the array's end, when the callbacks run.
            int k = i;
            // The durations cycle through 0, 0.1, 0.2, 0.3 and 0.4 s, so four delays share each
            // one and end together.
            GenericTools.Delay(() => calls[k]++, 0.1f * (i % 5));
        }
        run.Host.RunFor(1f);
        Assert.All(calls, c => Assert.Equal(1, c));
    }

    [Fact]
    public void A_zero_delay_completes_on_the_next_tween_update_not_inside_the_call()
    {
        using var run = new GameRun();
        int calls = 0;
        GenericTools.Delay(() => calls++, 0f);
        Assert.Equal(0, calls);
        run.Host.Step();
        Assert.Equal(1, calls);
        run.Host.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_delay_outlives_the_behaviour_that_asked_for_it()
    {
        using var run = new GameRun();
        var asker = new GameObject("Asker").AddComponent<CustomBehaviour>();
        bool called = false;
        asker.Delay(() => called = true, 0.5f);
        // The asker is destroyed well before its half second is up, yet the callback must still
        // come.
        EngineObject.Destroy(asker.GameObject);
        run.Host.RunFor(1f);
        Assert.False(asker.IsAlive);
        Assert.True(called);
    }

    [Fact]
    public void KillDelayAudio_prevents_every_pending_audio_delay()
    {
        using var run = new GameRun();
        int audio = 0, plain = 0;
        GenericTools.DelayAudio(() => audio++, 0.2f);
        // Even a zero delay is still pending here, because no update has run since the call, so it
        // is counted and killed too.
        GenericTools.DelayAudio(() => audio++, 0f);
        GenericTools.Delay(() => plain++, 0.2f);
        Assert.Equal(2, GenericTools.delayAudioTweens.Count);
        GenericTools.KillDelayAudio();
        Assert.Empty(GenericTools.delayAudioTweens);
        run.Host.RunFor(1f);
        Assert.Equal(0, audio);
        Assert.Equal(1, plain);

        // Killing affects only what was pending: an audio delay started afterwards completes
        // normally.
        GenericTools.DelayAudio(() => audio++, 0.1f);
        run.Host.RunFor(0.5f);
        Assert.Equal(1, audio);
    }

    [Fact]
    public void Count_calls_back_on_every_update_of_its_duration()
    {
        using var run = new GameRun();
        int updates = 0;
        GenericTools.Count(() => updates++, 0, 100, 0.5f);
        run.Host.RunFor(1f);
        // Half a second at 60 updates a second is about 30 calls, with a little room at both ends.
        Assert.InRange(updates, 29, 32);
    }

    [Fact]
    public void AddJumpTween_bobs_the_local_y_between_its_start_and_the_offset()
    {
        using var run = new GameRun();
        var tr = new GameObject("Bob").Transform;
        tr.LocalPosition = new Vector3(3, 100, 0);
        TransformTools.AddJumpTween(tr, 20, 0.5f);
        float min = float.MaxValue, max = float.MinValue;
        // 120 steps are about two seconds, well beyond the 0.5 s passed in, so both ends of the
        // bob, 100 and 100 + 20, are reached.
        for (int i = 0; i < 120; i++)
        {
            run.Host.Step();
            min = MathF.Min(min, tr.LocalPosition.Y);
            max = MathF.Max(max, tr.LocalPosition.Y);
        }
        Assert.Equal(100f, min, 1);
        Assert.Equal(120f, max, 1);
        Assert.Equal(3f, tr.LocalPosition.X);
    }
}
