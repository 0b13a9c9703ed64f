using System.Diagnostics;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.UI;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Data;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools.Bot;

namespace Glimward.Bench;

/// <summary>
/// One frame of a normal level at its judgement (culprit draggable, decision panel shown): the headless update
/// alone, then update + render + present in a hidden 540 × 960 window (under Xvfb on a server). Uses the first
/// registered normal level (or a stand-in while none is registered), then the busiest later level.
/// </summary>
public static class LevelFrameBench
{
    /// <summary>Chapter 1's first level beside the busiest later one (most actors and props moving at the judgement).</summary>
    public const string Busiest = "Levels/21_FruitStand";

    public static void Run()
    {
        Measure(null);
        if (LevelCatalogue.Playable.Any(e => e.Path == Busiest)) Measure(Busiest);
    }

    private static void Measure(string? path)
    {
        using (var host = new HeadlessHost(seed: 1))
        {
            string level = ToJudgement(host.World, host.DataFolder, host.Step, path);
            FrameStats.Print($"level at its judgement ({level}), headless update", FrameStats.Measure(host.Step, warmup: 120, frames: 1200));
        }

        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("level at its judgement, window: no display: run under Xvfb"); return; }
        var folder = Path.Combine(Path.GetTempPath(), "glimward-bench-level-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using (var window = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f,
            CacheFolder = Path.Combine(Path.GetTempPath(), "glimward-bench-level-cache"),
        }, seed: 1))
        {
            string level = ToJudgement(window.World, folder, window.Step, path);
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
            double median = times[times.Length / 2], p95 = times[(int)(times.Length * 0.95)];
            Console.WriteLine($"level at its judgement ({level}), window 540x960 update + render: median {median:F2} ms, p95 {p95:F2} ms " +
                $"({(p95 <= 1000.0 / 60 ? "holds" : "misses")} 60 fps at p95)");
        }
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>Boots the game on the level and runs frames until its culprit can be dragged; returns the level's path.</summary>
    private static string ToJudgement(World world, string dataFolder, Action step, string? path = null)
    {
        GameBoot.Start(world, dataFolder);
        var gm = GameManager.Instance!;
        var playable = LevelCatalogue.Playable;
        int index = -1;
        for (int i = 0; i < playable.Count && index < 0; i++)
            if (playable[i].Kind == LevelType.Normal && (path is null || playable[i].Path == path)) index = playable[i].Index;
        bool standIn = index < 0;
        if (standIn) gm.LevelManager!.levelDataList = new List<LevelData> { LevelFrameBenchLevel.Register() };
        PlayerData.CurrentLevelId = Math.Max(0, index);
        step();
        if (standIn) gm.UiManager!.DecisionPanel!.ShowDecisions();

        var scratch = new List<Graphic>();
        float end = world.Clock.UnscaledTime + 30f;
        while (world.Clock.UnscaledTime < end)
        {
            var level = gm.LevelManager!.CurrentLevel;
            if (EngineObject.Exists(level) && BotSight.DraggableFigure(world, level!.GameObject, scratch, out _) is not null) break;
            step();
        }
        for (int i = 0; i < 120; i++) step(); // the targets' coming-in transitions
        return standIn ? "stand-in level" : LevelCatalogue.All[index].Path;
    }
}
