namespace Glimward.Engine.Storage;

/// <summary>Where the game keeps its files: an explicit folder (setting or --data) first, then the XDG data home.</summary>
public static class DataFolder
{
    public const string AppFolderName = "glimward";

    /// <summary>
    /// The data folder: <paramref name="explicitPath"/> when given, else $XDG_DATA_HOME/glimward (when that is an
    /// absolute path, as the XDG rules require), else ~/.local/share/glimward. Does not create it.
    /// </summary>
    public static string Resolve(string? explicitPath = null) =>
        Resolve(explicitPath, Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Resolve(string? explicitPath, string? xdgDataHome, string home)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath)) return Path.GetFullPath(explicitPath);
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, AppFolderName);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
