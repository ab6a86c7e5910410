using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>The game's icon: the menu's factory on a green hill under a sunny sky, in a rounded square.</summary>
public static class IconArt
{
    /// <summary>The icon at its largest painted size, 256 pixels; smaller sizes paint it at a lower resolution.</summary>
    public const int Pixels = 256;

    private const float Side = 6f;

    public static readonly Picture Icon = new("app.icon", Side, Side, Pixels / Side, PaintIcon);

    /// <summary>The icon painted at a square pixel size (16, 32, 64, 128 or 256).</summary>
    public static Canvas PaintAt(int pixels) => ArtBook.Paint(Icon.Recipe, pixels / (float)Pixels);

    private static void PaintIcon(IPainter p)
    {
        Shape tile = Shape.Rect(0.15f, 0.15f, Side - 0.3f, Side - 0.3f, 1.25f);
        p.Save();
        p.Clip(tile);
        SceneryArt.Sky(p, Side, Side, 4.2f);
        SceneryArt.Sun(p, 4.85f, 1.15f, 0.55f);
        SceneryArt.Cloud(p, 1.55f, 1.05f, 0.45f);
        SceneryArt.Hill(p, 3f, 4.25f, 4.6f, 2.2f, Palette.Grass);
        SceneryArt.Factory(p, 0.75f, 4.9f, 0.9f);
        p.Restore();
        p.Stroke(tile, 0.16f, Palette.Ink);
    }
}
