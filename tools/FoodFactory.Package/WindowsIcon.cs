using System.Buffers.Binary;

namespace FoodFactory.Package;

/// <summary>
/// The painted icon as a Windows <c>.ico</c>: the sizes Explorer, the task bar and the title bar
/// pick from, the small ones as 32-bit bitmaps (with the one-bit mask older readers want), the
/// largest as PNG, the way Windows' own icons are stored.
/// </summary>
internal static class WindowsIcon
{
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    // from this size up an entry is stored as PNG, which Windows reads since Vista
    private const int PngFrom = 256;

    public static byte[] Encode(IReadOnlyList<PaintedIcon> icons)
    {
        byte[][] images = icons.Select(i => i.Size >= PngFrom ? i.Png : Bitmap(i)).ToArray();
        int offset = 6 + 16 * icons.Count;
        var file = new byte[offset + images.Sum(i => i.Length)];
        Span<byte> s = file;
        BinaryPrimitives.WriteUInt16LittleEndian(s[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(s[4..], (ushort)icons.Count);
        for (int n = 0; n < icons.Count; n++)
        {
            Span<byte> entry = s.Slice(6 + 16 * n, 16);
            entry[0] = (byte)(icons[n].Size % 256); // 0 means 256
            entry[1] = (byte)(icons[n].Size % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], images[n].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            images[n].CopyTo(s[offset..]);
            offset += images[n].Length;
        }
        return file;
    }

    // a device-independent bitmap with twice the height (colour rows, then the mask rows), both bottom-up
    private static byte[] Bitmap(PaintedIcon icon)
    {
        int size = icon.Size;
        int maskStride = (size + 31) / 32 * 4;
        int colours = size * size * 4;
        var dib = new byte[40 + colours + maskStride * size];
        Span<byte> s = dib;
        BinaryPrimitives.WriteInt32LittleEndian(s, 40);
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], size);
        BinaryPrimitives.WriteInt32LittleEndian(s[8..], size * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(s[12..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(s[14..], 32);
        BinaryPrimitives.WriteInt32LittleEndian(s[20..], dib.Length - 40);
        for (int y = 0; y < size; y++)
        {
            int row = size - 1 - y;
            for (int x = 0; x < size; x++)
            {
                int from = (y * size + x) * 4, to = 40 + (row * size + x) * 4;
                dib[to] = icon.Rgba[from + 2];
                dib[to + 1] = icon.Rgba[from + 1];
                dib[to + 2] = icon.Rgba[from];
                dib[to + 3] = icon.Rgba[from + 3];
                // the mask marks what is fully see-through
                if (icon.Rgba[from + 3] == 0) dib[40 + colours + row * maskStride + x / 8] |= (byte)(0x80 >> (x % 8));
            }
        }
        return dib;
    }
}
