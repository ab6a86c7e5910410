using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Tests.Drawing;

public class PackedPixelsTests
{
    // flat colour packs small; noise does not pack at all, and must still come back whole
    [Theory]
    [InlineData("flat", 256 * 256 * 4)]
    [InlineData("noise", 97 * 61 * 4)]
    [InlineData("one pixel", 4)]
    public void Pixels_come_back_exactly_as_they_went_in(string kind, int length)
    {
        byte[] pixels = new byte[length];
        if (kind == "noise") new Random(7).NextBytes(pixels);
        else for (int i = 0; i < length; i++) pixels[i] = (byte)(i % 4 == 3 ? 255 : 40 + (i / 4096) % 3);
        byte[] original = (byte[])pixels.Clone();

        using PackedPixels packed = PackedPixels.Start(pixels);
        var back = new byte[length];
        packed.UnpackInto(back);

        Assert.Equal(original, back);
        Assert.True(packed.IsPacked);
        if (kind == "flat") Assert.InRange(packed.Length, 1, length / 20);
    }

    [Fact]
    public void Unpacking_into_the_wrong_size_is_refused_and_after_dispose_it_fails_loudly()
    {
        var packed = PackedPixels.Start(new byte[64]);
        Assert.Throws<ArgumentException>(() => packed.UnpackInto(new byte[63]));
        packed.Dispose();
        Assert.Throws<ObjectDisposedException>(() => packed.UnpackInto(new byte[64]));
    }

    // what the picture cache does: the packed bytes copied out, and made into pixels again at the next start
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public unsafe void Packed_bytes_copied_out_come_back_as_the_same_pixels_unpacked_ahead_or_when_wanted(bool ahead)
    {
        byte[] pixels = new byte[300 * 200 * 4];
        new Random(3).NextBytes(pixels.AsSpan(0, pixels.Length / 3));
        using PackedPixels packed = PackedPixels.Start((byte[])pixels.Clone());
        byte[] bytes = PackedBytes(packed);

        using PackedPixels again = PackedPixels.FromPacked(bytes, pixels.Length);
        if (ahead) again.BeginUnpacking();
        byte* data = again.Unpack();
        try { Assert.True(new ReadOnlySpan<byte>(data, pixels.Length).SequenceEqual(pixels)); }
        finally { System.Runtime.InteropServices.NativeMemory.Free(data); }
        Assert.True(again.IsPacked);
        Assert.Equal(bytes.Length, again.Length);
    }

    [Fact]
    public void Packed_bytes_that_unpack_to_more_than_their_pixels_are_refused_and_a_dropped_unpacking_does_no_harm()
    {
        using PackedPixels packed = PackedPixels.Start(new byte[64]);
        byte[] bytes = PackedBytes(packed);

        using PackedPixels shorter = PackedPixels.FromPacked(bytes, 60);
        Assert.Throws<InvalidDataException>(() => shorter.UnpackInto(new byte[60]));
        var dropped = PackedPixels.FromPacked(bytes, 64);
        dropped.BeginUnpacking();
        dropped.Dispose();
        Assert.Throws<ObjectDisposedException>(() => dropped.CopyPackedTo(bytes));
    }

    private static byte[] PackedBytes(PackedPixels packed)
    {
        packed.Packing.GetAwaiter().GetResult();
        var bytes = new byte[packed.Length];
        packed.CopyPackedTo(bytes);
        return bytes;
    }
}
