/*
 * Measures whole window frames under a load of many sprites and prints one line of figures per
 * antialiasing mode. Run reads the options, checks for a display and calls Measure once or twice.
 * Measure opens its own window, bakes the pictures made by Art, scatters the sprites and times
 * each step after a warm-up. The size factor and the static switch reach it through static fields,
 * so Run must set them first.
 */
using System.Diagnostics;
using System.Numerics;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Glimward.Engine.Rendering;
using SkiaSharp;

namespace Glimward.Bench;

/// <summary>
/// Frame time of the window path with many atlas sprites: a 540 × 960 window (under Xvfb on a machine without
/// a screen), N sprites of mixed art turning and scaling every frame, timed with a stopwatch per frame.
/// Arguments: [--sprites N] [--frames N] [--msaa on|off|both] [--size F] (F scales every sprite) [--static] (nothing moves).
/// </summary>
public static class SpriteBench
{
    private static float _sizeFactor = 1f;
    private static bool _static;

    public static int Run(string[] args)
    {
        int sprites = Arg(args, "--sprites", 2000), frames = Arg(args, "--frames", 300);
        string msaa = ArgText(args, "--msaa", "both");
        _static = args.Contains("--static");
        // Parsed with the invariant culture, so "1.5" means the same under any system locale; text
        // that is not a number throws.
        _sizeFactor = float.Parse(ArgText(args, "--size", "1"), System.Globalization.CultureInfo.InvariantCulture);
        if (!DisplayProbe.HasDisplay(Environment.GetEnvironmentVariable("DISPLAY"), out var reason))
        {
            Console.Error.WriteLine($"{DisplayProbe.NoDisplayMessage} ({reason})");
            return 2;
        }
        if (msaa is "on" or "both") Measure(sprites, frames, true);
        if (msaa is "off" or "both") Measure(sprites, frames, false);
        return 0;
    }

    private static void Measure(int count, int frames, bool msaa)
    {
        // The process id keeps benches running at the same time out of each other's cache, and the
        // folder is deleted at the end of each pass, so the second mode does not reuse the first
        // one's files.
        var cache = Path.Combine(Path.GetTempPath(), "glimward-bench-" + Environment.ProcessId);
        using var host = new WindowHost(new WindowOptions
        {
            Width = 540, Height = 960, Hidden = true, Msaa = msaa, FixedFrameSeconds = 1f / 60f, CacheFolder = cache,
        }, seed: 3);
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.BackgroundColor = Color.Hex("#8ED6FF");
        var art = Art();
        // Baked ahead of the timed loop, so preparing the art does not count as frame time.
        host.Prebake(art);

        // The fixed seed gives both antialiasing passes the same layout, so their times can be
        // compared.
        var rnd = new Random(11);
        var root = new GameObject("sprites");
        var spinner = root.AddComponent<SpriteBenchSpinner>();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("s" + i, root.Transform);
            // The sprites spread over 10.8 × 19.2 units, the same 9:16 shape as the 540 × 960
            // window.
            go.Transform.LocalPosition = new Vector3((float)(rnd.NextDouble() * 10.8 - 5.4), (float)(rnd.NextDouble() * 19.2 - 9.6), 0);
            // Scales run from 0.3 to 1.2 times the size factor, and about half the sprites are
            // mirrored by a negative X.
            float s = (0.3f + (float)rnd.NextDouble() * 0.9f) * _sizeFactor;
            go.Transform.LocalScale = new Vector3(rnd.Next(2) == 0 ? s : -s, s, 1);
            go.Transform.EulerAngles = new Vector3(0, 0, (float)(rnd.NextDouble() * 360));
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = art[i % art.Count];
            r.SortingOrder = rnd.Next(10);
            // In static mode the spinner keeps an empty target list, so its update does nothing
            // and the sprites stay where they are.
            if (!_static) spinner.Targets.Add(go.Transform);
        }

        for (int i = 0; i < 30; i++) host.Step();
        var times = new double[frames];
        // The counters are read after the times array exists, so that array is not counted. Only
        // allocations of this thread are seen.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int gcs = GC.CollectionCount(0);
        var sw = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            host.Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        gcs = GC.CollectionCount(0) - gcs;
        Array.Sort(times);
        // After sorting, the percentiles are plain indices: with 300 frames the median is
        // times[150] and p95 is times[285].
        Console.WriteLine($"sprites {count} (size x{_sizeFactor}), 540x960, msaa {(msaa ? "4x" : "off")}, {frames} frames: " +
            $"median {times[frames / 2]:F2} ms, p95 {times[(int)(frames * 0.95)]:F2} ms, max {times[^1]:F2} ms, " +
            $"quads/frame {host.Window.DrawList.QuadCount}, atlas pages {host.Atlas.Pages.Count} at scale {host.Atlas.Scale}, " +
            $"allocated {allocated / frames} B/frame, gen0 GCs {gcs}");
        try { Directory.Delete(cache, true); } catch (IOException) { }
    }

    private static List<Sprite> Art()
    {
        var list = new List<Sprite>();
        string[] colours = { "#E5484D", "#4CC35B", "#3FA9F5", "#FFB020", "#7B5CFF", "#FFD54A", "#F2C59C", "#85CDCA" };
        for (int i = 0; i < 24; i++)
        {
            // The remainders spread the sizes over 60 to 219 pixels without a random source;
            // sprite 1 is 97 × 113.
            int w = 60 + (i * 37) % 160, h = 60 + (i * 53) % 160;
            var fill = SKColor.Parse(colours[i % colours.Length]);
            int kind = i % 3;
            // The callback captures variables declared inside the loop, so each sprite draws its
            // own size, colour and shape whenever it is called.
            list.Add(new Sprite($"bench-{i}", w, h, c =>
            {
                using var paint = new SKPaint { Color = fill, IsAntialias = true };
                using var line = new SKPaint { Color = fill.WithRed((byte)(fill.Red * 0.4)), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
                // The inset of 4 leaves room for the outline, which reaches 2.5 pixels beyond the
                // edge of the rectangle.
                var rect = new SKRect(4, 4, w - 4, h - 4);
                if (kind == 0) { c.DrawOval(rect, paint); c.DrawOval(rect, line); }
                else if (kind == 1) { c.DrawRoundRect(rect, 20, 20, paint); c.DrawRoundRect(rect, 20, 20, line); }
                else
                {
                    using var path = new SKPath();
                    path.MoveTo(w / 2f, 4); path.LineTo(w - 4, h - 4); path.LineTo(4, h - 4); path.Close();
                    c.DrawPath(path, paint); c.DrawPath(path, line);
                }
            }));
        }
        return list;
    }

    private static int Arg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        // A missing name, a name with nothing after it, or a value that is not an integer gives
        // the fallback.
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) ? v : fallback;
    }

    private static string ArgText(string[] args, string name, string fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
    }
}
