/*
 * Reads an events file back into totals and a printable summary. Read and FromLines pass lines in
 * order to Add, which parses each one and updates the shared counts, the latest set-up parameters
 * and the revenue sums; FormatLines then turns these into text. The order of lines matters only
 * for the set-up entries, where a later line replaces an earlier one of the same name.
 */
using System.Text.Json;

namespace Quorvix.Analytics;

/// <summary>
/// Counts per kind and per (kind, name) of an events file. Lines that are not an event object with a text kind and
/// name are counted as damaged and skipped; a missing file is an empty report.
/// </summary>
public sealed class EventReport
{
    private readonly Dictionary<string, int> _perKind = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by kind and name together, so the same name under two kinds is counted apart.
    /// </summary>
    private readonly Dictionary<(string Kind, string Name), int> _perName = new();
    private readonly Dictionary<string, string> _lastSetup = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> _revenue = new(StringComparer.Ordinal);

    public int Total { get; private set; }
    public int Damaged { get; private set; }
    /// <summary>Why the file could not be read at all, or null.</summary>
    public string? Problem { get; private set; }

    public IReadOnlyDictionary<string, int> PerKind => _perKind;
    public IReadOnlyDictionary<(string Kind, string Name), int> PerName => _perName;

    /// <summary>
    /// Gives 0 for a pair that was not seen.
    /// </summary>
    public int Count(string kind, string name) => _perName.GetValueOrDefault((kind, name));

    /// <summary>Attribution revenue received, per currency.</summary>
    public IReadOnlyDictionary<string, double> Revenue => _revenue;

    /// <summary>The parameters (as JSON) of the latest set-up call of each name.</summary>
    public IReadOnlyDictionary<string, string> LastSetup => _lastSetup;

    public static EventReport Read(string path)
    {
        var report = new EventReport();
        if (!File.Exists(path)) return report;
        try
        {
            // Lines are read one at a time, so if reading breaks off midway the counts so far stay
            // and Problem says why.
            foreach (var line in File.ReadLines(path)) report.Add(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report.Problem = e.Message;
        }
        return report;
    }

    public static EventReport FromLines(IEnumerable<string> lines)
    {
        var report = new EventReport();
        foreach (var line in lines) report.Add(line);
        return report;
    }

    /// <summary>The summary as text: totals, then per kind the names by count (highest first).</summary>
    public IEnumerable<string> FormatLines()
    {
        // Runs lazily: the figures are those at the time the result is enumerated.
        yield return $"events: {Total}, damaged lines: {Damaged}";
        if (Problem is not null) yield return "unreadable: " + Problem;
        foreach (var (kind, count) in _perKind.OrderBy(k => k.Key, StringComparer.Ordinal))
        {
            yield return $"{kind}: {count}";
            // Equal counts fall back to ordinal name order, so the same events give the same text
            // each time.
            foreach (var ((_, name), n) in _perName.Where(p => p.Key.Kind == kind)
                         .OrderByDescending(p => p.Value).ThenBy(p => p.Key.Name, StringComparer.Ordinal))
            {
                var line = $"  {(name.Length == 0 ? "(empty)" : name)}: {n}";
                // Set-up names also show their latest parameters, unless these are an empty
                // object.
                if (kind == EventLog.SetupKind && _lastSetup.TryGetValue(name, out var last) && last != "{}") line += ", last " + last;
                yield return line;
            }
            if (kind == EventLog.AttributionKind)
                foreach (var (currency, sum) in _revenue.OrderBy(r => r.Key, StringComparer.Ordinal))
                    yield return "  revenue: " + sum.ToString("0.######", System.Globalization.CultureInfo.InvariantCulture) + " " + currency;
        }
    }

    private void Add(string line)
    {
        // Blank lines count neither as events nor as damaged.
        if (string.IsNullOrWhiteSpace(line)) return;
        if (!TryParse(line, out var kind, out var name, out var parameters))
        {
            Damaged++;
            return;
        }
        // Overwrites, so after the last line each name holds its latest parameters.
        if (kind == EventLog.SetupKind) _lastSetup[name] = parameters;
        if (kind == EventLog.AttributionKind) AddRevenue(parameters);
        Total++;
        _perKind[kind] = _perKind.GetValueOrDefault(kind) + 1;
        _perName[(kind, name)] = _perName.GetValueOrDefault((kind, name)) + 1;
    }

    private void AddRevenue(string parameters)
    {
        // TryParse hands over either the raw text of a parsed object or "{}", so this second parse
        // gets valid JSON.
        using var doc = JsonDocument.Parse(parameters);
        var root = doc.RootElement;
        // Adds only when the amount is a number and the currency is text; otherwise the event
        // still counts but brings no revenue. Events of 0.5 and 0.25 in one currency give 0.75.
        if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("revenue", out var r) && r.ValueKind == JsonValueKind.Number
            && root.TryGetProperty("currency", out var c) && c.ValueKind == JsonValueKind.String)
            _revenue[c.GetString()!] = _revenue.GetValueOrDefault(c.GetString()!) + r.GetDouble();
    }

    private static bool TryParse(string line, out string kind, out string name, out string parameters)
    {
        // The out values need a setting on each path; after a false return they are not to be
        // used.
        kind = name = "";
        parameters = "{}";
        try
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return false;
            if (!root.TryGetProperty("kind", out var k) || k.ValueKind != JsonValueKind.String) return false;
            if (!root.TryGetProperty("name", out var n) || n.ValueKind != JsonValueKind.String) return false;
            kind = k.GetString()!;
            name = n.GetString()!;
            // Missing or non-object parameters do not damage the line; they stay "{}". The raw
            // text is taken as a string because the document is disposed on return.
            if (root.TryGetProperty("parameters", out var p) && p.ValueKind == JsonValueKind.Object) parameters = p.GetRawText();
            return true;
        }
        catch (JsonException)
        {
            // Text that is not JSON, such as a line cut off halfway, ends here and is counted as
            // damaged by Add.
            return false;
        }
    }
}
