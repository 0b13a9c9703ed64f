/*
 * Parses a serialized Hashtable in one pass from front to back, throwing InvalidDataException on a
 * record or primitive code it doesn't handle. Parse reads the header, the class description, the
 * member values and then the object arrays up to the end record. Only after that does it join keys
 * to values, because the members refer forward to the arrays by id. ReadPrimitive shares Parse's
 * reader, so each read is right only if the ones before it consumed exactly their bytes.
 */
using System.Text;

namespace Glimward.Game.Tests.Store;

/// <summary>
/// A small reader of the binary object format written from its record grammar, independent of the game's writer
/// and of the decoder package: header, one system class with members and types, object arrays, string records,
/// typed primitives, references, nulls and the message end. Returns the Hashtable's members and its entries.
/// </summary>
internal static class NrbfGrammar
{
    public sealed record Table(string ClassName, string[] Members, float LoadFactor, int Version, int HashSize,
        List<KeyValuePair<string, object?>> Entries, int EndOffset);

    public static Table Parse(byte[] bytes)
    {
        var r = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        Expect(r.ReadByte() == 0, "header record");
        Expect(r.ReadInt32() == 1, "root id");
        Expect(r.ReadInt32() == -1, "header id");
        Expect(r.ReadInt32() == 1 && r.ReadInt32() == 0, "version 1.0");

        Expect(r.ReadByte() == 4, "SystemClassWithMembersAndTypes");
        Expect(r.ReadInt32() == 1, "class object id");
        string className = r.ReadString();
        int count = r.ReadInt32();
        // ToArray makes the names get read here; left lazy, the query would run later and take
        // bytes belonging to the type list.
        var members = Enumerable.Range(0, count).Select(_ => r.ReadString()).ToArray();
        var binaryTypes = r.ReadBytes(count);
        var extra = new object?[count];
        // The extra type details follow all the type bytes, in member order, and members without
        // any take up no bytes.
        for (int i = 0; i < count; i++)
            extra[i] = binaryTypes[i] switch
            {
                0 or 7 => r.ReadByte(),     // primitive, primitive array: type code
                3 => r.ReadString(),        // system class: name
                4 => (r.ReadString(), r.ReadInt32()),
                _ => null,
            };

        var values = new object?[count];
        var refs = new Dictionary<int, int>(); // member index -> referenced id
        for (int i = 0; i < count; i++)
        {
            // A primitive member's value stands inline with no record byte before it, so it must
            // be handled before the next byte is taken as a record type.
            if (binaryTypes[i] == 0) { values[i] = ReadPrimitive(r, (byte)extra[i]!); continue; }
            byte record = r.ReadByte();
            if (record == 10) values[i] = null;
            else if (record == 9) refs[i] = r.ReadInt32();
            else throw new InvalidDataException("unexpected member record " + record);
        }

        var objects = new Dictionary<int, object?[]>();
        var strings = new Dictionary<int, string>();
        while (true)
        {
            byte record = r.ReadByte();
            if (record == 11) break;
            Expect(record == 16, "ArraySingleObject, got " + record);
            int id = r.ReadInt32();
            int length = r.ReadInt32();
            var items = new object?[length];
            // There is no step in the loop header because a null run fills several slots at once.
            // With length 5, one string and then record 13 with count 4 moves i from 0 to 1 to 5,
            // leaving the skipped slots null.
            for (int i = 0; i < length;)
            {
                byte element = r.ReadByte();
                switch (element)
                {
                    case 6: { int sid = r.ReadInt32(); items[i++] = strings[sid] = r.ReadString(); break; }
                    case 8: items[i++] = ReadPrimitive(r, r.ReadByte()); break;
                    // The string table spans all arrays, so a value can refer to a string first
                    // read as a key; an id not read yet throws KeyNotFoundException.
                    case 9: { int rid = r.ReadInt32(); items[i++] = strings[rid]; break; }
                    case 10: items[i++] = null; break;
                    case 13: i += r.ReadByte(); break;
                    case 14: i += r.ReadInt32(); break;
                    default: throw new InvalidDataException("unexpected element record " + element);
                }
            }
            objects[id] = items;
        }

        int Index(string name) => Array.IndexOf(members, name);
        var keys = objects[refs[Index("Keys")]];
        var vals = objects[refs[Index("Values")]];
        var entries = keys.Select((k, i) => new KeyValuePair<string, object?>((string)k!, vals[i])).ToList();
        // These casts unbox, so each member must have been read as exactly that type. The offset
        // is taken just after the end record, which lets a caller compare it with the input's
        // length.
        return new Table(className, members, (float)values[Index("LoadFactor")]!, (int)values[Index("Version")]!,
            (int)values[Index("HashSize")]!, entries, (int)r.BaseStream.Position);
    }

    private static object ReadPrimitive(BinaryReader r, byte code) => code switch
    {
        1 => r.ReadBoolean(),
        2 => r.ReadByte(),
        3 => r.ReadChar(),
        5 => decimal.Parse(r.ReadString(), System.Globalization.CultureInfo.InvariantCulture),
        6 => r.ReadDouble(),
        7 => r.ReadInt16(),
        8 => r.ReadInt32(),
        9 => r.ReadInt64(),
        10 => r.ReadSByte(),
        11 => r.ReadSingle(),
        12 => new TimeSpan(r.ReadInt64()),
        13 => FromBinary(r.ReadInt64()),
        14 => r.ReadUInt16(),
        15 => r.ReadUInt32(),
        16 => r.ReadUInt64(),
        _ => throw new InvalidDataException("unknown primitive " + code),
    };

    /// <summary>
    /// The top two bits hold the kind and the low 62 the ticks. The cast to ulong keeps the shift
    /// from copying the sign: top bits 10 give 2, where a signed shift would give -2.
    /// </summary>
    private static DateTime FromBinary(long raw) =>
        new(raw & 0x3FFFFFFFFFFFFFFF, (DateTimeKind)((ulong)raw >> 62));

    private static void Expect(bool ok, string what)
    {
        if (!ok) throw new InvalidDataException("expected " + what);
    }
}
