namespace Glimward.Desktop;

/// <summary>Makes sure a folder the game writes into exists and takes files, or says in one line why not.</summary>
public static class FolderCheck
{
    /// <summary>The full path of <paramref name="path"/>; a path the system cannot take is a <see cref="UsageException"/>.</summary>
    public static string FullPath(string path, string what)
    {
        if (path.Contains('\0')) throw new UsageException($"{what} '{path.Replace("\0", "\\0")}' contains a null character");
        try { return Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException or IOException)
        {
            throw new UsageException($"{what} '{path}' is not a usable path: {e.Message}");
        }
    }

    /// <summary>Creates the folder when missing and writes a probe file into it.</summary>
    public static void Writable(string folder, string what)
    {
        if (File.Exists(folder)) throw new UsageException($"{what} {folder} is a file, not a folder");
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".glimward-write-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"{what} {folder} cannot be written: {e.Message}");
        }
    }
}
