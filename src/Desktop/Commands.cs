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
        using var session = RunSession.Open(run);
        if (StartLevel.Apply(run.DataFolder, level, session.Log) != 0) return 2;
        return PlayWindow(run, session);
    }

    /// <summary>Runs a command; a <see cref="UsageException"/> is its one line on stderr and exit code 2.</summary>
    public static int Guard(Func<int> command)
    {
        try { return command(); }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder or file that failed where no check foresaw it: still one line, not a stack trace.
            Console.Error.WriteLine($"glimward: {e.Message}");
            return 1;
        }
    }

    private static int PlayWindow(RunSettings run, RunSession session) => WithWindow(run, session, hidden: false, host =>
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
        int? karma = null, int taps = 0, bool drag = false, string? tap = null, bool paused = false, string? ad = null)
    {
        if (!float.IsFinite(at) || at < 0f || at > MaxShotSeconds)
            throw new UsageException($"--at must be a number of game seconds from 0 to {MaxShotSeconds:0}, not {at}");
        System.Numerics.Vector2? tapAt = null;
        if (tap is not null && (tapAt = ShotTap.Parse(tap, out var tapError)) is null) throw new UsageException(tapError!);
        string target = FolderCheck.FullPath(output, "--out");
        FolderCheck.Writable(Path.GetDirectoryName(target) ?? ".", "--out folder");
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
        if (ad is not null && ShotAd.Check(ad) is { } adProblem) throw new UsageException(adProblem);
        using var session = RunSession.Open(run);
        if (StartLevel.Apply(run.DataFolder, level, session.Log) != 0) return 2;
        if (karma is int k) KarmaShot.Store(run.DataFolder, k, session.Log);
        return WithWindow(run, session, hidden: true, host =>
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
            if (paused)
            {
                Tavrel.Scripts.UI.PauseOverlay.Install(host.Quit).SetPaused(true);
                host.Step();
            }
            if (!host.Screenshot(output)) { Console.Error.WriteLine($"could not write {output}"); return 1; }
            Console.WriteLine(Path.GetFullPath(output));
            return 0;
        });
    }

    /// <summary>Writes every gallery sheet (or those matching <paramref name="only"/>) into a folder.</summary>
    public static int Gallery(RunSettings run, string outFolder, string? only)
    {
        var settings = run with { Window = run.Window.With(1080, 1920) };
        outFolder = FolderCheck.FullPath(outFolder, "--out");
        FolderCheck.Writable(outFolder, "--out folder");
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

    /// <summary>Game seconds a shot may run before its picture (an hour of frames would look like a hang).</summary>
    public const float MaxShotSeconds = 600f;

    internal static int WithWindow(RunSettings run, bool hidden, Func<WindowHost, int> body)
    {
        using var session = RunSession.Open(run);
        return WithWindow(run, session, hidden, body);
    }

    private static int WithWindow(RunSettings run, RunSession session, bool hidden, Func<WindowHost, int> body)
    {
        var options = new WindowOptions
        {
            Width = run.Window.WindowWidth,
            Height = run.Window.WindowHeight,
            Fullscreen = run.Window.Fullscreen && !hidden,
            Hidden = hidden,
            FontPath = string.IsNullOrWhiteSpace(run.Window.FontPath) ? null : run.Window.FontPath,
            CacheFolder = Path.Combine(run.DataFolder, "cache"),
            FixedFrameSeconds = hidden ? 1f / 60f : null,
            LogSinks = session.Sinks,
        };
        WindowHost host;
        try { host = new WindowHost(options, run.Seed); }
        catch (NoDisplayException e)
        {
            session.Fail(e.Message);
            return 2;
        }
        catch (InvalidOperationException e)
        {
            session.Fail($"no window: {e.Message}");
            return 2;
        }
        using (host) return body(host);
    }
}
