/*
 * Turns the preference store's dictionary into JSON bytes and back. Serialize writes a header with
 * format and version, then one small object per key whose property name gives the kind. Parse
 * checks the header through Read, then hands each entry to ReadValue, which accepts a value only
 * when its name and JSON type agree. Bad content leaves Parse as PreferenceFileException, which
 * PreferenceStore.Load catches to move the file aside and start empty.
 */
using System.Text.Json;

namespace Glimward.Engine.Storage;

/// <summary>
/// The on-disk form: a JSON object {"format", "version", "values": {key: {"int"|"float"|"string": value}}}.
/// Floats that JSON cannot hold as numbers are written as the texts "NaN", "Infinity" and "-Infinity".
/// Parsing is strict: anything this writer would not produce is reported as damage.
/// </summary>
internal static class PreferenceFile
{
    public const string Format = "glimward-preferences";
    public const int Version = 1;

    public static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before ToArray runs, because disposing the writer is what flushes
        // its last bytes into the buffer.
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("format", Format);
            w.WriteNumber("version", Version);
            w.WriteStartObject("values");
            // Ordinal order makes the output depend on the contents alone, not on the order in
            // which keys were set.
            foreach (var key in values.Keys.OrderBy(k => k, StringComparer.Ordinal))
            {
                var v = values[key];
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case PreferenceKind.Int: w.WriteNumber("int", v.Int); break;
                    case PreferenceKind.Float:
                        // WriteNumber throws for NaN and the infinities, so those go out as text.
                        if (float.IsFinite(v.Float)) w.WriteNumber("float", v.Float);
                        else w.WriteString("float", float.IsNaN(v.Float) ? "NaN" : v.Float > 0 ? "Infinity" : "-Infinity");
                        break;
                    default: w.WriteString("string", v.String); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    public static List<(string Key, PreferenceValue Value)> Parse(byte[] bytes)
    {
        try
        {
            // The document can be disposed on return because Read copies everything out into
            // strings and PreferenceValues, keeping no JsonElement.
            using var doc = JsonDocument.Parse(bytes);
            return Read(doc.RootElement);
        }
        catch (PreferenceFileException) { throw; }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            throw new PreferenceFileException(e.Message, e);
        }
    }

    private static List<(string, PreferenceValue)> Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw Damage("the top level is not an object");
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.String || format.GetString() != Format)
            throw Damage("not a preference file");
        // TryGetInt32 throws InvalidOperationException when version is not a number, and Parse
        // turns that into damage too.
        if (!root.TryGetProperty("version", out var version) || !version.TryGetInt32(out int ver) || ver != Version)
            throw Damage("unknown version");
        if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            throw Damage("no values");

        var result = new List<(string, PreferenceValue)>();
        // JsonDocument keeps duplicate properties, so repeats must be caught here; otherwise the
        // later one would silently win in the store's dictionary.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in values.EnumerateObject())
        {
            if (!seen.Add(entry.Name)) throw Damage($"key '{entry.Name}' appears twice");
            result.Add((entry.Name, ReadValue(entry.Name, entry.Value)));
        }
        return result;
    }

    /// <summary>
    /// Reads the single typed property of one entry: {"int": 5} gives an Int of 5, while {"int":
    /// 1.5} fails its guard and falls to the wrong-type case.
    /// </summary>
    private static PreferenceValue ReadValue(string key, JsonElement e)
    {
        if (e.ValueKind != JsonValueKind.Object) throw Damage($"'{key}' is not a typed value");
        PreferenceValue? value = null;
        foreach (var p in e.EnumerateObject())
        {
            // Checked before the second property is interpreted, so {"int": 1, "float": 2} is
            // refused whatever the second one holds.
            if (value is not null) throw Damage($"'{key}' has more than one value");
            value = p.Name switch
            {
                "int" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i) => PreferenceValue.Of(i),
                "float" when p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetSingle(out float f) && float.IsFinite(f) =>
                    PreferenceValue.Of(f),
                "float" when p.Value.ValueKind == JsonValueKind.String => PreferenceValue.Of(p.Value.GetString() switch
                {
                    "NaN" => float.NaN,
                    "Infinity" => float.PositiveInfinity,
                    "-Infinity" => float.NegativeInfinity,
                    _ => throw Damage($"'{key}' is not a float"),
                }),
                "string" when p.Value.ValueKind == JsonValueKind.String => PreferenceValue.Of(p.Value.GetString()!),
                _ => throw Damage($"'{key}' has a value of the wrong type"),
            };
        }
        // Still null only when the entry was an empty object.
        return value ?? throw Damage($"'{key}' has no value");
    }

    private static PreferenceFileException Damage(string reason) => new(reason);
}
