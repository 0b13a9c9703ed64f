using System.Collections;
using Glimward.Engine.Core;

namespace Quorvix.Hoardex;

/// <summary>Serialisation, file reading and path helpers of the store.</summary>
public static class HoardexUtils
{
    public const string Suffix = ".hoardex";

    /// <summary>
    /// The persistent data folder the stores live in: set by the boot (the game's data folder); when unset, the
    /// folder of the running world's preference file, else the standard per-user folder.
    /// </summary>
    public static string? PersistentDataPath { get; set; }

    public static byte[] Serialize<T>(T value) => value switch
    {
        Hashtable table => NrbfTableWriter.Write(table),
        _ => throw new NotSupportedException("only tables are serialised"),
    };

    public static T Deserialize<T>(byte[] bytes)
    {
        object table = NrbfTableReader.Read(bytes);
        return (T)table;
    }

    /// <summary>The file's bytes, or an empty array when there is no such file.</summary>
    public static byte[] ReadFromDisk(string path) => File.Exists(path) ? File.ReadAllBytes(path) : Array.Empty<byte>();

    /// <summary>Adds <paramref name="key"/> only when it is absent; an existing value is kept.</summary>
    public static void AddOrCreate<T>(Hashtable hashtable, string key, T value)
    {
        if (!hashtable.ContainsKey(key)) hashtable.Add(key, value);
    }

    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(Action<T>? action, T value) => action?.Invoke(value);

    /// <summary>"{folder}{separator}{filename}.hoardex" in the persistent data folder.</summary>
    public static string GetPersistentPath(string filename) =>
        string.Format("{0}{1}{2}" + Suffix, PersistentFolder(), Path.DirectorySeparatorChar, filename);

    private static string PersistentFolder()
    {
        if (!string.IsNullOrEmpty(PersistentDataPath)) return PersistentDataPath;
        if (World.CurrentOrNull?.Preferences.FilePath is { } prefs && Path.GetDirectoryName(prefs) is { Length: > 0 } folder)
            return folder;
        return Glimward.Engine.Storage.DataFolder.Resolve();
    }
}
