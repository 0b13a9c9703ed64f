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
        var folder = Path.GetFullPath(Glimward.Engine.Storage.DataFolder.Resolve(string.IsNullOrWhiteSpace(dataArg) ? null : dataArg));
        var settings = DesktopSettings.Load(folder, out var problem);
        if (string.IsNullOrWhiteSpace(dataArg) && !string.IsNullOrWhiteSpace(settings.DataFolder))
            folder = Path.GetFullPath(settings.DataFolder);
        if (parse.GetValue(Width) is int w) settings.WindowWidth = w;
        if (parse.GetValue(Height) is int h) settings.WindowHeight = h;
        if (parse.GetValue(Fullscreen)) settings.Fullscreen = true;
        if (parse.GetValue(Font) is { Length: > 0 } f) settings.FontPath = f;
        settings.Sanitise();
        return new RunSettings(folder, parse.GetValue(Seed), settings, problem);
    }
}
