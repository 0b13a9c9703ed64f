using System.Collections;
using System.Globalization;
using System.Text;

namespace Quorvix.Hoardex;

/// <summary>
/// Writes a table as the binary object graph of a System.Collections.Hashtable: header, the Hashtable's
/// system-class record with its seven members, the Keys and Values object arrays, message end. Strings are
/// string records, other values typed primitive records. The result carries the writer's zero padding up to the
/// buffer's capacity, as the original formatter's buffer did; readers stop at the message end.
/// </summary>
public static class NrbfTableWriter
{
    public const string HashtableClass = "System.Collections.Hashtable";
    public const float LoadFactor = 0.72f;

    private static readonly string[] MemberNames =
        { "LoadFactor", "Version", "Comparer", "HashCodeProvider", "HashSize", "Keys", "Values" };

    // Record and type codes of the format.
    private const byte SerializedStreamHeader = 0, SystemClassWithMembersAndTypes = 4, BinaryObjectString = 6,
        MemberPrimitiveTyped = 8, MemberReference = 9, ObjectNull = 10, MessageEnd = 11, ArraySingleObject = 16;
    private const byte BinaryTypePrimitive = 0, BinaryTypeSystemClass = 3, BinaryTypeObjectArray = 5;

    /// <summary>The serialised table. Throws <see cref="NotSupportedException"/> for a value of a kind the format's primitives cannot hold.</summary>
    public static byte[] Write(Hashtable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var keys = new List<string>(table.Count);
        var values = new List<object?>(table.Count);
        foreach (DictionaryEntry e in table)
        {
            if (e.Key is not string key) throw new NotSupportedException("store keys must be text");
            keys.Add(key);
            values.Add(e.Value);
        }

        using var buffer = new MemoryStream();
        using (var w = new BinaryWriter(buffer, new UTF8Encoding(false), leaveOpen: true))
        {
            w.Write(SerializedStreamHeader);
            w.Write(1);  // root id
            w.Write(-1); // header id
            w.Write(1);  // major version
            w.Write(0);  // minor version

            w.Write(SystemClassWithMembersAndTypes);
            w.Write(1);
            w.Write(HashtableClass);
            w.Write(MemberNames.Length);
            foreach (var name in MemberNames) w.Write(name);
            w.Write(new[] { BinaryTypePrimitive, BinaryTypePrimitive, BinaryTypeSystemClass, BinaryTypeSystemClass,
                BinaryTypePrimitive, BinaryTypeObjectArray, BinaryTypeObjectArray });
            w.Write((byte)NrbfPrimitive.Single);
            w.Write((byte)NrbfPrimitive.Int32);
            w.Write("System.Collections.IComparer");
            w.Write("System.Collections.IHashCodeProvider");
            w.Write((byte)NrbfPrimitive.Int32);

            w.Write(LoadFactor);
            w.Write(keys.Count); // version: one change per entry added
            w.Write(ObjectNull);
            w.Write(ObjectNull);
            w.Write(BucketCount(keys.Count));
            w.Write(MemberReference);
            w.Write(2);
            w.Write(MemberReference);
            w.Write(3);

            int nextId = 4;
            w.Write(ArraySingleObject);
            w.Write(2);
            w.Write(keys.Count);
            foreach (var key in keys) WriteString(w, nextId++, key);

            w.Write(ArraySingleObject);
            w.Write(3);
            w.Write(values.Count);
            foreach (var value in values) WriteValue(w, ref nextId, value);

            w.Write(MessageEnd);
        }
        var bytes = new byte[PaddedLength((int)buffer.Length)];
        buffer.GetBuffer().AsSpan(0, (int)buffer.Length).CopyTo(bytes);
        return bytes;
    }

    /// <summary>The capacity a growing buffer has when it holds <paramref name="length"/> bytes: 256, then doubling.</summary>
    public static int PaddedLength(int length)
    {
        int capacity = 256;
        while (capacity < length) capacity *= 2;
        return capacity;
    }

    private static void WriteString(BinaryWriter w, int id, string text)
    {
        w.Write(BinaryObjectString);
        w.Write(id);
        w.Write(CheckedText(text));
    }

    private static void WriteValue(BinaryWriter w, ref int nextId, object? value)
    {
        if (value is null) { w.Write(ObjectNull); return; }
        if (value is string s) { WriteString(w, nextId++, s); return; }
        w.Write(MemberPrimitiveTyped);
        switch (value)
        {
            case bool b: w.Write((byte)NrbfPrimitive.Boolean); w.Write(b); break;
            case byte b: w.Write((byte)NrbfPrimitive.Byte); w.Write(b); break;
            case sbyte b: w.Write((byte)NrbfPrimitive.SByte); w.Write(b); break;
            case char c:
                if (char.IsSurrogate(c)) throw new NotSupportedException("a lone surrogate character cannot be stored");
                w.Write((byte)NrbfPrimitive.Char);
                w.Write(Encoding.UTF8.GetBytes(c.ToString()));
                break;
            case short v: w.Write((byte)NrbfPrimitive.Int16); w.Write(v); break;
            case ushort v: w.Write((byte)NrbfPrimitive.UInt16); w.Write(v); break;
            case int v: w.Write((byte)NrbfPrimitive.Int32); w.Write(v); break;
            case uint v: w.Write((byte)NrbfPrimitive.UInt32); w.Write(v); break;
            case long v: w.Write((byte)NrbfPrimitive.Int64); w.Write(v); break;
            case ulong v: w.Write((byte)NrbfPrimitive.UInt64); w.Write(v); break;
            case float v: w.Write((byte)NrbfPrimitive.Single); w.Write(v); break;
            case double v: w.Write((byte)NrbfPrimitive.Double); w.Write(v); break;
            case decimal v: w.Write((byte)NrbfPrimitive.Decimal); w.Write(v.ToString(CultureInfo.InvariantCulture)); break;
            case TimeSpan v: w.Write((byte)NrbfPrimitive.TimeSpan); w.Write(v.Ticks); break;
            case DateTime v: w.Write((byte)NrbfPrimitive.DateTime); w.Write(v.Ticks | ((long)v.Kind << 62)); break;
            default: throw new NotSupportedException("a value of type " + value.GetType().Name + " cannot be stored");
        }
    }

    private static string CheckedText(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { i++; continue; }
            throw new NotSupportedException("text with a lone surrogate cannot be stored");
        }
        return text;
    }

    /// <summary>The bucket count the original table has after this many additions (it grows to the prime after twice its size).</summary>
    internal static int BucketCount(int count)
    {
        int size = 3;
        int loadSize = (int)(LoadFactor * size);
        for (int added = 0; added < count; added++)
        {
            if (added >= loadSize)
            {
                size = NextPrime(2 * size);
                loadSize = (int)(LoadFactor * size);
            }
        }
        return size;
    }

    private static readonly int[] Primes =
    {
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919,
        1103, 1327, 1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103,
    };

    private static int NextPrime(int min)
    {
        foreach (int p in Primes)
            if (p >= min) return p;
        for (int n = min | 1; ; n += 2)
        {
            bool prime = true;
            for (int d = 3; d * d <= n; d += 2)
                if (n % d == 0) { prime = false; break; }
            if (prime && n % 101 != 1) return n; // the original skips primes one above a multiple of its hash prime
        }
    }
}
