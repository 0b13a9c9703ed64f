using System.Collections;
using Glimward.Engine.Core;
using Glimward.Engine.Storage;

namespace Quorvix.Hoardex;

/// <summary>
/// An encrypted table of named values. A factory opens it from its backing place (a file in the persistent data
/// folder, a preference string, or a cached download); Get and Set work in memory; only Save writes. Problems
/// never reach the owner as exceptions: listeners hear <see cref="HoardexError.CorruptedFile"/> and the store
/// goes on with an empty table.
/// </summary>
public abstract class Hoardex
{
    public const string NoSaveFileLine = "Hoardex : No save file found. Creating new one.";
    public const string NoCachedFileLine = "Hoardex : No cached file found. Invoking download hoardex function.";
    public const string CachedFileLine = "Hoardex : Cached file found. Hastable is set.";
    public const string DownloadedLine = "Hashtable downloaded, initialized. Please call hoardex.Save() to make sure cache the hoardex.";

    protected HoardexLocation location;
    protected readonly LinkedList<Action<HoardexError>?> onError = new();
    protected Hashtable hashtable = new();
    protected string id;
    protected readonly TaskCompletionSource<bool> isCloudInitialized = new();

    protected Hoardex(string id, HoardexLocation location)
    {
        this.id = id ?? throw new ArgumentNullException(nameof(id));
        this.location = location;
    }

    public HoardexLocation Location => location;
    public string Id => id;
    public int Count => hashtable.Count;

    /// <summary>The keys held now, in no particular order.</summary>
    public IEnumerable<string> Keys => hashtable.Keys.Cast<string>().ToList();

    /// <summary>The value under <paramref name="key"/> as stored (any kind), or null.</summary>
    public object? GetRaw(string key) => hashtable[key];

    public bool HasKey(string key) => hashtable.ContainsKey(key);

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> in memory; Save writes it.</summary>
    public virtual void Set<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        hashtable[key] = value;
    }

    /// <summary>
    /// The value under <paramref name="key"/> when it is held as a <typeparamref name="T"/>; otherwise
    /// <paramref name="defaultValue"/>. No conversion: a value of another kind (say, text where a switch is
    /// expected in an edited file) reads as the default, with one log line, rather than failing the caller.
    /// </summary>
    public virtual T Get<T>(string key, T defaultValue)
    {
        if (key is null || !hashtable.ContainsKey(key)) return defaultValue;
        var value = hashtable[key];
        if (value is T typed) return typed;
        if (value is null && default(T) is null) return default!;
        Log.Warning($"Hoardex : '{key}' holds a {value?.GetType().Name ?? "null"}, not a {typeof(T).Name}; using the default");
        return defaultValue;
    }

    public virtual T Get<T>(string key) => Get(key, default(T)!);

    public abstract void Save();

    public abstract void SaveAsync(Action<Hoardex>? onCompleted);

    public void AddErrorListener(Action<HoardexError>? action) => onError.AddLast(action);

    /// <summary>Hands a cloud store its downloaded table (plain, not encrypted) and completes its opening.</summary>
    public void InitializeCloud(byte[] bytes)
    {
        try
        {
            hashtable = HoardexUtils.Deserialize<Hashtable>(bytes ?? Array.Empty<byte>());
            Log.Info(DownloadedLine);
        }
        catch (InvalidDataException e)
        {
            Log.Warning("Hoardex : the downloaded table is not readable (" + e.Message + ")");
            hashtable = new Hashtable();
            RaiseError(HoardexError.CorruptedFile);
        }
        isCloudInitialized.TrySetResult(true);
    }

    /// <summary>A store backed by the file <see cref="HoardexUtils.GetPersistentPath"/>(<paramref name="id"/>).</summary>
    public static Hoardex PersistentPath(string id, Action<HoardexError>? onError)
    {
        var store = new HoardexPersistentPath(id, HoardexLocation.PersistentPath);
        store.AddErrorListener(onError);
        store.OpenFile(cloud: false);
        return store;
    }

    /// <summary>A store backed by the Base64 preference string under the key <paramref name="id"/>.</summary>
    public static Hoardex PlayerPrefs(string id, Action<HoardexError>? onError)
    {
        var store = new HoardexPlayerPrefs(id);
        store.AddErrorListener(onError);
        var text = Prefs.GetString(id, "");
        if (string.IsNullOrEmpty(text))
        {
            Log.Info(NoSaveFileLine);
            return store;
        }
        byte[] bytes;
        try { bytes = Convert.FromBase64String(text); }
        catch (FormatException)
        {
            store.Damaged("the preference '" + id + "'", "not Base64 text");
            return store;
        }
        store.LoadEncrypted(bytes, "the preference '" + id + "'");
        return store;
    }

    /// <summary>
    /// A store that caches a downloaded table: the cached file when there is one, else the table that
    /// <paramref name="OnDownload"/> hands to the callback it receives. Completes once the table is known.
    /// </summary>
    public static async Task<Hoardex> Cloud(string id, Action<HoardexError>? onError, Action<Action<byte[]>>? OnDownload)
    {
        var store = new HoardexPersistentPath(id, HoardexLocation.Cloud);
        store.AddErrorListener(onError);
        store.OpenFile(cloud: true);
        if (!store.isCloudInitialized.Task.IsCompleted)
        {
            OnDownload?.Invoke(store.InitializeCloud);
            Log.Info(NoCachedFileLine);
        }
        await store.isCloudInitialized.Task;
        return store;
    }

    /// <summary>Calls every listener in the order added, skipping empty ones.</summary>
    protected void RaiseError(HoardexError error)
    {
        foreach (var listener in onError) listener?.Invoke(error);
    }

    /// <summary>Takes the table from encrypted bytes; on any failure reports CorruptedFile and keeps an empty table.</summary>
    protected bool LoadEncrypted(byte[] bytes, string source)
    {
        try
        {
            hashtable = HoardexUtils.Deserialize<Hashtable>(Encryptor.Decrypt(bytes));
            return true;
        }
        catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or InvalidDataException)
        {
            Damaged(source, e.Message);
            return false;
        }
    }

    protected void Damaged(string source, string why)
    {
        hashtable = new Hashtable();
        Log.Warning("Hoardex : " + source + " is damaged or was written with another pass phrase (" + why + ")");
        RaiseError(HoardexError.CorruptedFile);
    }

    /// <summary>The encrypted form of the table, or null (CorruptedFile raised) when it cannot be serialised.</summary>
    protected byte[]? EncryptTable()
    {
        try { return Encryptor.Encrypt(HoardexUtils.Serialize(hashtable)); }
        catch (Exception e) when (e is NotSupportedException or InvalidCastException or ArgumentException)
        {
            Log.Warning("Hoardex : '" + id + "' not saved (" + e.Message + ")");
            RaiseError(HoardexError.CorruptedFile);
            return null;
        }
    }
}
