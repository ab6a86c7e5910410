using System.Buffers.Binary;
using System.Text;
using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Input;

/// <summary>Looks up symbols in the full symbol table of a 64-bit little-endian ELF shared library, hidden ones included.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2; // SHT_SYMTAB

    /// <summary>Far more than a windowing library needs; a bigger file is not read.</summary>
    public const int MaxFileBytes = 256 << 20;

    /// <summary>The value (address relative to the load base) of each wanted name found; none when the file is no such library or is stripped.</summary>
    public static Dictionary<string, ulong> Find(string path, params string[] names)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        // a library is often reached through a link to its versioned name; the file itself is read as every file is
        string real = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        GuardedRead read = GuardedFile.ReadBytes(real, MaxFileBytes);
        if (read.Status != GuardedReadStatus.Read) throw new IOException($"\"{real}\" {read.Problem}");
        ReadOnlySpan<byte> file = read.Bytes;
        // "\x7fELF", 64-bit, little-endian
        if (file.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(file) != 0x7F454C46 || file[4] != 2 || file[5] != 1) return found;
        ulong sections = BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        int entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> header = Slice(file, sections + (ulong)(i * entrySize), 64);
            if (header.IsEmpty || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            ulong offset = BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            ulong size = BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            uint link = BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
            ulong symbolSize = BinaryPrimitives.ReadUInt64LittleEndian(header[56..]);
            ReadOnlySpan<byte> strings = Slice(file, sections + link * (ulong)entrySize, 64);
            if (strings.IsEmpty || symbolSize < 24) continue;
            ulong stringsAt = BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            for (ulong at = offset; at + symbolSize <= offset + size; at += symbolSize)
            {
                ReadOnlySpan<byte> symbol = Slice(file, at, 24);
                if (symbol.IsEmpty) break;
                ulong nameAt = stringsAt + BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= (ulong)file.Length) continue;
                ReadOnlySpan<byte> rest = file[(int)nameAt..];
                int end = rest.IndexOf((byte)0);
                if (end <= 0) continue;
                string name = Encoding.ASCII.GetString(rest[..end]);
                if (wanted.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return found;
    }

    private static ReadOnlySpan<byte> Slice(ReadOnlySpan<byte> file, ulong at, int length) =>
        at + (ulong)length <= (ulong)file.Length ? file.Slice((int)at, length) : ReadOnlySpan<byte>.Empty;
}
