using System.Diagnostics;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Bench;

/// <summary>
/// The busiest crowd level (the grinder street, both rows walking, one passer-by held up in the air) frame by
/// frame: headless update, then update + render + present in a hidden 540 × 960 window (under Xvfb on a server),
/// with the bytes allocated per frame (the stream's new walkers included).
/// </summary>
public static class CrowdBench
{
    public const int GrinderIndex = 3;

    public static void Run()
    {
        using (var host = new HeadlessHost(seed: 1))
        {
            Busy(host.World, host.DataFolder, host.Step);
            FrameStats.Print("crowd level, both rows and one held, headless update", FrameStats.Measure(host.Step, warmup: 120, frames: 1200));
        }

        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("crowd level, window: no display: run under Xvfb"); return; }
        var folder = Path.Combine(Path.GetTempPath(), "glimward-bench-crowd-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using (var window = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f,
            CacheFolder = Path.Combine(Path.GetTempPath(), "glimward-bench-crowd-cache"),
        }, seed: 1))
        {
            Busy(window.World, folder, window.Step);
            var times = new double[600];
            long before = GC.GetAllocatedBytesForCurrentThread();
            var sw = new Stopwatch();
            for (int i = 0; i < times.Length; i++)
            {
                sw.Restart();
                window.Step();
                times[i] = sw.Elapsed.TotalMilliseconds;
            }
            double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)times.Length;
            Array.Sort(times);
            double median = times[times.Length / 2], p95 = times[(int)(times.Length * 0.95)];
            Console.WriteLine($"crowd level, window 540x960 update + render: median {median:F2} ms, p95 {p95:F2} ms, {bytes:F0} bytes " +
                $"allocated per frame ({(p95 <= 1000.0 / 60 ? "holds" : "misses")} 60 fps at p95)");
        }
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>Boots on the grinder level, lets both rows fill, and picks one walker up (it stays held).</summary>
    private static void Busy(World world, string dataFolder, Action step)
    {
        GameBoot.Start(world, dataFolder);
        var gm = GameManager.Instance!;
        PlayerData.CurrentLevelId = GrinderIndex;
        step();
        for (int i = 0; i < 60 * 6; i++) step();
        var level = (MJLevelBase)gm.LevelManager!.CurrentLevel!;
        var held = level._createdMJCharacters.Last(w => EngineObject.Exists(w));
        held.OnDragStart();
        held.Transform.Position += new System.Numerics.Vector3(0f, 2f, 0f);
    }
}
