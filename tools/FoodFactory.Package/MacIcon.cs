using System.Buffers.Binary;
using System.Text;

namespace FoodFactory.Package;

/// <summary>
/// The painted icon as a Mac <c>.icns</c>: every size Finder and the Dock ask for, at one and two
/// pixels a point; the two smallest also as the older run-length RGB with an alpha mask, which
/// every macOS reads at those sizes.
/// </summary>
internal static class MacIcon
{
    /// <summary>Each entry's type and the pixel size it holds.</summary>
    public static readonly (string Type, int Size)[] Entries =
    [
        ("is32", 16), ("s8mk", 16), ("il32", 32), ("l8mk", 32),
        ("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    public static int[] Sizes => Entries.Select(e => e.Size).Distinct().Order().ToArray();

    public static byte[] Encode(IReadOnlyList<PaintedIcon> icons)
    {
        var parts = new List<(string Type, byte[] Data)>();
        foreach ((string type, int size) in Entries)
        {
            PaintedIcon icon = icons.FirstOrDefault(i => i.Size == size) ?? throw new ArgumentException($"no {size} pixel icon for {type}", nameof(icons));
            byte[] data = type switch
            {
                "is32" or "il32" => PackedRgb(icon),
                "s8mk" or "l8mk" => Alpha(icon),
                _ => icon.Png,
            };
            parts.Add((type, data));
        }
        var file = new byte[8 + parts.Sum(p => 8 + p.Data.Length)];
        Encoding.ASCII.GetBytes("icns", file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        int at = 8;
        foreach ((string type, byte[] data) in parts)
        {
            Encoding.ASCII.GetBytes(type, file.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + data.Length);
            data.CopyTo(file, at + 8);
            at += 8 + data.Length;
        }
        return file;
    }

    private static byte[] Alpha(PaintedIcon icon)
    {
        var mask = new byte[icon.Size * icon.Size];
        for (int i = 0; i < mask.Length; i++) mask[i] = icon.Rgba[i * 4 + 3];
        return mask;
    }

    // the red, green and blue planes one after the other, each run-length packed
    private static byte[] PackedRgb(PaintedIcon icon)
    {
        var packed = new List<byte>();
        var plane = new byte[icon.Size * icon.Size];
        for (int channel = 0; channel < 3; channel++)
        {
            for (int i = 0; i < plane.Length; i++) plane[i] = icon.Rgba[i * 4 + channel];
            Pack(plane, packed);
        }
        return packed.ToArray();
    }

    // a header byte below 0x80 is followed by that many plus one bytes as they are; one from 0x80
    // up by one byte repeated (header - 0x80 + 3) times
    private static void Pack(ReadOnlySpan<byte> data, List<byte> output)
    {
        int i = 0;
        while (i < data.Length)
        {
            int run = 1;
            while (i + run < data.Length && run < 130 && data[i + run] == data[i]) run++;
            if (run >= 3)
            {
                output.Add((byte)(0x80 + run - 3));
                output.Add(data[i]);
                i += run;
                continue;
            }
            // literal bytes up to the next run of three or the limit of 128
            int start = i, count = 0;
            while (i < data.Length && count < 128 && !(i + 2 < data.Length && data[i] == data[i + 1] && data[i] == data[i + 2]))
            {
                i++;
                count++;
            }
            output.Add((byte)(count - 1));
            for (int k = start; k < start + count; k++) output.Add(data[k]);
        }
    }
}
