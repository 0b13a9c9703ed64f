/*
 * Measures the tween engine alone by calling its Update with a fixed time step, outside the
 * world's loop. Run starts both kinds of tween, warms them up, checks that all are still active,
 * then samples time and allocation. A shorter pass over whole world frames follows, and the report
 * comes last so that its own strings are not counted.
 */
using System.Diagnostics;
using System.Numerics;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Tweening;

namespace Glimward.Bench;

/// <summary>
/// 10,000 running tweens (half float values, half transform moves, endless yoyo) updated once per frame:
/// time per tween update and bytes allocated per frame once they run (must be 0).
/// </summary>
public static class TweenBench
{
    private const int TweenCount = 10_000;
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 1000;
    private const float Frame = 1f / 60f;

    /// <summary>
    /// A class, so that the getter and setter of a tween work on the same object.
    /// </summary>
    private sealed class Box
    {
        public float Value;
    }

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        var world = host.World;
        var boxes = new Box[TweenCount / 2];
        for (int i = 0; i < boxes.Length; i++)
        {
            var box = boxes[i] = new Box();
            // Each box is declared inside the loop, so every pair of delegates has its own.
            // Targets run from 1 to 7 and durations from 0.5 to 0.9 s; endless loops keep the
            // active count constant.
            Tween.To(() => box.Value, v => box.Value = v, 1f + i % 7, 0.5f + i % 5 * 0.1f)
                .SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
        for (int i = 0; i < TweenCount / 2; i++)
        {
            var tr = new GameObject("mover" + i).Transform;
            tr.TweenMove(new Vector3(i % 10, i % 13, 0), 0.7f + i % 3 * 0.2f).SetLoops(-1, LoopType.Yoyo);
        }

        for (int i = 0; i < WarmupFrames; i++) world.Tweens.Update(Frame, Frame);
        if (world.Tweens.ActiveCount != TweenCount) throw new InvalidOperationException("tweens did not all run");

        var samples = new double[MeasuredFrames];
        var sw = new Stopwatch();
        // Taken after the sample array and stopwatch are created, so neither counts as tween
        // allocation.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < MeasuredFrames; i++)
        {
            sw.Restart();
            world.Tweens.Update(Frame, Frame);
            sw.Stop();
            samples[i] = sw.Elapsed.TotalMicroseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The full frame too, to show the tween phase inside the world's loop allocates nothing either.
        long frameBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) world.Frame(Frame);
        long frameAllocated = GC.GetAllocatedBytesForCurrentThread() - frameBefore;

        Array.Sort(samples);
        Console.WriteLine($"tweens running:            {world.Tweens.ActiveCount:N0}");
        Console.WriteLine($"tween update median:       {samples[MeasuredFrames / 2]:F1} µs/frame");
        // With 1000 sorted samples this is index 950.
        Console.WriteLine($"tween update p95:          {samples[(int)(MeasuredFrames * 0.95)]:F1} µs/frame");
        Console.WriteLine($"tween update allocated:    {allocated / (double)MeasuredFrames:F1} bytes/frame ({allocated} over {MeasuredFrames} frames)");
        Console.WriteLine($"whole world frame alloc:   {frameAllocated / 100.0:F1} bytes/frame");
        if (allocated != 0) Console.WriteLine("FAIL: running tweens allocate");
    }
}
