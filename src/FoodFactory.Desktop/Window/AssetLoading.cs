using FoodFactory.Desktop.Audio;
using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Window;

/// <summary>The slow start-up work, begun on other cores while the window opens: painting, synthesis, the font search.</summary>
public sealed class AssetLoading
{
    private AssetLoading(ArtPainting art, Task<PcmClip[]> sounds, Task<FontAtlas?> font)
    {
        Art = art;
        Sounds = sounds;
        Font = font;
    }

    /// <summary>The pictures, each to be had as soon as it is painted.</summary>
    public ArtPainting Art { get; }

    public Task<PcmClip[]> Sounds { get; }

    /// <summary>The font found and rasterised, or null for the built-in one.</summary>
    public Task<FontAtlas?> Font { get; }

    public static AssetLoading Start(bool withSound = true) => new(
        ArtPainting.Start(),
        withSound ? SoundSynthesis.RenderAllAsync() : Task.FromResult(Array.Empty<PcmClip>()),
        Task.Run(() => TextRenderer.Rasterise(new FontLocator().Locate())));
}
