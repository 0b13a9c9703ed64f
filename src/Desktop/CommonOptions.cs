/*
 * Declares the shared command-line options and merges them with the settings file into one
 * RunSettings. A command must pass through AddTo before parsing so that Resolve can read the
 * values back through the same Option instances. Resolve settles the folder first, because the
 * settings file is found there, then lays the given options over what was loaded. Unusable
 * arguments end in a UsageException, while a damaged settings file only yields a problem text that
 * travels with the result.
 */
using System.CommandLine;

namespace Glimward.Desktop;

/// <summary>The options every command takes: where data lives, the random seed, and the window.</summary>
public sealed class CommonOptions
{
    public Option<string?> Data { get; } = new("--data") { Description = "The persistent data folder (saves, settings, logs)" };
    public Option<int?> Seed { get; } = new("--seed") { Description = "Seed of the game's random source" };
    public Option<int?> Width { get; } = new("--width") { Description = "Window width in pixels" };
    public Option<int?> Height { get; } = new("--height") { Description = "Window height in pixels" };
    public Option<bool> Fullscreen { get; } = new("--fullscreen") { Description = "Start in fullscreen" };
    public Option<string?> Font { get; } = new("--font") { Description = "A TTF file to draw text with" };

    public void AddTo(Command command)
    {
        command.Options.Add(Data);
        command.Options.Add(Seed);
        command.Options.Add(Width);
        command.Options.Add(Height);
        command.Options.Add(Fullscreen);
        command.Options.Add(Font);
    }

    /// <summary>Settings from the data folder's file with the command line laid over them.</summary>
    public RunSettings Resolve(ParseResult parse)
    {
        var dataArg = parse.GetValue(Data);
        if (!string.IsNullOrWhiteSpace(dataArg)) dataArg = FolderCheck.FullPath(dataArg, "--data");
        var folder = Path.GetFullPath(Glimward.Engine.Storage.DataFolder.Resolve(string.IsNullOrWhiteSpace(dataArg) ? null : dataArg));
        string? problem = null;
        var settings = File.Exists(folder) ? new DesktopSettings() : DesktopSettings.Load(folder, out problem);
        // A DataFolder named in the settings only moves the folder when --data is absent. The
        // settings stay those already loaded; the new folder's own file is not read.
        if (string.IsNullOrWhiteSpace(dataArg) && !string.IsNullOrWhiteSpace(settings.DataFolder))
            folder = FolderCheck.FullPath(settings.DataFolder, $"DataFolder in {Path.Combine(folder, DesktopSettings.FileName)}");
        if (parse.GetValue(Width) is int w) settings.WindowWidth = Pixels(w, "--width", 180);
        if (parse.GetValue(Height) is int h) settings.WindowHeight = Pixels(h, "--height", 320);
        // The flag can only switch fullscreen on; without it the file's value stands.
        if (parse.GetValue(Fullscreen)) settings.Fullscreen = true;
        if (parse.GetValue(Font) is { Length: > 0 } f)
        {
            if (f.Contains('\0') || !File.Exists(f)) throw new UsageException($"--font {f.Replace("\0", "\\0")}: no such file");
            settings.FontPath = f;
        }
        settings.Sanitise();
        return new RunSettings(folder, parse.GetValue(Seed), settings, problem);
    }

    /// <summary>
    /// Rejects where Sanitise clamps: --width 100 throws, but a WindowWidth of 100 in the file
    /// becomes 180. Keep both sets of bounds equal, or Sanitise would silently alter an accepted
    /// value.
    /// </summary>
    private static int Pixels(int value, string option, int least) =>
        value >= least && value <= MaxPixels ? value : throw new UsageException($"{option} must be from {least} to {MaxPixels} pixels, not {value}");

    private const int MaxPixels = 7680;
}
