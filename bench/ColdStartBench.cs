/*
 * Starts the game's bot in child processes and turns what they leave behind into printed figures.
 * Run does several headless passes and then several windowed ones, each with a data folder of its
 * own that is deleted afterwards, so no pass profits from files saved by the one before. Headless
 * passes read the JSON summary at the end of the bot's output; windowed passes have the bot write
 * a frame trace, which Report analyses. A failed pass prints a line and the next one still runs.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Glimward.Engine.Backend;

namespace Glimward.Bench;

/// <summary>
/// The game as a new player meets it: the real executable from a fresh data folder (no saves, no sprite cache, no
/// compiled code), played by the bot over six levels. Headless, it reports game seconds per wall second; in a
/// window (paced at 60 frames a second), the frame trace's first menu frame, the worst frame after it and what
/// the game was doing then, the frames over 16.7 ms, and the median bytes allocated per frame in each state.
/// </summary>
public static class ColdStartBench
{
    private const int Levels = 6;
    private const double FrameBudgetMs = 1000.0 / 60.0;

    public static void Run()
    {
        // A dll rather than a native executable, so RunBot starts it through the dotnet host.
        var exe = Path.Combine(AppContext.BaseDirectory, "Glimward.dll");
        if (!File.Exists(exe)) { Console.WriteLine($"coldstart: {exe} is missing"); return; }

        for (int i = 0; i < 3; i++) Headless(exe);
        if (!DisplayProbe.HasDisplay()) { Console.WriteLine("coldstart windowed: no display: run under Xvfb"); return; }
        for (int i = 0; i < 2; i++) Windowed(exe);
    }

    private static void Headless(string exe)
    {
        var data = FreshFolder();
        try
        {
            var clock = Stopwatch.StartNew();
            var (code, stdout) = RunBot(exe, data, "--headless");
            // Covers start-up and shutdown of the process too, while the summary's wall time
            // counts only what the bot reports as play. 300 game seconds in 2 s of play would
            // print as 150 per wall second.
            double process = clock.Elapsed.TotalSeconds;
            var summary = Summary(stdout);
            if (code != 0 || summary is null) { Console.WriteLine($"coldstart headless: bot exited {code}"); return; }
            var (game, wall) = summary.Value;
            Console.WriteLine($"cold start, headless, {Levels} levels: {game / wall:F0} game seconds per wall second " +
                $"({game:F0} game s in {wall:F2} s of play), whole process {process:F2} s");
        }
        finally { Delete(data); }
    }

    private static void Windowed(string exe)
    {
        var data = FreshFolder();
        // Kept inside the data folder so that deleting the folder removes the trace as well.
        var trace = Path.Combine(data, "frames.csv");
        try
        {
            var (code, _) = RunBot(exe, data, "--frames", trace);
            if (code != 0 || !File.Exists(trace)) { Console.WriteLine($"coldstart windowed: bot exited {code}"); return; }
            Report(File.ReadAllLines(trace));
        }
        finally { Delete(data); }
    }

    /// <summary>
    /// Takes comma-separated lines with a header first, then time in seconds, state, update ms,
    /// render ms and allocated bytes. Lines with fewer than five fields are passed over.
    /// </summary>
    private static void Report(string[] lines)
    {
        var frames = new List<(double T, string State, double Update, double Render, long Bytes)>();
        foreach (var line in lines.Skip(1))
        {
            var f = line.Split(',');
            if (f.Length < 5) continue;
            frames.Add((D(f[0]), f[1], D(f[2]), D(f[3]), long.Parse(f[4], CultureInfo.InvariantCulture)));
        }
        int first = frames.FindIndex(f => f.State == "MainMenu");
        if (first < 0) { Console.WriteLine("coldstart windowed: the trace never reaches the menu"); return; }
        var menu = frames[first];
        // The first menu frame is reported on its own and left out of this search. The strict
        // comparison keeps the earliest of equally slow frames.
        int worst = -1, over = 0;
        for (int i = first + 1; i < frames.Count; i++)
        {
            double ms = frames[i].Update + frames[i].Render;
            if (ms > FrameBudgetMs) over++;
            if (worst < 0 || ms > frames[worst].Update + frames[worst].Render) worst = i;
        }
        var w = frames[worst];
        // The state one frame earlier shows whether the spike fell on a change of state; both
        // names are equal if it did not.
        string from = frames[worst - 1].State;
        Console.WriteLine($"cold start, window, {Levels} levels, {frames.Count} frames: first menu frame {menu.Update + menu.Render:F1} ms; " +
            $"worst after it {w.Update + w.Render:F1} ms at {w.T:F1} s ({from} -> {w.State}: update {w.Update:F1}, render {w.Render:F1} ms, " +
            $"{w.Bytes} B); {over} frames over {FrameBudgetMs:F1} ms");
        var medians = string.Join(", ", new[] { "Playing", "Karma", "Punishment", "MainMenu", "Claim" }.Select(state =>
        {
            // Counts from the first menu frame on, so boot frames don't shift the medians. With an
            // even count the upper middle is taken: four values give the third. A state that never
            // occurs prints a dash.
            var bytes = frames.Skip(first).Where(f => f.State == state).Select(f => f.Bytes).Order().ToArray();
            return bytes.Length == 0 ? $"{state} -" : $"{state} {bytes[bytes.Length / 2]} B";
        }));
        Console.WriteLine("  median bytes allocated per frame: " + medians);
    }

    /// <summary>
    /// Returns the bot's exit code and whole output, or -1 and an empty string if it runs longer
    /// than ten minutes, in which case its process tree is killed.
    /// </summary>
    private static (int Code, string Stdout) RunBot(string exe, string data, params string[] extra)
    {
        // The .NET SDK sets this variable for processes it starts, so the bot runs on the same
        // dotnet; otherwise the one on the PATH is used.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        var info = new ProcessStartInfo(string.IsNullOrEmpty(host) ? "dotnet" : host)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { exe, "bot", "--levels", Levels.ToString(CultureInfo.InvariantCulture), "--seed", "1", "--data", data })
            info.ArgumentList.Add(a);
        foreach (var a in extra) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        // Both pipes are drained while the process runs. Were they read only after the wait, a
        // full pipe would block the bot and the wait would last until the timeout.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(10)))
        {
            p.Kill(entireProcessTree: true);
            p.WaitForExit();
            return (-1, "");
        }
        p.WaitForExit();
        if (p.ExitCode != 0) Console.WriteLine("  " + stderr.Result.Trim().Replace("\n", "\n  "));
        return (p.ExitCode, stdout.Result);
    }

    // The bot's last line: {"summary":{…,"gameSeconds":…,"wallSeconds":…}}.
    private static (double Game, double Wall)? Summary(string stdout)
    {
        // Blank lines are dropped first, so a trailing newline does not hide the summary.
        var last = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault();
        if (last is null) return null;
        // Text that is not JSON, a missing property or a value of the wrong kind becomes null,
        // which Headless reports as a failed run.
        try
        {
            using var doc = JsonDocument.Parse(last);
            var s = doc.RootElement.GetProperty("summary");
            return (s.GetProperty("gameSeconds").GetDouble(), s.GetProperty("wallSeconds").GetDouble());
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException) { return null; }
    }

    /// <summary>
    /// The invariant culture reads "16.7" the same way on a machine whose own culture writes a
    /// decimal comma.
    /// </summary>
    private static double D(string s) => double.Parse(s, CultureInfo.InvariantCulture);

    private static string FreshFolder()
    {
        var dir = Path.Combine(Path.GetTempPath(), "glimward-bench-cold-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// A folder that is locked or can't be removed is left behind rather than ending the benchmark.
    /// </summary>
    private static void Delete(string dir)
    {
        try { Directory.Delete(dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
