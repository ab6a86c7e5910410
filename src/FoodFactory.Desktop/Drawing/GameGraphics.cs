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

    /// <summary>Takes pictures being painted (each uploaded when first needed) and uploads the typeface.</summary>
    public static GameGraphics Load(ArtPainting art, PaintedTypeface typeface, GameLog log)
    {
        var textures = new TextureCache(log);
        textures.Add(art);
        return Load(textures, typeface);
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

    /// <summary>Draws the world letterboxed into a target of the given pixel size; returns the view used.</summary>
    public Letterbox DrawFrame(World world, int targetWidth, int targetHeight)
    {
        Letterbox view = Letterbox.Fit(targetWidth, targetHeight);
        Textures.BeginFrame();
        // one fill a frame: the clear paints the scene's background and the bars cover what lies beside the view
        Raylib.ClearBackground(Colours.Straight(SceneRenderer.BackgroundOf(world)));
        Scene.Draw(world, view);
        Highlight.Draw(world, view);
        WindowBars.Draw(view, targetWidth, targetHeight);
        return view;
    }

    public void Dispose()
    {
        Text.Dispose();
        Textures.Dispose();
    }
}
