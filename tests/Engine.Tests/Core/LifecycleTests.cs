/*
 * Specifies when behaviours wake, start, update, pause and die. Probe components write their
 * callbacks to a journal list, the host is stepped, and the journal is compared with the expected
 * sequence. Awake and OnEnable happen inside the call that adds or instantiates an active object,
 * Start waits for a frame, and destruction waits for the end of one. Fixed-step entries are often
 * filtered out, because how many fall in a given frame depends on accumulated time.
 */
using Glimward.Engine.Content;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// The caller owns the host and must dispose it. A deconstructed variable cannot be declared
    /// with using, hence the separate using line in the tests.
    /// </summary>
    private static (HeadlessHost host, List<string> journal) Boot()
    {
        var host = new HeadlessHost();
        return (host, new List<string>());
    }

    [Fact]
    public void AddingToAnActiveObjectWakesAtOnceAndStartsBeforeTheFirstUpdate()
    {
        var (host, j) = Boot();
        using var _ = host;
        var go = new GameObject("a");
        go.AddComponent(new Probe { Journal = j, Id = "a" });
        // Checked before any step, which proves that waking happens inside AddComponent.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable" }, j);
        host.Step();
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate" }, j.Where(s => !s.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void FixedUpdateRunsOncePerFiftiethOfASecondOfGameTime()
    {
        var (host, j) = Boot();
        using var _ = host;
        new GameObject("a").AddComponent(new Probe { Journal = j });
        // Frames last 1/60 s and fixed steps 1/50 s, so one second gives 60 updates and 50 fixed
        // steps.
        host.RunFor(1f);
        Assert.Equal(50, j.Count(s => s == "p.FixedUpdate"));
        Assert.Equal(60, j.Count(s => s == "p.Update"));
    }

    [Fact]
    public void TimeScaleZeroStopsFixedStepsButNotUpdates()
    {
        var (host, j) = Boot();
        using var _ = host;
        new GameObject("a").AddComponent(new Probe { Journal = j });
        // Frames keep coming, 30 in half a second, but game time stays at 0 and so never reaches a
        // fixed step.
        host.World.Clock.TimeScale = 0f;
        host.RunFor(0.5f);
        Assert.DoesNotContain("p.FixedUpdate", j);
        Assert.Equal(30, j.Count(s => s == "p.Update"));
        Assert.Equal(0f, host.World.Clock.Time);
    }

    [Fact]
    public void InstantiateWakesTheWholeTreeInsideTheCallAfterItIsBuilt()
    {
        var (host, j) = Boot();
        using var _ = host;
        var seenChildAtAwake = false;
        var template = new Template("root", root =>
        {
            // This probe is added before the child exists, so finding the child in Awake proves
            // that waking waits for the whole tree.
            root.AddComponent(new Probe { Journal = j, Id = "root", OnAwake = p => seenChildAtAwake = p.Transform.Find("child") is not null });
            var child = new GameObject("child", root.Transform);
            child.AddComponent(new Probe { Journal = j, Id = "child" });
            var hidden = new GameObject("hidden", root.Transform);
            // Deactivated before its probe is added, so that probe does not wake with the others
            // but only when SetActive(true) is called later.
            hidden.SetActive(false);
            hidden.AddComponent(new Probe { Journal = j, Id = "hidden" });
            // Runs inside the builder: nothing may have woken yet.
            Assert.Empty(j);
        });
        var go = EngineObject.Instantiate(template);
        Assert.True(seenChildAtAwake);
        // The parent comes first, and each object finishes Awake and OnEnable before the next
        // begins.
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, j);
        Assert.Same(template, go.SourceTemplate);

        go.Transform.Find("hidden")!.GameObject.SetActive(true);
        Assert.Equal(new[] { "hidden.Awake", "hidden.OnEnable" }, j.Skip(4));
    }

    [Fact]
    public void ObjectInstantiatedAndDestroyedInOneFrameWakesAndDiesWithoutStarting()
    {
        var (host, j) = Boot();
        using var _ = host;
        var spawner = new GameObject("spawner");
        spawner.AddComponent(new Probe
        {
            Id = "s",
            OnUpdate = _ =>
            {
                // Limits the spawn to a single frame out of the three stepped.
                if (Time.FrameCount != 2) return;
                var go = new GameObject("temp");
                go.AddComponent(new Probe { Journal = j, Id = "t" });
                EngineObject.Destroy(go);
                // Destroy only marks the object; it remains alive for the rest of the frame.
                Assert.True(go.IsAlive);
            },
        });
        host.Step(3);
        // Spawned during Update and gone by the end of that frame, the probe never reaches a
        // Start, but it still gets a matching OnDisable and OnDestroy.
        Assert.Equal(new[] { "t.Awake", "t.OnEnable", "t.OnDisable", "t.OnDestroy" }, j);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameForTheObjectAndItsChildren()
    {
        var (host, j) = Boot();
        using var _ = host;
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        var probe = child.AddComponent(new Probe { Journal = j, Id = "c" });
        host.Step();
        j.Clear();
        EngineObject.Destroy(parent);
        Assert.True(parent.IsAlive && child.IsAlive && probe.IsAlive);
        host.Step();
        Assert.False(parent.IsAlive);
        Assert.False(child.IsAlive);
        Assert.False(EngineObject.Exists(probe));
        // The doomed child runs its Update and LateUpdate as usual before it is disabled and
        // destroyed.
        Assert.Equal(new[] { "c.Update", "c.LateUpdate", "c.OnDisable", "c.OnDestroy" }, j.Where(s => s != "c.FixedUpdate"));
        Assert.Null(GameObject.Find("parent"));
    }

    [Fact]
    public void DestroyingOneComponentLeavesTheObject()
    {
        var (host, j) = Boot();
        using var _ = host;
        var go = new GameObject("a");
        var p = go.AddComponent(new Probe { Journal = j });
        // Destroyed before its first frame, the component still gets Start and one full frame,
        // because removal waits for the frame's end.
        EngineObject.Destroy(p);
        host.Step();
        Assert.True(go.IsAlive);
        Assert.Null(go.GetComponent<Probe>());
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.OnDisable", "p.OnDestroy" },
            j.Where(s => s != "p.FixedUpdate"));
    }

    [Fact]
    public void DeactivatingAndReactivatingRaisesDisableAndEnableButStartsOnce()
    {
        var (host, j) = Boot();
        using var _ = host;
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        child.AddComponent(new Probe { Journal = j });
        host.Step();
        j.Clear();
        // Switching off the parent makes the child inactive in the hierarchy but leaves the
        // child's own flag set, so reactivating the parent brings it back.
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        host.Step();
        parent.SetActive(true);
        host.Step();
        // No second Awake or Start appears, and the step taken while inactive adds nothing.
        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable", "p.Update", "p.LateUpdate" }, j.Where(s => s != "p.FixedUpdate"));
    }

    [Fact]
    public void DisabledBehaviourGetsNoFrameCallsAndStartWaitsUntilEnabled()
    {
        var (host, j) = Boot();
        using var _ = host;
        // Enabled is cleared before the component is attached, so the object wakes but OnEnable is
        // held back.
        var template = new Template("t", r => r.AddComponent(new Probe { Journal = j, Enabled = false }));
        var obj = EngineObject.Instantiate(template);
        host.Step(2);
        Assert.Equal(new[] { "p.Awake" }, j);
        obj.GetComponent<Probe>()!.Enabled = true;
        host.Step();
        // Only the first three entries are compared; the frame's update calls follow them.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start" }, j.Take(3));
    }

    [Fact]
    public void PauseAndQuitReachEveryLiveBehaviour()
    {
        // Has no using line because the test disposes the host itself to trigger the quit call.
        var (host, j) = Boot();
        var go = new GameObject("a");
        go.AddComponent(new Probe { Journal = j });
        host.World.BroadcastApplicationPause(true);
        host.World.BroadcastApplicationPause(false);
        host.Dispose();
        // Skips Awake and OnEnable. There is no Start, since no frame was run.
        Assert.Equal(new[] { "p.Pause(True)", "p.Pause(False)", "p.Quit" }, j.Skip(2));
    }

    [Fact]
    public void AnExceptionInUpdateIsLoggedAndOtherBehavioursStillRun()
    {
        var (host, j) = Boot();
        using var _ = host;
        // The thrown exception must neither escape Step nor keep the second object from updating,
        // and it must be counted once in the log.
        new GameObject("bad").AddComponent(new Probe { Id = "bad", OnUpdate = _ => throw new InvalidOperationException("boom") });
        new GameObject("good").AddComponent(new Probe { Journal = j, Id = "good" });
        host.Step();
        Assert.Contains("good.Update", j);
        Assert.Equal(1, host.World.Log.ExceptionCount);
    }
}
