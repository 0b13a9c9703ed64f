namespace Glimward.Engine.Hosting;

/// <summary>How the window host opens its window and where it keeps the sprite atlas cache.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Glimward";
    public bool Fullscreen { get; init; }

    /// <summary>Renders offscreen (under Xvfb too): for screenshots and CI.</summary>
    public bool Hidden { get; init; }

    public bool VSync { get; init; }
    /// <summary>
    /// 4× multisampling. Off by default: sprites and glyphs are anti-aliased in their textures, so it only
    /// smooths fill edges, and on software GL it costs about half again the frame time.
    /// </summary>
    public bool Msaa { get; init; }
    public bool Resizable { get; init; } = true;

    /// <summary>Every frame advances the world by this many seconds instead of real time (screenshots at a moment).</summary>
    public float? FixedFrameSeconds { get; init; }

    /// <summary>A TTF to prefer over the fonts found on the machine.</summary>
    public string? FontPath { get; init; }

    /// <summary>Folder for the sprite atlas cache; null keeps it in memory only.</summary>
    public string? CacheFolder { get; init; } = DefaultCacheFolder();

    /// <summary>Sinks the world's log writes to from its first line (font, atlas and audio warnings included).</summary>
    public IReadOnlyList<Core.ILogSink> LogSinks { get; init; } = Array.Empty<Core.ILogSink>();

    /// <summary>Names the drawings: change it whenever the art changes, so old atlas caches are not used.</summary>
    public string ContentVersion { get; init; } = "dev";

    /// <summary>$XDG_DATA_HOME/glimward/cache, else ~/.local/share/glimward/cache.</summary>
    public static string DefaultCacheFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "glimward", "cache");
    }
}
