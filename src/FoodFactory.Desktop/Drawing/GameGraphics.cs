using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Everything on the GPU side that draws the game: the painted textures, the typeface's atlas and
/// the scene renderer. Made once the window (and its graphics context) exists.
/// </summary>
internal sealed class GameGraphics : IDisposable
{
    // the cache to write once every picture is here, with the typeface's atlas packed for it
    private PictureCache? _cache;
    private PackedLettering? _lettering;
    private Task? _saving;

    private GameGraphics(TextureCache textures, TextRenderer text)
    {
        Textures = textures;
        Text = text;
        Scene = new SceneRenderer(textures, text);
        Highlight = new HighlightRenderer(textures);
    }

    public TextureCache Textures { get; }

    public TextRenderer Text { get; }

    public SceneRenderer Scene { get; }

    public HighlightRenderer Highlight { get; }

    /// <summary>Takes the start's pictures, read from the cache or being painted (each uploaded when first needed), and uploads the typeface.</summary>
    public static GameGraphics Load(PictureSupply pictures, PaintedTypeface typeface, GameLog log)
    {
        var textures = new TextureCache(log);
        if (pictures.Cached is { } cached) textures.Add(cached);
        else textures.Add(pictures.Painting!);
        GameGraphics graphics = Load(textures, typeface);
        if (pictures.SavesWhenPainted && typeface.Packed is { } packed)
        {
            graphics._cache = pictures.Cache;
            graphics._lettering = new PackedLettering(typeface.Height, typeface.Levels, typeface.Fill, typeface.Outline, packed);
        }
        else typeface.Packed?.Dispose();
        return graphics;
    }

    /// <summary>Takes painted pictures (each uploaded when first needed) and uploads the typeface.</summary>
    public static GameGraphics Load(IEnumerable<PaintedArt> art, PaintedTypeface typeface, GameLog log)
    {
        var textures = new TextureCache(log);
        textures.Add(art);
        return Load(textures, typeface);
    }

    private static GameGraphics Load(TextureCache textures, PaintedTypeface typeface)
    {
        var text = new TextRenderer();
        text.Load(typeface);
        return new GameGraphics(textures, text);
    }

    /// <summary>
    /// Whether the start's picture work is over: every picture is here (on the GPU or packed) and,
    /// when they were painted, written to the picture cache (which this begins, once, on a pool thread).
    /// </summary>
    public bool PicturesSettled()
    {
        if (Textures.PendingCount > 0) return false;
        if (_cache is not null && _lettering is { } lettering)
        {
            // the atlas's packed copy was kept for this alone
            _saving = _cache.SaveAsync(Textures.PackedPictures(), lettering).ContinueWith(_ => lettering.Pixels.Dispose(), TaskScheduler.Default);
            _cache = null;
            _lettering = null;
        }
        return _saving is null || _saving.IsCompleted;
    }

    /// <summary>Draws the world letterboxed into a target of the given pixel size; returns the view used.</summary>
    public Letterbox DrawFrame(World world, int targetWidth, int targetHeight)
    {
        Letterbox view = Letterbox.Fit(targetWidth, targetHeight);
        Textures.BeginFrame();
        // the scene clears the target (to its background, or to a cover's colour) and the bars cover what lies beside the view
        Scene.Draw(world, view);
        Highlight.Draw(world, view);
        WindowBars.Draw(view, targetWidth, targetHeight);
        return view;
    }

    public void Dispose()
    {
        // the cache is being written from the packed pictures: they stay until it is done
        _saving?.Wait();
        Text.Dispose();
        Textures.Dispose();
    }
}
