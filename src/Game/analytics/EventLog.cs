using System.Globalization;
using System.Text;
using System.Text.Json;
using Glimward.Engine.Core;

namespace Quorvix.Analytics;

/// <summary>
/// The local stand-in of the outside analytics services: one JSON object per line in "events.jsonl" (kind, name,
/// parameters, UTC time). Appending never throws: the first failure is written to the engine log, later ones are
/// only counted, and the game goes on. A log without a file (in-memory preferences) writes nothing.
/// </summary>
public sealed class EventLog
{
    public const string FileName = "events.jsonl";
    public const string AnalyticsKind = "analytics";
    public const string AttributionKind = "attribution";
    public const string AppEventKind = "appevent";
    /// <summary>What a client was told when it was set up (started, switched, handed a token), named "service.call".</summary>
    public const string SetupKind = "setup";

    private readonly Func<DateTime> _utcNow;
    private bool _failureReported;

    /// <param name="filePath">The file to append to; null writes nowhere.</param>
    /// <param name="utcNow">The clock for the time field (tests pin it).</param>
    public EventLog(string? filePath, Func<DateTime>? utcNow = null)
    {
        FilePath = filePath;
        _utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    /// <summary>The log kept in <paramref name="dataFolder"/>; a null folder writes nowhere.</summary>
    public static EventLog InFolder(string? dataFolder) =>
        new(dataFolder is null ? null : Path.Combine(dataFolder, FileName));

    public string? FilePath { get; }
    public int LinesWritten { get; private set; }
    public int WriteFailures { get; private set; }

    /// <summary>Raised with each line after it has been written (or would have been, without a file).</summary>
    public event Action<string>? LineAppended;

    public void Append(string kind, string name, IEnumerable<KeyValuePair<string, object?>>? parameters = null)
    {
        string line = FormatLine(kind, name, parameters, _utcNow());
        if (FilePath is not null && !TryWrite(line)) return;
        LinesWritten++;
        LineAppended?.Invoke(line);
    }

    /// <summary>One event as one line of JSON; any name, key or text value is escaped, so the line always parses.</summary>
    public static string FormatLine(string kind, string name, IEnumerable<KeyValuePair<string, object?>>? parameters, DateTime utc)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("kind", kind);
            json.WriteString("name", name ?? "");
            json.WriteStartObject("parameters");
            if (parameters is not null)
                foreach (var (key, value) in parameters) WriteValue(json, key ?? "", value);
            json.WriteEndObject();
            json.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        switch (value)
        {
            case null: json.WriteNull(key); break;
            case string s: json.WriteString(key, s); break;
            case bool b: json.WriteBoolean(key, b); break;
            case int i: json.WriteNumber(key, i); break;
            case long l: json.WriteNumber(key, l); break;
            case float f when float.IsFinite(f): json.WriteNumber(key, f); break;
            case double d when double.IsFinite(d): json.WriteNumber(key, d); break;
            case IFormattable f: json.WriteString(key, f.ToString(null, CultureInfo.InvariantCulture)); break;
            default: json.WriteString(key, value.ToString()); break;
        }
    }

    private bool TryWrite(string line)
    {
        try
        {
            var folder = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            File.AppendAllText(FilePath!, line + "\n", new UTF8Encoding(false));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException
                                      or ArgumentException or System.Security.SecurityException)
        {
            WriteFailures++;
            if (!_failureReported) Log.Warning("Events are not recorded: cannot write " + FilePath + " (" + e.Message + ")");
            _failureReported = true;
            return false;
        }
    }
}
