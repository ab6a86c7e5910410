using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Everything on the GPU side that draws the game: the painted textures, the font and the scene
/// renderer. Made once the window (and its graphics context) exists.
/// </summary>
public sealed class GameGraphics : IDisposable
{
    private GameGraphics(TextureCache textures, TextRenderer text)
    {
        Textures = textures;
        Text = text;
        Scene = new SceneRenderer(textures, text);
    }

    public TextureCache Textures { get; }

    public TextRenderer Text { get; }

    public SceneRenderer Scene { get; }

    /// <summary>Uploads painted pictures and loads the font (the built-in one when the path is null).</summary>
    public static GameGraphics Load(IEnumerable<PaintedArt> art, string? fontPath, GameLog log)
    {
        var textures = new TextureCache(log);
        textures.Upload(art);
        var text = new TextRenderer();
        text.Load(fontPath);
        if (!text.HasTrueType) log.Warning(fontPath is null ? "no TrueType font found: texts use the built-in font" : $"font \"{fontPath}\" could not be loaded: texts use the built-in font");
        return new GameGraphics(textures, text);
    }

    /// <summary>Draws the world letterboxed into a target of the given pixel size; returns the view used.</summary>
    public Letterbox DrawFrame(World world, int targetWidth, int targetHeight)
    {
        Letterbox view = Letterbox.Fit(targetWidth, targetHeight);
        Raylib.ClearBackground(Colours.Straight(WindowBars.BarColour));
        Scene.Draw(world, view);
        WindowBars.Draw(view, targetWidth, targetHeight);
        return view;
    }

    public void Dispose()
    {
        Text.Dispose();
        Textures.Dispose();
    }
}
