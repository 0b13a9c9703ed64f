/*
 * Points the store's static data path and pass phrase, and the current world, at a private setup
 * for one test, and resets them on dispose. Two instances alive at once would overwrite each
 * other's settings.
 */
using Glimward.Engine.Core;
using Quorvix.Hoardex;

namespace Glimward.Game.Tests.Store;

/// <summary>A fresh folder for stores, a world that captures the log, and the built-in phrase; all undone on dispose.</summary>
internal sealed class StoreFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "glimward-store-" + Guid.NewGuid().ToString("N"));
    public World World { get; } = new(1);
    public MemoryLogSink Log { get; } = new();
    public List<HoardexError> Errors { get; } = new();

    public StoreFolder()
    {
        Directory.CreateDirectory(Path);
        World.MakeCurrent();
        World.Log.AddSink(Log);
        HoardexUtils.PersistentDataPath = Path;
        Encryptor.UseBuiltInPassPhrase();
    }

    public string FileOf(string id) => System.IO.Path.Combine(Path, id + HoardexUtils.Suffix);

    public Hoardex Open(string id = "AppSettings") => Hoardex.PersistentPath(id, Errors.Add);

    public void Dispose()
    {
        HoardexUtils.PersistentDataPath = null;
        Encryptor.UseBuiltInPassPhrase();
        World.ClearCurrent();
        // Deletion comes last, so a failure cannot skip the resets; a file still in use leaves the
        // folder behind without failing the test.
        try { Directory.Delete(Path, true); } catch (IOException) { }
    }
}
