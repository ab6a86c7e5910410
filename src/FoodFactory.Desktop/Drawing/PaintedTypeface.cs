using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The typeface's atlas painted off the main thread (or read from the picture cache) and made
/// ready to upload: <see cref="TypefaceAtlas.Width"/> wide, grey and alpha both carrying the
/// coverage (premultiplied white, so the text's colour tints it), with the smaller levels after
/// it, and where each glyph's two layers lie in it. Only the upload is left for the window.
/// </summary>
internal sealed record PaintedTypeface(int Height, GlyphCell[] Fill, GlyphCell[] Outline, int Levels, byte[] Pixels)
{
    /// <summary>Grey and alpha.</summary>
    public const int Channels = 2;

    /// <summary>The same pixels packed, when the painter made a copy for the picture cache.</summary>
    public PackedPixels? Packed { get; init; }

    public static Task<PaintedTypeface> PaintAsync() => Task.Run(Paint);

    public static PaintedTypeface Paint()
    {
        TypefaceAtlas atlas = TypefaceAtlas.Paint();
        byte[] coverage = atlas.Coverage;
        var greyAlpha = new byte[coverage.Length * Channels];
        for (int i = 0; i < coverage.Length; i++)
        {
            greyAlpha[i * 2] = coverage[i];
            greyAlpha[i * 2 + 1] = coverage[i];
        }
        byte[] chain = MipChain.Build(greyAlpha, TypefaceAtlas.Width, atlas.Height, out int levels, Channels);
        return new PaintedTypeface(atlas.Height, atlas.Fill, atlas.Outline, levels, chain);
    }
}
