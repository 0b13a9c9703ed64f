using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quorvix.Hoardex;

/// <summary>
/// A store file as its caretaker sees it: read and decoded with a given phrase (one clear message when it is
/// damaged or foreign), shown as one JSON object, one value changed, and written back crash-safely.
/// </summary>
public static class HoardexFile
{
    /// <summary>The table in <paramref name="path"/>. Throws <see cref="InvalidDataException"/> with a one-line reason.</summary>
    public static Hashtable Read(string path, string phrase)
    {
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException(path + ": not readable (" + e.Message + ")", e);
        }
        if (bytes.Length == 0) throw new InvalidDataException(path + ": the file is empty");
        byte[] plain;
        try { plain = Encryptor.Decrypt(bytes, phrase); }
        catch (CryptographicException e)
        {
            throw new InvalidDataException(path + ": damaged, or written with another pass phrase (" + e.Message + ")", e);
        }
        try { return NrbfTableReader.Read(plain); }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException(path + ": decrypts, but holds no settings table (" + e.Message + ")", e);
        }
    }

    /// <summary>Encrypts and writes <paramref name="table"/> by temporary file, flush and rename.</summary>
    public static void Write(string path, Hashtable table, string phrase)
    {
        var bytes = Encryptor.Encrypt(NrbfTableWriter.Write(table), phrase);
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = path + HoardexPersistentPath.TempSuffix;
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    /// <summary>The table as one JSON object, keys in ordinal order; switches, numbers and text as JSON values.</summary>
    public static string ToJson(Hashtable table)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var key in table.Keys.Cast<string>().OrderBy(k => k, StringComparer.Ordinal))
            {
                switch (table[key])
                {
                    case null: json.WriteNull(key); break;
                    case bool b: json.WriteBoolean(key, b); break;
                    case string s: json.WriteString(key, s); break;
                    case byte or sbyte or short or ushort or int or uint or long or ulong or decimal:
                        json.WritePropertyName(key);
                        json.WriteRawValue(((IFormattable)table[key]!).ToString(null, CultureInfo.InvariantCulture));
                        break;
                    case float f when float.IsFinite(f): json.WriteNumber(key, f); break;
                    case double d when double.IsFinite(d): json.WriteNumber(key, d); break;
                    case DateTime t: json.WriteString(key, t.ToString("O", CultureInfo.InvariantCulture)); break;
                    case IFormattable other: json.WriteString(key, other.ToString(null, CultureInfo.InvariantCulture)); break;
                    case var other: json.WriteString(key, other.ToString()); break;
                }
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// <paramref name="text"/> as a value for a key that now holds <paramref name="existing"/>: of the same kind
    /// when there is one (a switch stays a switch), else true/false, a whole number, a number, or text.
    /// Throws <see cref="FormatException"/> when the text does not fit the existing kind.
    /// </summary>
    public static object ParseValue(string text, object? existing)
    {
        var inv = CultureInfo.InvariantCulture;
        switch (existing)
        {
            case bool:
                if (bool.TryParse(text, out var b)) return b;
                throw new FormatException("holds a switch: give true or false");
            case int:
                if (int.TryParse(text, NumberStyles.Integer, inv, out var i)) return i;
                throw new FormatException("holds a whole number");
            case long:
                if (long.TryParse(text, NumberStyles.Integer, inv, out var l)) return l;
                throw new FormatException("holds a whole number");
            case float:
                if (float.TryParse(text, NumberStyles.Float, inv, out var f)) return f;
                throw new FormatException("holds a number");
            case double:
                if (double.TryParse(text, NumberStyles.Float, inv, out var d)) return d;
                throw new FormatException("holds a number");
            case string:
                return text;
            case null:
                if (bool.TryParse(text, out var nb)) return nb;
                if (int.TryParse(text, NumberStyles.Integer, inv, out var ni)) return ni;
                if (long.TryParse(text, NumberStyles.Integer, inv, out var nl)) return nl;
                if (double.TryParse(text, NumberStyles.Float, inv, out var nd) && double.IsFinite(nd)) return nd;
                return text;
            default:
                throw new FormatException("holds a " + existing.GetType().Name + ", which this command does not change");
        }
    }
}
