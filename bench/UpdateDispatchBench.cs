/*
 * Times whole headless steps in which each object runs three callbacks of one arithmetic
 * operation, so the cost of calling them outweighs their work.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;

namespace Glimward.Bench;

/// <summary>A scene of 2,000 objects with one behaviour each: the cost of a frame's dispatch.</summary>
public static class UpdateDispatchBench
{
    private sealed class Spinner : Behaviour
    {
        public float Angle;
        protected internal override void Update() => Angle += Time.DeltaTime;
        protected internal override void FixedUpdate() => Angle -= 0.001f;
        protected internal override void LateUpdate() => Angle *= 0.9999f;
    }

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        for (int i = 0; i < 2000; i++) new GameObject("o" + i).AddComponent<Spinner>();
        // The first step runs unmeasured, which keeps first-frame work out of the figures.
        host.Step();
        FrameStats.Print("update dispatch, 2,000 behaviours", FrameStats.Measure(host.Step));
    }
}
