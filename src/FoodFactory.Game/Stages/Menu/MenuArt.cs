using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>
/// The main menu: the backdrop with the factory, the title board, and the apple tree a child may
/// shake (the sun and the cloud to poke are the kit's toys, drawn over the sky).
/// </summary>
internal static class MenuArt
{
    public static readonly Picture Background = new("bg.menu", 15f, 10f, Densities.Backdrop, PaintBackdrop);
    public static readonly Picture Title = new("panel.title", 7f, 2.2f, Densities.Panel, PaintTitleBoard);

    /// <summary>The apple tree on the left hill; its trunk's foot is <see cref="TreeFoot"/> below the picture's middle.</summary>
    public static readonly Picture Tree = new("menu.tree", TreeWidth, TreeHeight, Densities.Prop, PaintTree);

    /// <summary>The apple that falls when the tree is shaken, with its leaf.</summary>
    public static readonly Picture Apple = new("menu.apple", 0.44f, 0.44f, Densities.Prop, PaintApple);

    /// <summary>A curl of smoke over the factory's tall chimney; a tap puffs more with a toot.</summary>
    public static readonly Picture Smoke = new("menu.smoke", 1.1f, 0.85f, Densities.Prop, PaintSmoke);

    /// <summary>The top of the factory's tall chimney in the backdrop, in world units.</summary>
    public static readonly Vector2 ChimneyTop = new(2.1f, 2.3f);

    public const float TreeWidth = 1.8f, TreeHeight = 2.25f;

    /// <summary>How far below the tree picture's middle the trunk meets the grass.</summary>
    public const float TreeFoot = TreeHeight / 2f - 0.08f;

    /// <summary>Where the apple hangs, from the tree picture's middle.</summary>
    public static readonly Vector2 AppleOnTree = new(0.42f, 0.05f);


    private static void PaintBackdrop(IPainter p)
    {
        SceneryArt.Sky(p, 15f, 10f, 6.5f);
        // the sun and the cloud on the right are toys of their own, drawn over the sky
        SceneryArt.Cloud(p, 4.6f, 1.4f, 0.8f);
        SceneryArt.Cloud(p, 9.4f, 0.9f, 0.6f);
        SceneryArt.Hill(p, 2.5f, 5.6f, 6.5f, 3.2f, Palette.Light(Palette.Grass, 0.25f));
        SceneryArt.Hill(p, 13.5f, 5.2f, 6.0f, 3.4f, Palette.Light(Palette.Grass, 0.25f));
        // the apple tree on the left hill is a toy of its own
        SceneryArt.Factory(p, 8.7f, 7.2f, 1.05f);
        SceneryArt.CakeSign(p, 11.9f, 2.45f, 0.66f, 1.3f);
        SceneryArt.Hill(p, 4.5f, 6.7f, 9.5f, 3.6f, Palette.Grass);
        SceneryArt.Hill(p, 14.5f, 7.1f, 5.0f, 3.0f, Palette.Grass);
        Shape path = Shape.Polygon(10.2f, 7.18f, 11.0f, 7.18f, 12.6f, 10.1f, 9.0f, 10.1f).Grow(0.05f);
        Ink.Flat(p, path, Palette.Sand, Ink.Thin);
        SceneryArt.Bush(p, 7.6f, 7.4f, 0.9f, Palette.GrassDark);
        SceneryArt.Bush(p, 14.2f, 7.6f, 0.8f, Palette.GrassDark);
        SceneryArt.Bush(p, 0.6f, 9.6f, 1.2f, Palette.GrassDark);
        (float X, float Y, Colour C)[] flowers =
        [
            (2.0f, 8.4f, Palette.Pink), (3.1f, 9.1f, Colour.White), (5.2f, 8.6f, Palette.Purple), (6.8f, 9.3f, Palette.Pink),
            (8.2f, 8.5f, Colour.White), (13.6f, 8.8f, Palette.Purple), (14.4f, 9.5f, Palette.Pink), (12.9f, 9.6f, Colour.White),
        ];
        foreach ((float x, float y, Colour c) in flowers) SceneryArt.Flower(p, x, y, 0.12f, c);
    }

