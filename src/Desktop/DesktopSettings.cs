using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimward.Desktop;

/// <summary>
/// Window and machine settings, read from settings.json in the data folder; the command line overrides them.
/// A missing file gives the defaults; a damaged one is reported once and ignored, never overwritten.
/// </summary>
public sealed class DesktopSettings
{
    public const string FileName = "settings.json";

    public int WindowWidth { get; set; } = 540;
    public int WindowHeight { get; set; } = 960;
    public bool Fullscreen { get; set; }
    /// <summary>A TTF to draw text with; empty means find one on the machine.</summary>
    public string FontPath { get; set; } = "";
    /// <summary>Where saves and logs live; empty means the standard per-user folder.</summary>
    public string DataFolder { get; set; } = "";

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Reads the settings of a folder; <paramref name="problem"/> says why a present file was not used.</summary>
    public static DesktopSettings Load(string folder, out string? problem)
    {
        problem = null;
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new DesktopSettings();
        try
        {
            var settings = JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(path), Json);
            if (settings is null) { problem = $"{path}: empty settings, using defaults"; return new DesktopSettings(); }
            settings.Sanitise();
            return settings;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"{path}: unreadable settings ({e.Message}), using defaults";
            return new DesktopSettings();
        }
    }

    /// <summary>Keeps the window within sane bounds whatever the file says.</summary>
    public void Sanitise()
    {
        WindowWidth = Math.Clamp(WindowWidth, 180, 7680);
        WindowHeight = Math.Clamp(WindowHeight, 320, 7680);
        FontPath ??= "";
        DataFolder ??= "";
    }

    /// <summary>A copy with another window size.</summary>
    public DesktopSettings With(int width, int height) => new()
    {
        WindowWidth = width,
        WindowHeight = height,
        Fullscreen = false,
        FontPath = FontPath,
        DataFolder = DataFolder,
    };
}
