using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Everything on the GPU side that draws the game: the painted textures, the typeface's atlas and
/// the scene renderer. Made once the window (and its graphics context) exists.
/// </summary>
public sealed class GameGraphics : IDisposable
{
    private readonly PictureSupply? _supply;
    private Task? _saving;

    private GameGraphics(TextureCache textures, TextRenderer text, PictureSupply? supply)
    {
        Textures = textures;
        Text = text;
        Scene = new SceneRenderer(textures, text);
        _supply = supply;
    }

    public TextureCache Textures { get; }

    public TextRenderer Text { get; }

    public SceneRenderer Scene { get; }

    /// <summary>Takes the start's pictures, read from the cache or being painted (each uploaded when first needed), and uploads the typeface.</summary>
    public static GameGraphics Load(PictureSupply pictures, PaintedTypeface typeface, GameLog log)
    {
        var textures = new TextureCache(log);
        if (pictures.Cached is { } cached) textures.Add(cached);
        else textures.Add(pictures.Painting!);
        return Load(textures, typeface, pictures);
    }

    /// <summary>Takes painted pictures (each uploaded when first needed) and uploads the typeface.</summary>
    public static GameGraphics Load(IEnumerable<PaintedArt> art, PaintedTypeface typeface, GameLog log)
    {
        var textures = new TextureCache(log);
        textures.Add(art);
        return Load(textures, typeface, null);
    }

    private static GameGraphics Load(TextureCache textures, PaintedTypeface typeface, PictureSupply? supply)
    {
        var text = new TextRenderer();
        text.Load(typeface);
        return new GameGraphics(textures, text, supply);
    }

    /// <summary>
    /// Whether the start's picture work is over: every picture is here (on the GPU or packed) and,
    /// when they were painted, written to the picture cache (which this begins, once, on a pool thread).
    /// </summary>
    public bool PicturesSettled()
    {
        if (Textures.PendingCount > 0) return false;
        if (_saving is null && _supply is { SavesWhenPainted: true, Cache: { } cache }) _saving = cache.SaveAsync(Textures.PackedPictures());
        return _saving is null || _saving.IsCompleted;
    }

    /// <summary>Draws the world letterboxed into a target of the given pixel size; returns the view used.</summary>
    public Letterbox DrawFrame(World world, int targetWidth, int targetHeight)
    {
        Letterbox view = Letterbox.Fit(targetWidth, targetHeight);
        Textures.BeginFrame();
        // one fill a frame: the clear paints the scene's background and the bars cover what lies beside the view
        Raylib.ClearBackground(Colours.Straight(SceneRenderer.BackgroundOf(world)));
        Scene.Draw(world, view);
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