    private static void PaintTitleBoard(IPainter p)
    {
        // two posts, then a candy board with a scalloped wooden frame
        Shape board = Shape.Box(3.5f, 1.08f, 6.6f, 1.8f, 0.5f);
        Ink.Drop(p, board, 0.1f, 0.08f);
        Ink.Body(p, board, Palette.Wood, Ink.Thick, 0.3f);
        Shape inner = Shape.Box(3.5f, 1.08f, 6.0f, 1.28f, 0.32f);
        p.Fill(inner, Paint.Vertical(0.44f, 1.72f, Colour.FromHex(0xFF8FB3), Colour.FromHex(0xE8527F)));
        p.Save();
        p.Clip(inner);
        for (int i = -2; i < 16; i++)
        {
            float x = 0.5f + i * 0.5f;
            p.Fill(Shape.Polygon(x, 0.4f, x + 0.22f, 0.4f, x + 0.02f, 1.8f, x - 0.2f, 1.8f), Colour.White.WithAlpha(0.14f));
        }
        p.Restore();
        p.Gloss(inner, 0.4f);
        p.Stroke(inner, Ink.Thin, Palette.Ink);
        foreach (float x in new[] { 0.45f, 6.55f })
            Ink.Body(p, Shape.Circle(x, 1.08f, 0.11f), Palette.Yellow, Ink.Thin * 0.8f, 0.5f);
        SharedArt.Star(p, 0.55f, 0.3f, 0.22f);
        SharedArt.Star(p, 6.45f, 0.3f, 0.22f);
    }

    private static void PaintTree(IPainter p)
    {
        const float cx = TreeWidth / 2f, bottom = TreeHeight - 0.08f, s = 1f;
        Shape trunk = Shape.Rect(cx - 0.14f * s, bottom - 0.95f * s, 0.28f * s, 0.95f * s, 0.06f * s);
        Ink.Body(p, trunk, Palette.WoodDark, Ink.Thin, 0.15f);
        Shape crown = Shape.Merge(
            Shape.Circle(cx, bottom - 1.5f * s, 0.55f * s),
            Shape.Circle(cx - 0.42f * s, bottom - 1.08f * s, 0.42f * s),
            Shape.Circle(cx + 0.42f * s, bottom - 1.08f * s, 0.42f * s));
        Ink.Drop(p, crown, 0.05f, 0.05f, 0.2f);
        Ink.Body(p, crown, Palette.GrassDark, Ink.Thin * 1.2f, 0.35f);
        // two apples stay on; the third is a picture of its own that falls
        foreach ((float dx, float dy) in new[] { (-0.3f, -1.15f), (0.12f, -1.62f) })
        {
            Shape apple = Shape.Circle(cx + dx * s, bottom + dy * s, 0.1f * s);
            Ink.Body(p, apple, Palette.Red, Ink.Thin * 0.7f, 0.55f);
        }
    }

    private static void PaintSmoke(IPainter p)
    {
        // three soft puffs climbing to the right, the newest lowest
        Shape smoke = Shape.Merge(
            Shape.Circle(0.3f, 0.58f, 0.2f), Shape.Circle(0.55f, 0.45f, 0.24f), Shape.Circle(0.8f, 0.3f, 0.2f),
            Shape.Circle(0.48f, 0.62f, 0.16f), Shape.Circle(0.76f, 0.48f, 0.15f));
        p.Fill(smoke, Paint.Vertical(0.08f, 0.8f, Colour.White, Colour.FromHex(0xE4ECF6)));
        p.Stroke(smoke, Ink.Thin * 0.9f, Colour.FromHex(0xA9BCD3));
        p.Fill(Shape.Circle(0.5f, 0.36f, 0.07f), Colour.White.WithAlpha(0.9f));
    }

    private static void PaintApple(IPainter p)
    {
        Shape apple = Shape.Merge(Shape.Circle(0.18f, 0.27f, 0.12f), Shape.Circle(0.26f, 0.27f, 0.12f));
        Ink.Drop(p, apple, 0.03f, 0.03f, 0.25f);
        Ink.Body(p, apple, Palette.Red, Ink.Thin * 0.8f, 0.6f);
        p.Fill(Shape.Line(0.22f, 0.17f, 0.24f, 0.08f, 0.03f), Palette.WoodDark);
        Ink.Flat(p, Shape.Ellipse(0f, 0f, 0.07f, 0.035f).Moved(0.31f, 0.1f, -0.5f), Palette.Green, Ink.Thin * 0.5f);
    }
}
