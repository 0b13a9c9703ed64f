/*
 * Checks when routines run, what they can wait for and what ends them, by driving a headless
 * engine frame by frame. A test opens a HeadlessHost, makes its objects, starts an iterator,
 * advances time with Step or RunFor, then reads back what the body recorded. Ticker is the shared
 * body for tests that measure times or count resumptions; the others use local iterators that
 * write to captured variables. Code after a routine's first yield has to wait for the host to
 * advance, so the assertions depend on the exact number of frames run.
 */
using System.Collections;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Routines;

namespace Glimward.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Host : Behaviour { }

    /// <summary>
    /// Records after the wait, not before it, so an entry stands for a completed wait and starting
    /// the routine adds none. The same wait object is yielded on every pass, so it must be
    /// reusable.
    /// </summary>
    private static IEnumerator Ticker(List<float> times, object wait, int count)
    {
        for (int i = 0; i < count; i++)
        {
            yield return wait;
            times.Add(Time.Now);
        }
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.01f, 1f / 60f)] // a tiny wait is still at least one frame
    [InlineData(0f, 1f / 60f)]
    public void WaitResumesOnTheFirstFrameAfterTheTimeHasPassed(float seconds, float expected)
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<Host>();
        var times = new List<float>();
        b.StartRoutine(Ticker(times, new WaitForSeconds(seconds), 1));
        host.RunFor(1f);
        Assert.Single(times);
        // A resume can only fall on a frame, so the upper bound leaves one frame of slack: for 0.5
        // s the range ends near 0.517. The small lower margin absorbs rounding in the summed frame
        // times.
        Assert.InRange(times[0], expected - 1e-4f, expected + 1f / 60f);
    }

    [Fact]
    public void RoutineRunsToItsFirstYieldInsideStartAndNullWaitsOneFrame()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<Host>();
        var log = new List<int>();
        IEnumerator Body() { log.Add(Time.FrameCount); yield return null; log.Add(Time.FrameCount); yield return null; log.Add(Time.FrameCount); }
        b.StartRoutine(Body());
        // No frame has run yet, so this 0 can only have been logged inside StartRoutine.
        Assert.Equal(new[] { 0 }, log);
        // Frames 1 and 2 each finish one null wait; by the third the body has ended, so it adds
        // nothing.
        host.Step(3);
        Assert.Equal(new[] { 0, 1, 2 }, log);
    }

    [Fact]
    public void FloatYieldsAreSecondsAndNestedIteratorsRunInline()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<Host>();
        var times = new List<float>();
        IEnumerator Inner() { yield return 0.25f; times.Add(Time.Now); }
        IEnumerator Outer() { yield return Inner(); yield return 0.25f; times.Add(Time.Now); }
        b.StartRoutine(Outer());
        host.RunFor(1f);
        Assert.Equal(2, times.Count);
        Assert.InRange(times[0], 0.25f, 0.27f);
        // The two waits run one after the other and each may overshoot by up to a frame, hence a
        // wider range: 0.5 + 2/60 is about 0.533.
        Assert.InRange(times[1], 0.5f, 0.54f);
    }

    [Fact]
    public void WaitingForAnotherRoutineResumesAfterItEnds()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<Host>();
        // Starting at -1 makes a body that never resumes fail the checks below, since outerResume
        // would stay under innerEnd.
        float innerEnd = -1, outerResume = -1;
        IEnumerator Inner() { yield return new WaitForSeconds(0.3f); innerEnd = Time.Now; }
        IEnumerator Outer(Routine other) { yield return other; outerResume = Time.Now; }
        var inner = b.StartRoutine(Inner());
        b.StartRoutine(Outer(inner));
        host.RunFor(1f);
        Assert.True(innerEnd > 0);
        Assert.True(outerResume >= innerEnd);
        Assert.True(inner.IsDone);
    }

    [Fact]
    public void DeactivatingTheObjectStopsRoutinesForGoodButDisablingTheComponentDoesNot()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<Host>();
        var b = new GameObject("b").AddComponent<Host>();
        var ta = new List<float>();
        var tb = new List<float>();
        a.StartRoutine(Ticker(ta, null!, 1000));
        b.StartRoutine(Ticker(tb, null!, 1000));
        host.Step(5);
        a.GameObject.SetActive(false);
        b.Enabled = false;
        int countA = ta.Count;
        host.Step(5);
        a.GameObject.SetActive(true);
        host.Step(5);
        // Reactivating the object must not revive its routine, so five more frames leave the count
        // as it was.
        Assert.Equal(countA, ta.Count);
        // One tick per frame over 5 + 5 + 5 frames: disabling b after the fifth cost it none.
        Assert.Equal(15, tb.Count);
    }

    [Fact]
    public void DestroyingTheBehaviourStopsItsRoutines()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<Host>();
        var t = new List<float>();
        var r = a.StartRoutine(Ticker(t, null!, 1000));
        EngineObject.Destroy(a.GameObject);
        host.Step(5);
        Assert.True(r.IsDone);
        // Allows for a single tick in the frame that carries out the destroy, but no more.
        Assert.True(t.Count <= 1);
    }

    [Theory]
    [InlineData(false)] // its last step deactivates the owner, then the body ends
    [InlineData(true)]  // it deactivates the owner, then yields once more
    public void ARoutineThatDeactivatesItsOwnObjectStopsQuietly(bool yieldsAfter)
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<Host>();
        int after = 0;
        IEnumerator Body()
        {
            // The wait moves the deactivation into a later frame, so the routine is stopped while
            // its own step is running and not inside StartRoutine.
            yield return 0.1f;
            a.GameObject.SetActive(false);
            if (yieldsAfter) { yield return null; after++; }
        }
        var r = a.StartRoutine(Body());
        host.RunFor(0.5f);
        Assert.True(r.IsDone);
        Assert.Equal(0, after);
        Assert.Equal(0, host.World.Log.ExceptionCount);
    }

    [Fact]
    public void GlobalRoutinesBelongToNoObjectAndSurviveSceneChanges()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("routine-test-scene", () => new GameObject("in-scene"));
        var t = new List<float>();
        // Started before the load so that it has to live through the scene change. Five waits of
        // 0.1 s, each late by a frame at worst, end by about 0.58 s, well within the second that
        // is run.
        host.World.Routines.StartGlobal(Ticker(t, new WaitForSeconds(0.1f), 5));
        host.World.Scenes.LoadScene("routine-test-scene");
        host.RunFor(1f);
        Assert.Equal(5, t.Count);
    }

    [Fact]
    public void WaitUntilChecksOncePerFrame()
    {
        using var host = new HeadlessHost();
        var b = new GameObject("r").AddComponent<Host>();
        bool flag = false, done = false;
        IEnumerator Body() { yield return new WaitUntil(() => flag); done = true; }
        b.StartRoutine(Body());
        host.Step(10);
        Assert.False(done);
        // The condition reads the captured variable afresh, so one frame after this change is
        // enough to resume the body.
        flag = true;
        host.Step();
        Assert.True(done);
    }
}
