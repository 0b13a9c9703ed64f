using System.Runtime.InteropServices;
using Glimward.Engine.Backend;
using Glimward.Engine.Core;
using Glimward.Engine.Hosting;
using Tavrel.Scripts.Controllers;

namespace Glimward.Desktop;

/// <summary>What each command does once its options are parsed.</summary>
public static class Commands
{
    /// <summary>The game in a window until it is closed.</summary>
    public static int Play(RunSettings run, int? level = null)
    {
        if (StartLevel.Apply(run.DataFolder, level) != 0) return 2;
        return PlayWindow(run);
    }

    private static int PlayWindow(RunSettings run) => WithWindow(run, hidden: false, host =>
    {
        DesktopLaunch.Begin(host.World, run.DataFolder);
        Tavrel.Scripts.UI.PauseOverlay.Install(host.Quit);
        // Ctrl+C or a kill ends the loop normally, so the quit broadcast still saves the player's values.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; host.Quit(); });
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; host.Quit(); });
        host.Run();
        return 0;
    });

    /// <summary>Runs the game to a moment in a hidden window and writes the picture.</summary>
    public static int Shot(RunSettings run, string? scene, float at, string output, int? level = null, string? state = null,
        int? karma = null, int taps = 0, bool drag = false, string? tap = null, string? ad = null)
    {
        if (at < 0f) { Console.Error.WriteLine("--at must be zero or more seconds"); return 2; }
        System.Numerics.Vector2? tapAt = null;
        if (tap is not null && (tapAt = ShotTap.Parse(tap, out var tapError)) is null) { Console.Error.WriteLine(tapError); return 2; }
        GameState? wanted = null;
        if (state is not null)
        {
            if (!Enum.TryParse<GameState>(state, ignoreCase: true, out var parsed) || !Enum.IsDefined(parsed))
            {
                Console.Error.WriteLine($"no game state named '{state}'; states: {string.Join(", ", Enum.GetNames<GameState>())}");
                return 2;
            }
            wanted = parsed;
        }
        if (ad is not null && ShotAd.Check(ad) is { } adProblem) { Console.Error.WriteLine(adProblem); return 2; }
        if (StartLevel.Apply(run.DataFolder, level) != 0) return 2;
        if (karma is int k) KarmaShot.Store(run.DataFolder, k);
        return WithWindow(run, hidden: true, host =>
        {
            if (scene is not null && !Glimward.Engine.Core.SceneManager.IsRegistered(scene))
            {
                GameBoot.RegisterContent();
                if (!Glimward.Engine.Core.SceneManager.IsRegistered(scene))
                {
                    Console.Error.WriteLine($"no scene named '{scene}'; scenes: {string.Join(", ", Glimward.Engine.Core.SceneManager.RegisteredNames.Order())}");
                    return 2;
                }
            }
            // The game starts through "Init"; --at counts from the game scene, or from the launch for the splash itself.
            if (scene is null || scene == Tavrel.Content.Scenes.GameScene.Name)
            {
                DesktopLaunch.Begin(host.World, run.DataFolder);
                if (!DesktopLaunch.UntilGame(host.World, host.Step)) return 1;
            }
            else if (scene == Tavrel.Content.Scenes.InitScene.Name) DesktopLaunch.Begin(host.World, run.DataFolder);
            else GameBoot.Start(host.World, run.DataFolder, scene);
            if (karma is not null) KarmaShot.Enter(host, taps, drag);
            else if (wanted is { } next)
            {
                // The game sets its first state in its first frame; the asked one follows it.
                host.Step();
                if (GameManager.Instance is { } gm) gm.State = next;
                else { Console.Error.WriteLine("--state needs the game scene"); return 2; }
            }
            if (ad is not null && !ShotAd.Show(host.World, host.Step, ad)) return 1;
            if (tapAt is { } point) ShotTap.Tap(host, point);
            host.RunFor(at);
            if (!host.Screenshot(output)) { Console.Error.WriteLine($"could not write {output}"); return 1; }
            Console.WriteLine(Path.GetFullPath(output));
            return 0;
        });
    }

    /// <summary>Writes every gallery sheet (or those matching <paramref name="only"/>) into a folder.</summary>
    public static int Gallery(RunSettings run, string outFolder, string? only)
    {
        var settings = run with { Window = run.Window.With(1080, 1920) };
        return WithWindow(settings, hidden: true, host =>
        {
            GameBoot.RegisterContent();
            int written = Glimward.Desktop.Gallery.GalleryRunner.Run(host, outFolder, Glimward.Desktop.Gallery.GallerySheets.All, only);
            Console.Error.WriteLine($"{written} sheets written to {Path.GetFullPath(outFolder)}");
            return written > 0 ? 0 : 1;
        });
    }

    /// <summary>Counts of the recorded events per kind and name.</summary>
    public static int Report(RunSettings run)
    {
        var path = Path.Combine(run.DataFolder, Quorvix.Analytics.EventLog.FileName);
        if (!File.Exists(path)) { Console.Error.WriteLine($"no events recorded yet ({path})"); return 1; }
        foreach (var line in Quorvix.Analytics.EventReport.Read(path).FormatLines()) Console.WriteLine(line);
        return 0;
    }

    internal static int WithWindow(RunSettings run, bool hidden, Func<WindowHost, int> body)
    {
        Directory.CreateDirectory(run.DataFolder);
        using var logFile = OpenLog(run.DataFolder);
        var options = new WindowOptions
        {
            Width = run.Window.WindowWidth,
            Height = run.Window.WindowHeight,
            Fullscreen = run.Window.Fullscreen && !hidden,
            Hidden = hidden,
            FontPath = string.IsNullOrWhiteSpace(run.Window.FontPath) ? null : run.Window.FontPath,
            CacheFolder = Path.Combine(run.DataFolder, "cache"),
            FixedFrameSeconds = hidden ? 1f / 60f : null,
        };
        WindowHost host;
        try { host = new WindowHost(options, run.Seed); }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        using (host)
        {
            host.World.Log.AddSink(new TextWriterLogSink(Console.Error));
            if (logFile is not null) host.World.Log.AddSink(new TextWriterLogSink(logFile, LogLevel.Debug));
            if (run.SettingsProblem is not null) host.World.Log.Warning(run.SettingsProblem);
            return body(host);
        }
    }

    /// <summary>The log file of this run in the data folder; the game runs on without one if it cannot be written.</summary>
    private static StreamWriter? OpenLog(string folder)
    {
        try { return new StreamWriter(Path.Combine(folder, "glimward.log"), append: false) { AutoFlush = true }; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"no log file: {e.Message}");
            return null;
        }
    }
}
