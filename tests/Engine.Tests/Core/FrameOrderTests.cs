/*
 * Pins down the order of work inside one frame. An Actor behaviour and several Recorder systems,
 * one per frame phase, write to the same list, so the list shows how callbacks and systems
 * interleave. After a warm-up the list is cleared, and two frames are compared entry by entry, the
 * second ending with a destruction.
 */
using System.Collections;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Recorder : IFrameSystem
    {
        private readonly List<string> _log;
        private readonly string _name;
        public Recorder(List<string> log, string name) { _log = log; _name = name; }
        public void Tick(World world) => _log.Add(_name);
    }

    private sealed class Actor : Behaviour
    {
        /// <summary>
        /// Public so the test can hand this same list to the recorders.
        /// </summary>
        public List<string> Log = new();
        protected override void Start() { Log.Add("Start"); StartRoutine(Body()); }
        protected internal override void FixedUpdate() => Log.Add("FixedUpdate");
        protected internal override void Update() => Log.Add("Update");
        protected internal override void LateUpdate() => Log.Add("LateUpdate");
        protected override void OnDestroy() => Log.Add("OnDestroy");
        /// <summary>
        /// Yields before logging, so the first entry appears when the routine is resumed, not when
        /// Start launches it.
        /// </summary>
        private IEnumerator Body() { while (true) { yield return null; Log.Add("routine"); } }
    }

    [Fact]
    public void AFrameRunsFixedStepsThenUpdateRoutinesAnimationLateUpdateRenderAndDestruction()
    {
        using var host = new HeadlessHost();
        var actor = new GameObject("a").AddComponent<Actor>();
        var log = actor.Log;
        host.World.AddSystem(FramePhase.FixedStep, new Recorder(log, "physics"));
        host.World.AddSystem(FramePhase.AfterFixedStep, new Recorder(log, "contacts"));
        host.World.AddSystem(FramePhase.Animation, new Recorder(log, "animation"));
        host.World.AddSystem(FramePhase.Render, new Recorder(log, "render"));
        host.Step(3); // 3 frames of 1/60 s: fixed steps fall on frames 2 and 3
        // Drops the warm-up entries, including Start, which would not repeat.
        log.Clear();
        host.Step(); // the fourth frame holds exactly one fixed step
        // Requested between frames, yet the actor still gets the whole next frame; OnDestroy comes
        // after render. That fifth frame also holds one fixed step.
        EngineObject.Destroy(actor.GameObject);
        host.Step();
        Assert.Equal(new[]
        {
            "FixedUpdate", "physics", "contacts", "Update", "routine", "animation", "LateUpdate", "render",
            "FixedUpdate", "physics", "contacts", "Update", "routine", "animation", "LateUpdate", "render", "OnDestroy",
        }, log);
    }
}
