using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Desktop.Drawing;

/// <summary>The typeface's atlas as the picture cache keeps it: its height and levels, where each glyph lies, and its packed pixels.</summary>
internal sealed record PackedLettering(int Height, int Levels, GlyphCell[] Fill, GlyphCell[] Outline, PackedPixels Pixels)
{
    /// <summary>The atlas ready to upload again, its pixels unpacked.</summary>
    public PaintedTypeface Unpacked()
    {
        var pixels = new byte[Pixels.UnpackedLength];
        Pixels.UnpackInto(pixels);
        return new PaintedTypeface(Height, Fill, Outline, Levels, pixels);
    }
}
