using Glimward.Engine.Backend;
using Glimward.Engine.Core;

namespace Glimward.Desktop;

/// <summary>
/// One run of a command on a data folder: the folder checked, held against a second copy of the game (an OS lock
/// on glimward.lock that ends with the process, so a stale file never blocks), and the log from the first line:
/// stderr and glimward.log, the previous run's log kept as glimward.log.1.
/// </summary>
public sealed class RunSession : IDisposable
{
    public const string LogFileName = "glimward.log";
    public const string LockFileName = "glimward.lock";

    private readonly FileStream? _lock;
    private readonly StreamWriter? _file;

    public EngineLog Log { get; } = new();
    public IReadOnlyList<ILogSink> Sinks { get; }

    /// <summary>The log file's sink alone (every level), or null when the file could not be opened.</summary>
    public ILogSink? FileSink { get; }

    private RunSession(FileStream? lockFile, StreamWriter? file)
    {
        _lock = lockFile;
        _file = file;
        var sinks = new List<ILogSink> { new TextWriterLogSink(Console.Error) };
        if (file is not null) sinks.Add(FileSink = new TextWriterLogSink(file, LogLevel.Debug));
        Sinks = sinks;
        foreach (var s in sinks) Log.AddSink(s);
    }

    /// <summary>Checks and takes the data folder; a folder that cannot be used is a <see cref="UsageException"/>.</summary>
    public static RunSession Open(RunSettings run)
    {
        FolderCheck.Writable(run.DataFolder, "data folder");
        var lockFile = TakeLock(run.DataFolder);
        var session = new RunSession(lockFile, OpenLog(run.DataFolder, out var logProblem));
        if (logProblem is not null) session.Log.Warning(logProblem);
        if (run.SettingsProblem is not null) session.Log.Warning(run.SettingsProblem);
        DisplayGuard.Fatal = session.Fail;
        return session;
    }

    /// <summary>The one line of a failure, as it stands, on stderr and in the log file.</summary>
    public void Fail(string line)
    {
        Console.Error.WriteLine(line);
        try { _file?.WriteLine(line); _file?.Flush(); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
    }

    private static FileStream TakeLock(string folder)
    {
        var path = Path.Combine(folder, LockFileName);
        try
        {
            // FileShare.None is an exclusive advisory lock (flock) on Unix: a second copy cannot take it while we live.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId + "\n");
            stream.Write(pid);
            stream.Flush();
            return stream;
        }
        catch (IOException)
        {
            throw new UsageException($"the data folder {folder} is in use by another copy of Glimward; close it or use --data");
        }
        catch (UnauthorizedAccessException e)
        {
            throw new UsageException($"data folder {folder} cannot be written: {e.Message}");
        }
    }

    private static StreamWriter? OpenLog(string folder, out string? problem)
    {
        problem = null;
        var path = Path.Combine(folder, LogFileName);
        try
        {
            if (File.Exists(path)) File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the previous log could not be kept as {LogFileName}.1: {e.Message}";
        }
        try { return new StreamWriter(path, append: false) { AutoFlush = true }; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"no log file: {e.Message}";
            return null;
        }
    }

    public void Dispose()
    {
        if (DisplayGuard.Fatal == Fail) DisplayGuard.Fatal = line => Console.Error.WriteLine(line);
        _file?.Dispose();
        _lock?.Dispose();
    }
}
