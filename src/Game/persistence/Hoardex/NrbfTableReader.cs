/*
 * Rebuilds an in-memory table from plain serialised bytes. Read decodes them into records, checks
 * the root's type name, then pairs the Keys and Values arrays by index; Elements unpacks each
 * array and Value each entry of an object array. No state is kept between calls. Callers turn
 * InvalidDataException into a damage report, so decoding failures must keep leaving as that type.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Quorvix.Hoardex;

/// <summary>
/// Reads a serialised System.Collections.Hashtable with the safe decoder: only its Keys and Values are used,
/// keys must be text and values primitives, text or none. Bytes after the message end (the writer's padding)
/// are ignored. Anything else is an <see cref="InvalidDataException"/>.
/// </summary>
public static class NrbfTableReader
{
    public static Hashtable Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        SerializationRecord root;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            root = NrbfDecoder.Decode(stream, options: null, leaveOpen: false);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException("not a serialised table: " + e.Message, e);
        }

        if (root is not ClassRecord table || table.TypeName.FullName != NrbfTableWriter.HashtableClass)
            throw new InvalidDataException("the serialised object is not a " + NrbfTableWriter.HashtableClass);
        try
        {
            var keys = Elements(table.GetArrayRecord("Keys"));
            var values = Elements(table.GetArrayRecord("Values"));
            if (keys.Length != values.Length) throw new InvalidDataException("the table has " + keys.Length + " keys and " + values.Length + " values");
            // Filled afresh, so the stored load factor, version and bucket count are ignored and
            // hashes are computed in this process. Keys [a, b] with values [true, 5] give a=true,
            // b=5.
            var result = new Hashtable(keys.Length);
            for (int i = 0; i < keys.Length; i++)
            {
                if (keys[i] is not string key) throw new InvalidDataException("a table key is not text");
                // The indexer below would silently overwrite the earlier value.
                if (result.ContainsKey(key)) throw new InvalidDataException("the table has the key '" + key + "' twice");
                result[key] = values[i];
            }
            return result;
        }
        catch (Exception e) when (e is not InvalidDataException and not OutOfMemoryException)
        {
            // Catches, for example, the lookup failure when the record has no Keys member; the
            // InvalidDataExceptions thrown above pass through with their own message.
            throw new InvalidDataException("the table's members are not readable: " + e.Message, e);
        }
    }

    private static object?[] Elements(ArrayRecord? array)
    {
        switch (array)
        {
            case null: throw new InvalidDataException("the table lacks its keys or values");
            case SZArrayRecord<SerializationRecord> objects:
                return objects.GetArray().Select(Value).ToArray();
            case SZArrayRecord<string> strings:
                // A null in a string array survives here; Read then rejects it as a key but keeps
                // it as a value.
                return strings.GetArray().Cast<object?>().ToArray();
            default: throw new InvalidDataException("the table's keys or values are not a plain object array");
        }
    }

    /// <summary>
    /// Strings arrive as primitive records too, so text needs no case of its own.
    /// </summary>
    private static object? Value(SerializationRecord? record) => record switch
    {
        null => null,
        PrimitiveTypeRecord primitive => primitive.Value,
        _ => throw new InvalidDataException("a table value of record type " + record.RecordType + " is not supported"),
    };
}
