using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using FoodFactory.Engine.Art;

namespace FoodFactory.Engine.Tests.Art;

public sealed class PngWriterTests
{
    [Fact]
    public void The_checksum_matches_the_standard_check_value()
    {
        Assert.Equal(0xCBF43926u, PngWriter.Crc32(Encoding.ASCII.GetBytes("123456789")));
    }

    [Fact]
    public void A_written_image_has_a_valid_header_chunks_and_pixels()
    {
        const int w = 3, h = 2;
        byte[] rgba = new byte[w * h * 4];
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7);

        byte[] png = PngWriter.Encode(w, h, rgba);

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var chunks = new List<string>();
        var packed = new MemoryStream();
        int at = 8;
        while (at < png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = Encoding.ASCII.GetString(png, at + 4, 4);
            ReadOnlySpan<byte> typeAndData = png.AsSpan(at + 4, 4 + length);
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at + 8 + length));
            Assert.Equal(PngWriter.Crc32(typeAndData), crc);
            if (type == "IHDR")
            {
                Assert.Equal(w, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at + 8)));
                Assert.Equal(h, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at + 12)));
                Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, png[(at + 16)..(at + 21)]);
            }
            if (type == "IDAT") packed.Write(png, at + 8, length);
            chunks.Add(type);
            at += 12 + length;
        }
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks);

        packed.Position = 0;
        using var z = new ZLibStream(packed, CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        byte[] rows = raw.ToArray();
        Assert.Equal(h * (1 + w * 4), rows.Length);
        for (int y = 0; y < h; y++)
        {
            Assert.Equal(0, rows[y * (1 + w * 4)]);
            Assert.Equal(rgba.AsSpan(y * w * 4, w * 4).ToArray(), rows.AsSpan(y * (1 + w * 4) + 1, w * 4).ToArray());
        }
    }

    [Fact]
    public void A_buffer_of_the_wrong_size_is_refused()
    {
        Assert.Throws<ArgumentException>(() => PngWriter.Encode(2, 2, new byte[15]));
    }
}
