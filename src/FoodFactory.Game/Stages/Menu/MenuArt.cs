using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>The main menu: the sunny backdrop with the factory, the title board and the big buttons.</summary>
internal static class MenuArt
{
    public static readonly Picture Background = new("bg.menu", 15f, 10f, Densities.Backdrop, PaintBackdrop);
    public static readonly Picture Title = new("panel.title", 7f, 2.2f, Densities.Panel, PaintTitleBoard);


    private static void PaintBackdrop(IPainter p)
    {
        SceneryArt.Sky(p, 15f, 10f, 6.5f);
        SceneryArt.Sun(p, 1.7f, 1.5f, 0.75f);
        SceneryArt.Cloud(p, 4.6f, 1.4f, 0.8f);
        SceneryArt.Cloud(p, 9.4f, 0.9f, 0.6f);
        SceneryArt.Cloud(p, 13.3f, 2.0f, 0.7f);
        SceneryArt.Hill(p, 2.5f, 5.6f, 6.5f, 3.2f, Palette.Light(Palette.Grass, 0.25f));
        SceneryArt.Hill(p, 13.5f, 5.2f, 6.0f, 3.4f, Palette.Light(Palette.Grass, 0.25f));
        SceneryArt.Tree(p, 1.3f, 6.4f, 0.9f);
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
}
