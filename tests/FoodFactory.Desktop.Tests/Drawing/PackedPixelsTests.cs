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
}
