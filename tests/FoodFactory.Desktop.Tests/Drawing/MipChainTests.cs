using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Tests.Drawing;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(256, 256, 9)]
    [InlineData(300, 17, 9)]
    [InlineData(5, 1, 3)]
    public void Levels_halve_down_to_one_pixel_laid_out_one_after_another(int width, int height, int levels)
    {
        byte[] chain = MipChain.Build(new byte[width * height * 4], width, height, out int count);

        Assert.Equal(levels, count);
        long expected = 0;
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) expected += w * h * 4;
        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void A_smaller_level_averages_its_four_pixels_and_keeps_the_picture_on_top()
    {
        // one opaque red pixel and three clear ones (premultiplied): a quarter-strength red, not a dark fringe
        byte[] pixels = [255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        byte[] chain = MipChain.Build(pixels, 2, 2, out _);

        Assert.Equal(pixels, chain[..16]);
        Assert.Equal([64, 0, 0, 64], chain[16..20]);
    }

    [Fact]
    public void A_grey_and_alpha_picture_halves_two_bytes_a_pixel()
    {
        // the typeface's atlas: one covered pixel of four in a 2 x 2, then its 1 x 1 level
        byte[] pixels = [255, 255, 0, 0, 0, 0, 0, 0];

        byte[] chain = MipChain.Build(pixels, 2, 2, out int levels, channels: 2);

        Assert.Equal(2, levels);
        Assert.Equal([255, 255, 0, 0, 0, 0, 0, 0, 64, 64], chain);
    }
}
