/*
 * Draws the game's own characters and street art in a hidden window and reports how long a step
 * takes. Run places the characters, steps 60 frames as a warm-up and times 600 more. Meanwhile
 * each Walker moves its character to and fro, so the scene stays equally busy throughout.
 */
using System.Diagnostics;
using System.Numerics;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using Tavrel.Content.Art;
using Tavrel.Content.Characters;

namespace Glimward.Bench;

/// <summary>Twenty walking characters over a background in a 540 × 960 window: frame times of update + draw.</summary>
public static class WalkersBench
{
    private sealed class Walker : Behaviour
    {
        public float Speed;
        protected internal override void Update()
        {
            var p = Transform.LocalPosition;
            // The sign of the X scale is the walking direction, so negating it past 6.5 turns both
            // the picture and the movement.
            p.X += Speed * Time.DeltaTime * MathF.Sign(Transform.LocalScale.X);
            if (p.X > 6.5f || p.X < -6.5f)
            {
                var s = Transform.LocalScale;
                Transform.LocalScale = new Vector3(-s.X, s.Y, s.Z);
            }
            Transform.LocalPosition = p;
        }
    }

    public static void Run()
    {
        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("walkers: no display: run under Xvfb"); return; }
        using var host = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, FixedFrameSeconds = 1f / 60f,
            CacheFolder = Path.Combine(Path.GetTempPath(), "glimward-bench-walkers"),
        }, seed: 5);
        new GameObject("Main Camera").AddComponent<Camera>();
        new GameObject("bg").AddComponent<SpriteRenderer>().Sprite = ArtKit.Backgrounds.Street;
        var looks = CharacterLooks.All;
        for (int i = 0; i < 20; i++)
        {
            var sa = Characters.Create(looks[i % looks.Count].Look, null, HumanoidAnimations.Walk);
            float scale = 0.55f + 0.1f * (i % 4);
            // Even walkers start to the right and odd ones to the left, at scales from 0.55 to
            // 0.85.
            sa.Transform.LocalScale = new Vector3(i % 2 == 0 ? scale : -scale, scale, 1);
            sa.Transform.LocalPosition = new Vector3(-5f + (i * 0.53f), -3.5f - (i % 5) * 0.7f, 0);
            // The lower a walker stands, the higher its order, so nearer figures cover those
            // behind: y = -3.5 has order 10 and y = -6.3 has 14.
            sa.SortingOrder = 10 + i % 5;
            sa.GameObject.AddComponent(new Walker { Speed = 1.2f + 0.1f * (i % 3) });
        }
        for (int i = 0; i < 60; i++) host.Step();
        var times = new double[600];
        var sw = new Stopwatch();
        for (int i = 0; i < times.Length; i++)
        {
            sw.Restart();
            host.Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        // Of 600 sorted times these are indices 300 and 570; the verdict compares the latter with
        // 16.67 ms.
        double median = times[times.Length / 2], p95 = times[(int)(times.Length * 0.95)];
        Console.WriteLine($"20 walkers over a background, 540x960: median {median:F2} ms, p95 {p95:F2} ms per frame " +
            $"({(p95 <= 1000.0 / 60 ? "holds" : "misses")} 60 fps at p95)");
    }
}
