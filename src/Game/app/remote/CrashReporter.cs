using System.Globalization;
using System.Text;
using Glimward.Engine.Core;

namespace Quorvix.RemoteConfig;

/// <summary>The crash-reporting client: each recorded exception is appended to "crash.log" in the data folder.</summary>
public static class CrashReporter
{
    public const string FileName = "crash.log";

    /// <summary>The folder of crash.log; when unset, the folder of the running world's preference file (none: not recorded).</summary>
    public static string? Folder { get; set; }

    public static string? FilePath =>
        (Folder ?? (World.CurrentOrNull?.Preferences.FilePath is { } p ? Path.GetDirectoryName(p) : null)) is { Length: > 0 } f
            ? Path.Combine(f, FileName)
            : null;

    public static void RecordException(Exception e)
    {
        var path = FilePath;
        if (path is null) return;
        try
        {
            var entry = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + e + "\n";
            File.AppendAllText(path, entry, new UTF8Encoding(false));
        }
        catch (Exception io) when (io is IOException or UnauthorizedAccessException)
        {
            Log.Warning("crash report not written to " + path + " (" + io.Message + ")");
        }
    }
}
