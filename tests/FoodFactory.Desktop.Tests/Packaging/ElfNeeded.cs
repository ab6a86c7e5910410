using System.Buffers.Binary;
using System.Text;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>The libraries a 64-bit Linux native file asks the loader for (its DT_NEEDED entries), read from its dynamic section.</summary>
internal static class ElfNeeded
{
    private const uint Load = 1, Dynamic = 2;
    private const long Needed = 1, StringTable = 5;

    /// <summary>The sonames, or null when the file is no 64-bit little-endian ELF file.</summary>
    public static List<string>? Of(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (file.Length < 64 || !file.AsSpan(0, 4).SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return null;
        long headers = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(0x20));
        int size = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x36)), count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x38));
        var loads = new List<(long Address, long Offset, long Size)>();
        (long Offset, long Size)? dynamic = null;
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> h = file.AsSpan((int)(headers + i * size), size);
            uint type = BinaryPrimitives.ReadUInt32LittleEndian(h);
            long offset = BinaryPrimitives.ReadInt64LittleEndian(h[8..]), address = BinaryPrimitives.ReadInt64LittleEndian(h[16..]);
            long fileSize = BinaryPrimitives.ReadInt64LittleEndian(h[32..]);
            if (type == Load) loads.Add((address, offset, fileSize));
            if (type == Dynamic) dynamic = (offset, fileSize);
        }
        var names = new List<string>();
        if (dynamic is not { } d) return names;
        var needed = new List<long>();
        long strings = 0;
        for (long at = d.Offset; at + 16 <= d.Offset + d.Size; at += 16)
        {
            long tag = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan((int)at)), value = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan((int)at + 8));
            if (tag == 0) break;
            if (tag == Needed) needed.Add(value);
            if (tag == StringTable) strings = value;
        }
        (long a, long o, _) = loads.Single(l => strings >= l.Address && strings < l.Address + l.Size);
        long table = o + (strings - a);
        foreach (long n in needed)
        {
            int start = (int)(table + n), end = Array.IndexOf(file, (byte)0, start);
            names.Add(Encoding.ASCII.GetString(file, start, end - start));
        }
        return names;
    }
}
