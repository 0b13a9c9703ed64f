using Glimward.Engine.Core;

namespace Glimward.Engine.Storage;

/// <summary>
/// Ints, floats and strings by key. Reads see every write at once; a value written as one kind reads as the
/// caller's default when asked for as another (no conversion). A file-backed store writes itself to one file
/// (write to a temporary, flush to disk, atomic rename) when <see cref="Flush"/> runs — soon after a change
/// through <see cref="PreferenceFlushSystem"/>, and always on pause, quit and dispose. Main thread only.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private readonly EngineLog? _log;
    private bool _saveRefused;
    private long? _lastFailureLogged;
    private int _failuresUnlogged;

    /// <summary>A write that keeps failing is logged once, then at most once per this many milliseconds.</summary>
    public const long FailureLogIntervalMs = 60_000;

    /// <summary>Real milliseconds for the failure log's pacing; tests replace it.</summary>
    internal Func<long> Milliseconds { get; set; } = () => Environment.TickCount64;

    /// <summary>The file this store writes to; null for an in-memory store.</summary>
    public string? FilePath { get; }

    /// <summary>True while there are changes the file does not have yet.</summary>
    public bool IsDirty { get; private set; }

    public int Count => _values.Count;
    public IEnumerable<string> Keys => _values.Keys;

    /// <summary>An in-memory store (nothing is written anywhere).</summary>
    public PreferenceStore() { }

    private PreferenceStore(string filePath, EngineLog? log)
    {
        FilePath = filePath;
        _log = log;
    }

    /// <summary>
    /// Opens the store kept in <paramref name="dataFolder"/> (creating the folder). A damaged or unreadable file
    /// is moved aside with one log line and the store starts empty; this never throws for a bad file.
    /// </summary>
    public static PreferenceStore Open(string dataFolder, EngineLog? log = null)
    {
        Directory.CreateDirectory(dataFolder);
        var store = new PreferenceStore(Path.Combine(dataFolder, FileName), log);
        store.Load();
        return store;
    }

    public bool HasKey(string key) => _values.ContainsKey(PreferenceText.Clean(key));

    /// <summary>The kind stored under <paramref name="key"/>, or null when the key is absent.</summary>
    public PreferenceKind? KindOf(string key) =>
        _values.TryGetValue(PreferenceText.Clean(key), out var v) ? v.Kind : null;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(PreferenceText.Clean(key), out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        _values.TryGetValue(PreferenceText.Clean(key), out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(PreferenceText.Clean(key), out var v) && v.Kind == PreferenceKind.String ? v.String! : defaultValue;

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    /// <summary>Stores text; a lone surrogate (not storable as Unicode) is kept as U+FFFD, in memory and on disk alike.</summary>
    public void SetString(string key, string value) =>
        Put(key, PreferenceValue.Of(PreferenceText.Clean(value ?? throw new ArgumentNullException(nameof(value)))));

    public void DeleteKey(string key)
    {
        if (_values.Remove(PreferenceText.Clean(key))) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    private void Put(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        key = PreferenceText.Clean(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        IsDirty = true;
    }

    /// <summary>Writes the file now when something changed; false when nothing needed writing or the write failed.</summary>
    public bool Flush() => IsDirty && Save();

    /// <summary>Writes the file now (temporary file, flush to disk, atomic rename). Failures are logged, never thrown.</summary>
    public bool Save()
    {
        if (FilePath is null || _saveRefused) { IsDirty = false; return false; }
        string temp = FilePath + ".tmp";
        try
        {
            byte[] bytes = PreferenceFile.Serialize(_values);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            IsDirty = false;
            if (_lastFailureLogged is not null) _log?.Info($"preferences: {FilePath} written again");
            _lastFailureLogged = null;
            _failuresUnlogged = 0;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Stay dirty so the next flush tries again; say so once, then once a minute.
            LogFailure(e.Message);
            return false;
        }
    }

    private void LogFailure(string reason)
    {
        long now = Milliseconds();
        if (_lastFailureLogged is long last && now - last < FailureLogIntervalMs)
        {
            _failuresUnlogged++;
            return;
        }
        string more = _failuresUnlogged > 0 ? $" ({_failuresUnlogged} more failed writes since the last line)" : "";
        _log?.Warning($"preferences: could not write {FilePath}: {reason}{more}; retrying");
        _lastFailureLogged = now;
        _failuresUnlogged = 0;
    }

    public void Dispose() => Flush();

    private void Load()
    {
        string path = FilePath!;
        if (!File.Exists(path)) return;
        string reason;
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            foreach (var (key, value) in PreferenceFile.Parse(bytes)) _values[key] = value;
            return;
        }
        catch (PreferenceFileException e) { reason = e.Message; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { reason = e.Message; }

        _values.Clear();
        string? kept = MoveAside(path);
        if (kept is null)
        {
            // Writing would replace the damaged file, so this run keeps its preferences in memory only.
            _saveRefused = true;
            _log?.Warning($"preferences: {path} is unreadable ({reason}) and could not be moved aside; starting from defaults without saving");
        }
        else
            _log?.Warning($"preferences: {path} is unreadable ({reason}); kept it as {Path.GetFileName(kept)} and started from defaults");
    }

    /// <summary>Renames a damaged file to a name no earlier damaged copy has; null when that fails.</summary>
    private static string? MoveAside(string path)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        for (int n = 0; n < 1000; n++)
        {
            string target = n == 0 ? $"{path}.damaged-{stamp}" : $"{path}.damaged-{stamp}-{n}";
            if (File.Exists(target)) continue;
            try
            {
                File.Move(path, target, overwrite: false);
                return target;
            }
            catch (IOException) when (File.Exists(target)) { }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        }
        return null;
    }
}
