using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Where this start's pictures and typeface come from, decided off the window's thread: the
/// picture cache when it holds this build's, else painters (and then, once every picture is
/// painted and packed, the cache is written for the next start). Without a cache they are painted.
/// </summary>
internal sealed class PictureSupply
{
    private readonly Task<(CachedArt? Cached, ArtPainting? Painting)> _decided;

    private PictureSupply(PictureCache? cache, Task<(CachedArt?, ArtPainting?)> decided, Task<PaintedTypeface> typeface)
    {
        Cache = cache;
        _decided = decided;
        Typeface = typeface;
    }

    /// <summary>The cache read from or to be written, if there is one.</summary>
    public PictureCache? Cache { get; }

    /// <summary>The typeface's atlas, read or painted; painted for the cache, it carries a packed copy.</summary>
    public Task<PaintedTypeface> Typeface { get; }

    /// <summary>Starts on the art book's recipes: they are gathered, the cache looked at and, failing it, the painting begun, all on pool threads.</summary>
    public static PictureSupply Start(PictureCache? cache) => Start(cache, () => GameBooks.Art.All.Values, PaintedTypeface.Paint);

    public static PictureSupply Start(PictureCache? cache, Func<IEnumerable<SpriteRecipe>> recipes, Func<PaintedTypeface> typeface)
    {
        if (cache is null) return new PictureSupply(null, Task.FromResult<(CachedArt?, ArtPainting?)>((null, ArtPainting.Start(recipes))), Task.Run(typeface));
        var lettering = new TaskCompletionSource<PaintedTypeface>(TaskCreationOptions.RunContinuationsAsynchronously);
        Task<(CachedArt?, ArtPainting?)> decided = Task.Run<(CachedArt?, ArtPainting?)>(() =>
        {
            List<SpriteRecipe> all;
            CachedArt? cached;
            try
            {
                all = recipes().ToList();
                cached = cache.TryRead(all);
            }
            catch (Exception e)
            {
                // the typeface waits on the choice: it must not wait for good
                lettering.SetException(e);
                throw;
            }
            if (cached is not null)
            {
                lettering.SetResult(cached.Lettering);
                return (cached, null);
            }
            _ = Task.Run(() =>
            {
                try
                {
                    PaintedTypeface painted = typeface();
                    lettering.SetResult(painted with { Packed = PackedPixels.Start(painted.Pixels) });
                }
                catch (Exception e) { lettering.SetException(e); }
            });
            return (null, ArtPainting.Start(() => all));
        });
        return new PictureSupply(cache, decided, lettering.Task);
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
