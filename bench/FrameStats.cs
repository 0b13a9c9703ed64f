/*
 * Runs the action untimed for a warm-up, then times each call on its own and hands the figures as
 * a tuple to Print.
 */
using System.Diagnostics;

namespace Glimward.Bench;

/// <summary>Times a per-frame action over many frames and reports median, p95 and allocation per frame.</summary>
public static class FrameStats
{
    public static (double MedianUs, double P95Us, double BytesPerFrame) Measure(Action frame, int warmup = 200, int frames = 1000)
    {
        for (int i = 0; i < warmup; i++) frame();
        var samples = new double[frames];
        // Read after the sample array is created, so the array is not counted; allocations on
        // other threads are not seen either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            frame();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
        }
        long after = GC.GetAllocatedBytesForCurrentThread();
        Array.Sort(samples);
        // For 1000 frames these are sorted samples 500 and 950.
        return (samples[frames / 2], samples[(int)(frames * 0.95)], (after - before) / (double)frames);
    }

    public static void Print(string name, (double MedianUs, double P95Us, double BytesPerFrame) r) =>
        Console.WriteLine($"{name}: median {r.MedianUs:F1} µs, p95 {r.P95Us:F1} µs, {r.BytesPerFrame:F1} bytes allocated per frame");
}
