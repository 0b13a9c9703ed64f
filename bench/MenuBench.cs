using System.Diagnostics;
using Glimward.Engine.Backend;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;

namespace Glimward.Bench;

/// <summary>
/// The main menu in a 540 × 960 window (under Xvfb on a machine without a screen): the game booted, the menu
/// shown and settled, then whole frames timed (update, render, present) and the bytes allocated per frame.
/// </summary>
public static class MenuBench
{
    public static void Run()
    {
        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("menu: no display: run under Xvfb"); return; }
        var data = Path.Combine(Path.GetTempPath(), "glimward-bench-menu-" + Guid.NewGuid().ToString("N"));
        using (var host = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f,
            CacheFolder = Path.Combine(Path.GetTempPath(), "glimward-bench-cache"),
        }, seed: 1) { MouseFeedsPointer = false })
        {
            GameBoot.Start(host.World, data);
            host.Step();
            GameManager.Instance!.State = GameState.MainMenu;
            host.RunFor(2f);
            // Timed once the art and code made ready in the background are done, as a player past the first scene sees it.
            BackgroundWork.Settle(host);
            host.RunFor(0.5f);
            var times = new double[600];
            var renders = new double[times.Length];
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < times.Length; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Step();
                times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                renders[i] = host.LastRenderSeconds * 1000.0;
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Array.Sort(times);
            Array.Sort(renders);
            Console.WriteLine($"main menu, window 540x960 update + render + present: median {times[times.Length / 2]:F2} ms, " +
                $"p95 {times[(int)(times.Length * 0.95)]:F2} ms, max {times[^1]:F2} ms, {allocated / (double)times.Length:F1} bytes allocated per frame; " +
                $"render + present alone: median {renders[renders.Length / 2]:F2} ms");
        }
        try { Directory.Delete(data, true); } catch (IOException) { }
    }
}
