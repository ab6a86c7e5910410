using System.Buffers.Binary;
using Raylib_cs;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>Reads the pictures inside icon files back to straight RGBA pixels, rows top to bottom.</summary>
internal static class IconDecoding
{
    /// <summary>A PNG, decoded by Raylib's own image loader (not by our writer's code).</summary>
    public static unsafe (int Width, int Height, byte[] Rgba) Png(byte[] png)
    {
        Assert.True(png.AsSpan(0, 8).SequenceEqual((ReadOnlySpan<byte>)[137, 80, 78, 71, 13, 10, 26, 10]), "not a PNG");
        Image image;
        fixed (byte* data = png)
        fixed (byte* type = ".png\0"u8)
            image = Raylib.LoadImageFromMemory((sbyte*)type, data, png.Length);
        try
        {
            Assert.True(image.Width > 0, "the PNG does not decode");
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return (image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>A Windows icon entry: a PNG, or a 32-bit bitmap of twice the height (colours bottom-up in BGRA, then the mask).</summary>
    public static (int Width, int Height, byte[] Rgba) IcoImage(byte[] image)
    {
        if (image[0] == 137) return Png(image);
        ReadOnlySpan<byte> s = image;
        Assert.Equal(40, BinaryPrimitives.ReadInt32LittleEndian(s));
        int width = BinaryPrimitives.ReadInt32LittleEndian(s[4..]);
        int height = BinaryPrimitives.ReadInt32LittleEndian(s[8..]) / 2;
        Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(s[14..]));
        Assert.Equal(0, BinaryPrimitives.ReadInt32LittleEndian(s[16..])); // not compressed
        int maskStride = (width + 31) / 32 * 4;
        Assert.Equal(40 + width * height * 4 + maskStride * height, image.Length);
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int from = 40 + ((height - 1 - y) * width + x) * 4, to = (y * width + x) * 4;
                rgba[to] = image[from + 2];
                rgba[to + 1] = image[from + 1];
                rgba[to + 2] = image[from];
                rgba[to + 3] = image[from + 3];
                bool masked = (image[40 + width * height * 4 + (height - 1 - y) * maskStride + x / 8] & (0x80 >> (x % 8))) != 0;
                Assert.True(masked == (rgba[to + 3] == 0), $"the mask disagrees with the alpha at ({x}, {y})");
            }
        }
        return (width, height, rgba);
    }

    /// <summary>The entries of a Windows <c>.ico</c>: the size each is listed at and its image.</summary>
    public static List<(int Size, byte[] Image)> IcoEntries(byte[] ico)
    {
        ReadOnlySpan<byte> s = ico;
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(s), BinaryPrimitives.ReadUInt16LittleEndian(s[2..])));
        int count = BinaryPrimitives.ReadUInt16LittleEndian(s[4..]);
        var entries = new List<(int, byte[])>();
        for (int i = 0; i < count; i++)
        {
            ReadOnlySpan<byte> e = s.Slice(6 + 16 * i, 16);
            Assert.Equal(e[0], e[1]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(e[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(e[12..]);
            Assert.True(offset + length <= ico.Length, "an entry runs past the end of the file");
            entries.Add((e[0] == 0 ? 256 : e[0], s.Slice(offset, length).ToArray()));
        }
        return entries;
    }

    /// <summary>The entries of a Mac <c>.icns</c> by type, after checking the lengths add up to the file.</summary>
    public static List<(string Type, byte[] Data)> IcnsEntries(byte[] icns)
    {
        Assert.Equal("icns", System.Text.Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var entries = new List<(string, byte[])>();
        for (int at = 8; at < icns.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.True(length > 8 && at + length <= icns.Length, $"entry at {at} has a bad length {length}");
            entries.Add((System.Text.Encoding.ASCII.GetString(icns, at, 4), icns.AsSpan(at + 8, length - 8).ToArray()));
            at += length;
        }
        return entries;
    }

    /// <summary>A Mac run-length RGB entry (is32, il32) of so many pixels, unpacked into its three planes.</summary>
    public static byte[] UnpackRgb(byte[] data, int pixels)
    {
        var planes = new List<byte>(pixels * 3);
        int i = 0;
        while (i < data.Length)
        {
            int n = data[i++];
            if (n < 0x80)
            {
                planes.AddRange(data.AsSpan(i, n + 1).ToArray());
                i += n + 1;
            }
            else
            {
                for (int k = 0; k < n - 0x80 + 3; k++) planes.Add(data[i]);
                i++;
            }
        }
        Assert.Equal(pixels * 3, planes.Count);
        return planes.ToArray();
    }
}
