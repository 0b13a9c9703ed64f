/*
 * Boots the game, lets one game second pass so that start-up stays out of the figures, then times
 * a single 60-second run as a whole rather than frame by frame.
 */
using System.Diagnostics;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Controllers;

namespace Glimward.Bench;

/// <summary>Wall time of 60 game seconds of the idle game scene in the headless host.</summary>
public static class IdleGameBench
{
    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        GameBoot.Start(host.World, host.DataFolder);
        host.RunFor(1f);
        var sw = Stopwatch.StartNew();
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFor(60f);
        sw.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // 60 game seconds at 60 frames each make the 3600 frames divided by here.
        Console.WriteLine($"headless idle game scene: 60 game seconds in {sw.Elapsed.TotalMilliseconds:F1} ms wall, {bytes / 3600.0:F1} bytes per frame");
    }
}
