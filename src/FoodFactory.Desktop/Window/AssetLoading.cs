using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The slow start-up work that the first frames need, begun on other cores while the window opens:
/// the pictures and the typeface (from the cache or painted). The sounds are synthesised once the
/// first frames are shown, since nothing plays before the sound device opens then.
/// </summary>
internal sealed class AssetLoading
{
    private AssetLoading(PictureSupply pictures, Task<PaintedTypeface> typeface)
    {
        Pictures = pictures;
        Typeface = typeface;
    }

    /// <summary>The pictures, each to be had as soon as it is read or painted.</summary>
    public PictureSupply Pictures { get; }

    /// <summary>The game's lettering in its atlas.</summary>
    public Task<PaintedTypeface> Typeface { get; }

    /// <summary>Begins the work; without a picture cache (the tools) every picture is painted.</summary>
    public static AssetLoading Start(PictureCache? cache = null)
    {
        PictureSupply pictures = PictureSupply.Start(cache);
        return new AssetLoading(pictures, pictures.Typeface);
    }
}
