/*
 * Finds functions inside the loaded raylib library that it does not export. Find calls Load, which
 * on first use locates the library's file through the exported InitWindow, has ReadSymbols parse
 * the file's symbol table, and turns the values found into addresses in this process. The result
 * is cached, and a failed attempt leaves it empty, so Find then returns zero and callers must
 * check for that.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Glimward.Engine.Backend;

/// <summary>
/// Addresses of functions raylib links in but does not export (its GLFW), read from the library's own symbol
/// table: offset from an exported neighbour. Linux x64 only; null wherever that is not possible.
/// </summary>
internal static unsafe class NativeSymbols
{
    public const string SetMouseButtonCallback = "glfwSetMouseButtonCallback";
    public const string GetX11Window = "glfwGetX11Window";

    private static readonly string[] Wanted = { SetMouseButtonCallback, GetX11Window };
    private static Dictionary<string, IntPtr>? _found;

    /// <summary>The address of one of the functions named here inside raylib; zero when it cannot be had.</summary>
    public static IntPtr Find(string name) => Load().TryGetValue(name, out var p) ? p : IntPtr.Zero;

    private static Dictionary<string, IntPtr> Load()
    {
        if (_found is not null) return _found;
        // Set before the attempt, so a failure is remembered and the file is not read again.
        _found = new Dictionary<string, IntPtr>();
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return _found;
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var lib)) return _found;
            if (!NativeLibrary.TryGetExport(lib, "InitWindow", out var anchor)) return _found;
            DlInfo info;
            // dladdr returns zero on failure; otherwise it names the file that holds the anchor.
            if (DlAddr(anchor, &info) == 0 || info.FileName == IntPtr.Zero) return _found;
            var path = Marshal.PtrToStringUTF8(info.FileName);
            if (path is null) return _found;
            // InitWindow is looked up too, since its value in the file ties file values to memory
            // addresses.
            var wanted = new HashSet<string>(Wanted) { "InitWindow" };
            var values = ReadSymbols(File.ReadAllBytes(path), wanted);
            if (!values.TryGetValue("InitWindow", out ulong anchorValue)) return _found;
            // The distance between two symbols is the same in the file and in memory: with
            // InitWindow at 0x7f0000051000 and valued 0x51000, a symbol valued 0x60000 lies at
            // 0x7f0000060000.
            foreach (var (name, value) in values)
                if (name != "InitWindow" && value != 0) _found[name] = (IntPtr)((long)anchor - (long)anchorValue + (long)value);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or ArgumentException)
        {
        }
        return _found;
    }

    // ELF64 little-endian: the section of type SYMTAB, its linked string table, and the values of the named symbols.
    private static Dictionary<string, ulong> ReadSymbols(byte[] elf, HashSet<string> names)
    {
        var result = new Dictionary<string, ulong>();
        // Needs a full 64-byte header, the 64-bit class (2) and little-endian data (1); anything
        // else gives an empty result.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[4] != 2 || elf[5] != 1) return result;
        ulong shoff = BitConverter.ToUInt64(elf, 0x28);
        int shentsize = BitConverter.ToUInt16(elf, 0x3A), shnum = BitConverter.ToUInt16(elf, 0x3C);
        for (int i = 0; i < shnum; i++)
        {
            long sh = (long)shoff + (long)i * shentsize;
            // Type 2 is SYMTAB. A stripped library has no such section, and the result is then
            // empty.
            if (sh + 64 > elf.Length || BitConverter.ToUInt32(elf, (int)sh + 4) != 2) continue;
            long symOff = (long)BitConverter.ToUInt64(elf, (int)sh + 0x18), symSize = (long)BitConverter.ToUInt64(elf, (int)sh + 0x20);
            // The link field holds the section index of the string table with the symbols' names.
            long strSh = (long)shoff + (long)BitConverter.ToUInt32(elf, (int)sh + 0x28) * shentsize;
            if (strSh + 64 > elf.Length) return result;
            long strOff = (long)BitConverter.ToUInt64(elf, (int)strSh + 0x18);
            // Each entry is 24 bytes: the name's offset at 0, the type in the low four bits of
            // byte 4, the value at 8.
            for (long s = symOff; s + 24 <= symOff + symSize && s + 24 <= elf.Length; s += 24)
            {
                long nameAt = strOff + BitConverter.ToUInt32(elf, (int)s);
                if (nameAt >= elf.Length) continue;
                int end = Array.IndexOf(elf, (byte)0, (int)nameAt);
                if (end < 0) continue;
                var name = Encoding.ASCII.GetString(elf, (int)nameAt, end - (int)nameAt);
                // Type 2 is a function, so data symbols of the same name are ignored; if a name
                // repeats, the last entry wins.
                if (names.Contains(name) && (elf[s + 4] & 0xF) == 2) result[name] = BitConverter.ToUInt64(elf, (int)s + 8);
            }
            return result;
        }
        return result;
    }

    /// <summary>
    /// Filled by dladdr, so the order and size of the fields must match the C library's Dl_info.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName;
        public IntPtr FileBase;
        public IntPtr SymbolName;
        public IntPtr SymbolAddress;
    }

    [DllImport("libc", EntryPoint = "dladdr")]
    private static extern int DlAddr(IntPtr address, DlInfo* info);
}
