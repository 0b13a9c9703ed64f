/*
 * Measures the chase level twice, first in a headless host and then in a hidden window, which is
 * skipped where no display is found. Both parts go through ToChase, which boots the game in the
 * given world and steps it to the state to be measured. The headless part hands its step to
 * FrameStats, while the window part keeps its own samples. Boot state is reached through the
 * static GameManager.Instance and PlayerData, so the first host is disposed before the second is
 * created.
 */
using System.Diagnostics;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;

namespace Glimward.Bench;

/// <summary>
/// One frame of the harbour chase while the road scrolls (the wheels' loop, before any shot): the headless update
/// alone, then update + render + present in a hidden 540 × 960 window (under Xvfb on a server).
/// </summary>
public static class ChaseBench
{
    /// <summary>
    /// Written to PlayerData.CurrentLevelId; it must select a GrinmawBossLevel, or ToChase steps
    /// until its time limit.
    /// </summary>
    public const int HarbourChase = 34;

    public static void Run()
    {
        using (var host = new HeadlessHost(seed: 1))
        {
            ToChase(host.World, host.DataFolder, host.Step);
            FrameStats.Print("harbour chase, road scrolling, headless update", FrameStats.Measure(host.Step, warmup: 120, frames: 1200));
        }

        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("harbour chase, window: no display: run under Xvfb"); return; }
        var folder = Path.Combine(Path.GetTempPath(), "glimward-bench-chase-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using (var window = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f,
            CacheFolder = Path.Combine(Path.GetTempPath(), "glimward-bench-level-cache"),
        }, seed: 1))
        {
            ToChase(window.World, folder, window.Step);
            // Boot starts work in the background, which would otherwise compete with the timed
            // frames.
            BackgroundWork.Settle(window);
            var times = new double[600];
            var sw = new Stopwatch();
            for (int i = 0; i < times.Length; i++)
            {
                sw.Restart();
                window.Step();
                times[i] = sw.Elapsed.TotalMilliseconds;
            }
            Array.Sort(times);
            // With 600 sorted samples the median is index 300 and p95 is index 570.
            double median = times[times.Length / 2], p95 = times[(int)(times.Length * 0.95)];
            Console.WriteLine($"harbour chase, window 540x960 update + render: median {median:F2} ms, p95 {p95:F2} ms " +
                $"({(p95 <= 1000.0 / 60 ? "holds" : "misses")} 60 fps at p95)");
        }
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>Boots the game on the chase and runs frames until its wheels can be shot.</summary>
    private static void ToChase(World world, string dataFolder, Action step)
    {
        GameBoot.Start(world, dataFolder);
        var gm = GameManager.Instance!;
        PlayerData.CurrentLevelId = HarbourChase;
        step();
        // The limit counts the world's unscaled clock, not wall time, so a slow machine still gets
        // the same 20 seconds of game.
        float end = world.Clock.UnscaledTime + 20f;
        while (world.Clock.UnscaledTime < end)
        {
            if (gm.LevelManager!.CurrentLevel is GrinmawBossLevel { _wheelButtons.Count: > 0 } chase && chase._wheelButtons[0].Enabled) break;
            step();
        }
    }
}
