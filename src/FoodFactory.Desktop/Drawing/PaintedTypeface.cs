using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The typeface's atlas painted off the main thread and made ready to upload: grey and alpha
/// both carry the coverage (premultiplied white, so the text's colour tints it), with the smaller
/// levels after it. Only the upload is left for the window.
/// </summary>
internal sealed record PaintedTypeface(TypefaceAtlas Atlas, int Levels, byte[] Pixels)
{
    public static Task<PaintedTypeface> PaintAsync() => Task.Run(Paint);

    public static PaintedTypeface Paint()
    {
        TypefaceAtlas atlas = TypefaceAtlas.Paint();
        byte[] coverage = atlas.Coverage;
        var greyAlpha = new byte[coverage.Length * 2];
        for (int i = 0; i < coverage.Length; i++)
        {
            greyAlpha[i * 2] = coverage[i];
            greyAlpha[i * 2 + 1] = coverage[i];
        }
        byte[] chain = MipChain.Build(greyAlpha, TypefaceAtlas.Width, atlas.Height, out int levels, channels: 2);
        return new PaintedTypeface(atlas, levels, chain);
    }
}
