using FoodFactory.Game.Content.Art;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Where this start's pictures come from, decided off the window's thread: the picture cache when
/// it holds this build's pictures, else painters (and then, once every picture is painted and
/// packed, the cache is written for the next start). Without a cache the pictures are painted.
/// </summary>
public sealed class PictureSupply
{
    private readonly Task<(CachedArt? Cached, ArtPainting? Painting)> _decided;

    private PictureSupply(PictureCache? cache, Task<(CachedArt?, ArtPainting?)> decided)
    {
        Cache = cache;
        _decided = decided;
    }

    /// <summary>The cache read from or to be written, if there is one.</summary>
    public PictureCache? Cache { get; }

    /// <summary>Starts on the art book's recipes: they are gathered, the cache looked at and, failing it, the painting begun, all on a pool thread.</summary>
    public static PictureSupply Start(PictureCache? cache) => Start(cache, () => ArtBook.All.Values);

    public static PictureSupply Start(PictureCache? cache, Func<IEnumerable<SpriteRecipe>> recipes)
    {
        if (cache is null) return new PictureSupply(null, Task.FromResult<(CachedArt?, ArtPainting?)>((null, ArtPainting.Start(recipes))));
        return new PictureSupply(cache, Task.Run<(CachedArt?, ArtPainting?)>(() =>
        {
            List<SpriteRecipe> all = recipes().ToList();
            if (cache.TryRead(all) is { } cached) return (cached, null);
            return (null, ArtPainting.Start(() => all));
        }));
    }

    /// <summary>The pictures read from the cache, or null when they are painted (waits for the choice).</summary>
    public CachedArt? Cached => _decided.GetAwaiter().GetResult().Cached;

    /// <summary>The pictures being painted, or null when they came from the cache (waits for the choice).</summary>
    public ArtPainting? Painting => _decided.GetAwaiter().GetResult().Painting;

    /// <summary>Whether the pictures, once all painted, are to be written to the cache.</summary>
    public bool SavesWhenPainted => Cache is not null && Painting is not null;

    /// <summary>Puts these pictures (the first scene's) first: painted next, or unpacked ahead.</summary>
    public void Prefer(IEnumerable<string> ids)
    {
        (CachedArt? cached, ArtPainting? painting) = _decided.GetAwaiter().GetResult();
        if (cached is not null) cached.Prefer(ids);
        else painting!.Prefer(ids);
    }
}
