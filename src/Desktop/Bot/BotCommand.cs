/*
 * Checks the bot's options, prepares its folders and the optional frame trace, then lets the bot
 * play with or without a window. Run rejects bad input with code 2 before a session is opened.
 * Headless hands the loop to BotRunner, while Windowed runs it here, since it also takes
 * screenshots and can be ended by closing the window. Both start the game through DesktopLaunch.
 */
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using System.Diagnostics;
using Tavrel.Scripts.Controllers;
using Tavrel.Scripts.Levels;
using Tavrel.Scripts.Tools.Bot;

namespace Glimward.Desktop.Bot;

/// <summary>
/// `bot`: the game played by <see cref="BotPlayer"/>; JSON lines on stdout, the reason for a failure on stderr.
/// Without a data folder it plays in a fresh one, so a player's own saves are never touched.
/// </summary>
public static class BotCommand
{
    public static int Run(RunSettings run, bool dataGiven, int? levels, bool headless, string? shots, string? frames = null)
    {
        if (headless && shots is not null)
        {
            Console.Error.WriteLine("--shots needs a window: run the bot without --headless (under Xvfb on a server)");
            return 2;
        }
        GameBoot.RegisterContent();
        int playable = LevelCatalogue.Playable.Count;
        // Without a level count the bot aims for every playable level.
        int target = levels ?? playable;
        if (target < 1)
        {
            Console.Error.WriteLine(levels is null ? "no level is playable yet" : "--levels must be 1 or more");
            return 2;
        }
        if (!dataGiven)
        {
            // The random name gives each run its own folder. Its path goes to stderr, because
            // stdout carries only the JSON lines.
            run = run with { DataFolder = Path.Combine(Path.GetTempPath(), "glimward-bot-" + Guid.NewGuid().ToString("N")) };
            Console.Error.WriteLine($"bot data folder: {run.DataFolder}");
        }
        Directory.CreateDirectory(run.DataFolder);
        if (shots is not null) Directory.CreateDirectory(shots);
        StreamWriter? traceFile;
        // An existing trace is overwritten. Opening it here turns a bad path into one line and
        // code 2 before the game starts.
        try { traceFile = frames is null ? null : new StreamWriter(frames, append: false); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"cannot write the frame trace {frames}: {e.Message}");
            return 2;
        }
        using var trace = traceFile is null ? null : new BotFrameTrace(traceFile);
        return headless ? Headless(run, target, trace) : Windowed(run, target, shots, trace);
    }

    private static int Headless(RunSettings run, int levels, BotFrameTrace? trace)
    {
        // the same folder lock and log file as the window (previous log kept as glimward.log.1); stderr carries only
        // warnings and errors, beside the problem that ends a run
        using var session = RunSession.Open(run);
        using var host = new HeadlessHost(run.Seed ?? 1, run.DataFolder);
        // The session may have no log file; the run then goes on with the stderr sink alone.
        if (session.FileSink is { } file) host.World.Log.AddSink(file);
        host.World.Log.AddSink(new TextWriterLogSink(Console.Error, LogLevel.Warning));
        DesktopLaunch.Begin(host.World, host.DataFolder);
        if (!DesktopLaunch.UntilGame(host.World, host.Step)) return 1;
        return BotRunner.RunHeadless(host, levels, Console.Out, Console.Error, trace);
    }

    private static int Windowed(RunSettings run, int levels, string? shots, BotFrameTrace? trace) => Commands.WithWindow(run, hidden: false, host =>
    {
        // The bot supplies the pointer itself, so the real mouse must not feed it too.
        host.MouseFeedsPointer = false;
        DesktopLaunch.Begin(host.World, run.DataFolder);
        var wall = Stopwatch.StartNew();
        var pictures = new List<string>();
        int taken = 0;
        using var bot = new BotPlayer(host.World, new InputPointer(host.World.Input), levels, Console.Out);
        // Names are only collected here; the pictures are taken after the frame has been stepped.
        bot.ShotWanted += name => pictures.Add(name);
        while (!bot.Finished && !host.CloseRequested)
        {
            bot.BeforeFrame();
            // The trace brackets the step alone, so the bot's own work and the screenshots are not
            // in its times.
            trace?.Begin();
            host.Step();
            trace?.End(host.World, host.LastRenderSeconds, host.LastWaitSeconds);
            bot.AfterFrame();
            // The requests are dropped even when no pictures are wanted, or the list would grow
            // for the whole run.
            if (shots is null) { pictures.Clear(); continue; }
            // The running number keeps pictures in order and stops a repeated name from
            // overwriting an earlier file, as in 001-, 002-.
            foreach (var name in pictures) host.Screenshot(Path.Combine(shots, $"{++taken:000}-{name}.png"));
            pictures.Clear();
        }
        bot.WriteSummary(wall.Elapsed.TotalSeconds);
        // The summary is already written at this point, so a run cut short by closing the window
        // still reports its results before returning 1.
        if (!bot.Finished)
        {
            Console.Error.WriteLine($"the window was closed while waiting for {bot.WaitingFor}");
            return 1;
        }
        if (bot.Problem is not null) Console.Error.WriteLine(bot.Problem);
        if (shots is not null) Console.Error.WriteLine($"{taken} screenshots in {Path.GetFullPath(shots)}");
        return bot.ExitCode;
    });
}
