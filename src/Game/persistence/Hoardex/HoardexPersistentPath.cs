using Glimward.Engine.Core;
using Tavrel.Scripts.Controllers;

namespace Quorvix.Hoardex;

/// <summary>
/// A store in a file of the persistent data folder (also the cache of a cloud store). Saving is crash-safe: the
/// bytes go to a temporary file beside it, are flushed to disk, and the temporary is renamed over the old file,
/// so a kill leaves either the old or the new file. Writes of one store happen one after another.
/// </summary>
public sealed class HoardexPersistentPath : Hoardex
{
    public const string TempSuffix = ".tmp";

    private readonly object _writeGate = new();
    private Task _pendingWrite = Task.CompletedTask;

    internal HoardexPersistentPath(string id, HoardexLocation location) : base(id, location)
    {
        FilePath = HoardexUtils.GetPersistentPath(id);
    }

    /// <summary>The save file, fixed when the store was opened.</summary>
    public string FilePath { get; }

    /// <summary>The asynchronous write in progress (or the last one), for owners that must wait for it.</summary>
    public Task PendingWrite { get { lock (_writeGate) return _pendingWrite; } }

    internal void OpenFile(bool cloud)
    {
        Log.Info(FilePath);
        byte[] bytes;
        bool exists;
        try
        {
            exists = File.Exists(FilePath);
            bytes = HoardexUtils.ReadFromDisk(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Damaged(FilePath, "not readable: " + e.Message);
            if (cloud) isCloudInitialized.TrySetResult(true);
            return;
        }
        if (!exists)
        {
            if (!cloud) Log.Info(NoSaveFileLine);
            return;
        }
        // A file that is there but empty is a torn save, not a first run.
        if (bytes.Length == 0) Damaged(FilePath, "the file is empty");
        else LoadEncrypted(bytes, FilePath);
        if (cloud)
        {
            isCloudInitialized.TrySetResult(true);
            Log.Info(CachedFileLine);
        }
    }

    public override void Save()
    {
        var bytes = EncryptTable();
        if (bytes is null || bytes.Length == 0) return;
        Task previous;
        lock (_writeGate) previous = _pendingWrite;
        try { previous.Wait(); } catch (AggregateException) { }
        try
        {
            WriteAtomically(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Hoardex : could not write " + FilePath + " (" + e.Message + "); the previous file stays");
        }
    }

    public override void SaveAsync(Action<Hoardex>? onCompleted)
    {
        var bytes = EncryptTable();
        if (bytes is null || bytes.Length == 0) return;
        var dispatcher = World.CurrentOrNull is { } world ? MainThreadDispatcher.Of(world) : null;
        Task write;
        lock (_writeGate)
        {
            write = WriteAfterAsync(_pendingWrite, bytes);
            _pendingWrite = write;
        }
        write.ContinueWith(t =>
        {
            Action finish = () =>
            {
                if (t.Exception is { } failure)
                    Log.Warning("Hoardex : could not write " + FilePath + " (" + failure.InnerException?.Message + "); the previous file stays");
                else onCompleted?.Invoke(this);
            };
            if (dispatcher is not null) dispatcher.Post(finish);
            else finish();
        }, TaskScheduler.Default);
    }

    private async Task WriteAfterAsync(Task previous, byte[] bytes)
    {
        try { await previous.ConfigureAwait(false); } catch (Exception) { }
        var temp = PrepareTemp();
        try
        {
            await using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bytes.Length,
                             FileOptions.Asynchronous))
            {
                await stream.WriteAsync(bytes).ConfigureAwait(false);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private void WriteAtomically(byte[] bytes)
    {
        var temp = PrepareTemp();
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bytes.Length))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private string PrepareTemp()
    {
        var folder = Path.GetDirectoryName(FilePath);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        return FilePath + TempSuffix;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
