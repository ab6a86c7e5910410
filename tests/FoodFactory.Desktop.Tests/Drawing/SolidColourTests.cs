using FoodFactory.Desktop.Drawing;
using FoodFactory.Game.Assets.Art;
using Raylib_cs;

namespace FoodFactory.Desktop.Tests.Drawing;

/// <summary>A picture is one opaque colour only when every pixel of every level is that colour, whether its pixels are at hand or packed.</summary>
public class SolidColourTests
{
    private static readonly Color Plum = new(94, 56, 105, 255);

    // the packed ones are unpacked a few kilobytes at a time: a stray pixel in the last piece counts too
    [Theory]
    [InlineData("one colour", 64 * 40 * 4, true)]
    [InlineData("one colour, many pieces", 700 * 500 * 4, true)]
    [InlineData("one pixel", 4, true)]
    [InlineData("the last pixel another", 700 * 500 * 4, false)]
    [InlineData("the first pixel another", 64 * 40 * 4, false)]
    [InlineData("a hair see-through", 64 * 40 * 4, false)]
    [InlineData("see-through, all alike", 64 * 40 * 4, false)]
    [InlineData("nothing", 0, false)]
    public void Only_pixels_all_of_one_opaque_colour_have_one(string kind, int length, bool solid)
    {
        byte[] pixels = new byte[length];
        for (int i = 0; i + 3 < length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (Plum.R, Plum.G, Plum.B, Plum.A);
        switch (kind)
        {
            case "the last pixel another": pixels[^2] ^= 1; break;
            case "the first pixel another": pixels[0] ^= 1; break;
            case "a hair see-through": pixels[length / 2 + 3] = 254; break;
            case "see-through, all alike":
                for (int i = 3; i < length; i += 4) pixels[i] = 128;
                break;
        }

        using PackedPixels packed = PackedPixels.Start((byte[])pixels.Clone());

        foreach (int found in new[] { SolidColour.Of(pixels), SolidColour.Of(packed) })
        {
            if (solid) Assert.Equal(Plum, SolidColour.ToColour(found));
            else Assert.Equal(SolidColour.None, found);
        }
    }

    // what lets the first frame of every scene be a clear
    [Fact]
    public void The_veil_a_scene_comes_up_out_of_is_painted_in_one_colour_and_a_drawn_picture_is_not()
    {
        Assert.NotEqual(SolidColour.None, SolidColour.Of(ArtPainter.Paint(AdArt.Veil.Recipe).Pixels));
        Assert.Equal(SolidColour.None, SolidColour.Of(ArtPainter.Paint(AdArt.Banner.Recipe).Pixels));
    }
}
