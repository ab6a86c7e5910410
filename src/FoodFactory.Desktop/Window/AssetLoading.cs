using FoodFactory.Desktop.Audio;
using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Window;

/// <summary>The slow start-up work, begun on other cores while the window opens: painting the art and the typeface, synthesis.</summary>
internal sealed class AssetLoading
{
    private AssetLoading(ArtPainting art, Task<PcmClip[]> sounds, Task<PaintedTypeface> typeface)
    {
        Art = art;
        Sounds = sounds;
        Typeface = typeface;
    }

    /// <summary>The pictures, each to be had as soon as it is painted.</summary>
    public ArtPainting Art { get; }

    public Task<PcmClip[]> Sounds { get; }

    /// <summary>The game's lettering, painted into its atlas.</summary>
    public Task<PaintedTypeface> Typeface { get; }

    public static AssetLoading Start(bool withSound = true) => new(
        ArtPainting.Start(),
        withSound ? SoundSynthesis.RenderAllAsync() : Task.FromResult(Array.Empty<PcmClip>()),
        PaintedTypeface.PaintAsync());
}
