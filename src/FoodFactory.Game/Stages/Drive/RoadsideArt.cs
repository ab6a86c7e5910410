using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>What the van passes: trees, little houses and lamp posts behind the road; bushes, flowers, a fence and cake signs in front of it.</summary>
internal static class RoadsideArt
{
    public static readonly Picture Tree = new("roadside.tree", 1.9f, 2.3f, Densities.Prop, p => SceneryArt.Tree(p, 0.95f, 2.25f, 1.1f));
    public static readonly Picture Pine = new("roadside.pine", 1.5f, 2.45f, Densities.Prop, PaintPine);
    public static readonly Picture HousePink = new("roadside.house.pink", 2.4f, 2.3f, Densities.Prop, p => PaintHouse(p, Colour.FromHex(0xFFD9E2), Palette.Red, Palette.Sky));
    public static readonly Picture HouseYellow = new("roadside.house.yellow", 2.4f, 2.3f, Densities.Prop, p => PaintHouse(p, Colour.FromHex(0xFFEFB0), Palette.Blue, Palette.Green));
    public static readonly Picture Lamp = new("roadside.lamp", 0.6f, 2.2f, Densities.Prop, PaintLamp);
    public static readonly Picture Bush = new("roadside.bush", 1.5f, 0.9f, Densities.Prop, p => SceneryArt.Bush(p, 0.72f, 0.86f, 0.95f, Palette.GrassDark));
    public static readonly Picture Flowers = new("roadside.flowers", 1.6f, 0.8f, Densities.Prop, PaintFlowers);
    public static readonly Picture Fence = new("roadside.fence", 2.2f, 0.86f, Densities.Prop, PaintFence);
    public static readonly Picture CakeSign = new("roadside.sign", 1.2f, 1.55f, Densities.Prop, PaintSign);

    private static void PaintPine(IPainter p)
    {
        Ink.Flat(p, Shape.Rect(0.65f, 1.9f, 0.2f, 0.45f, 0.04f), Palette.WoodDark);
        for (int i = 0; i < 3; i++)
        {
            float top = 0.1f + i * 0.5f, foot = 0.95f + i * 0.5f, half = 0.34f + i * 0.14f;
            Shape tier = Shape.Polygon(0.75f, top, 0.75f + half, foot, 0.75f - half, foot).Grow(0.05f);
            Ink.Body(p, tier, Palette.Dark(Palette.GrassDark, 0.12f + 0.04f * i), Ink.Thin, 0.25f);
        }
    }

    private static void PaintHouse(IPainter p, Colour wall, Colour roof, Colour door)
    {
        Ink.Flat(p, Shape.Rect(1.55f, 0.25f, 0.3f, 0.6f, 0.04f), Palette.Brick);
        Shape roofShape = Shape.Polygon(0.14f, 1.02f, 1.2f, 0.2f, 2.26f, 1.02f).Grow(0.06f);
        Ink.Body(p, roofShape, roof, Ink.Thin, 0.3f);
        Shape walls = Shape.Rect(0.3f, 0.98f, 1.8f, 1.27f, 0.06f);
        Ink.Body(p, walls, wall, Ink.Thin, 0.2f);
        Ink.Body(p, Shape.Rect(1.2f, 1.45f, 0.55f, 0.8f, 0.22f).Union(Shape.Rect(1.2f, 1.8f, 0.55f, 0.45f)), door, Ink.Thin, 0.3f);
        p.Fill(Shape.Circle(1.65f, 1.88f, 0.04f), Palette.Yellow);
        Shape window = Shape.Rect(0.5f, 1.25f, 0.5f, 0.46f, 0.06f);
        Ink.Flat(p, window, Colour.FromHex(0xBFE9FF), Ink.Thin);
        p.Fill(Shape.Rect(0.73f, 1.25f, 0.04f, 0.46f), Palette.Ink.WithAlpha(0.6f));
        p.Fill(Shape.Rect(0.5f, 1.46f, 0.5f, 0.04f), Palette.Ink.WithAlpha(0.6f));
        p.Gloss(window, 0.5f);
        SceneryArt.Window(p, 1.2f, 0.7f, 0.16f);
    }

    private static void PaintLamp(IPainter p)
    {
        Ink.Body(p, Shape.Rect(0.25f, 0.45f, 0.1f, 1.7f, 0.04f), Palette.SteelDark, Ink.Thin, 0.3f);
        Ink.Flat(p, Shape.Rect(0.15f, 2.05f, 0.3f, 0.12f, 0.05f), Palette.SteelDark, Ink.Thin);
        Shape head = Shape.Polygon(0.1f, 0.42f, 0.5f, 0.42f, 0.4f, 0.2f, 0.2f, 0.2f).Grow(0.03f);
        Ink.Body(p, head, Palette.Green, Ink.Thin, 0.3f);
        Ink.Body(p, Shape.Circle(0.3f, 0.48f, 0.09f), Palette.Yellow, Ink.Thin * 0.8f, 0.7f);
        Ink.Flat(p, Shape.Circle(0.3f, 0.14f, 0.05f), Palette.Green, Ink.Thin * 0.8f);
    }

    private static void PaintFlowers(IPainter p)
    {
        foreach ((float x, float y, Colour c) in new[] { (0.25f, 0.36f, Palette.Pink), (0.62f, 0.24f, Colour.White), (0.98f, 0.4f, Palette.Purple), (1.34f, 0.28f, Palette.Yellow) })
        {
            p.Fill(Shape.Line(x, y + 0.1f, x + 0.03f, 0.76f, 0.05f), Palette.GrassDark);
            p.Fill(Shape.Ellipse(x + 0.12f, y + 0.3f, 0.1f, 0.04f).Moved(0f, 0f), Palette.GrassDark);
            SceneryArt.Flower(p, x, y, 0.2f, c);
        }
    }

    private static void PaintFence(IPainter p)
    {
        Ink.Flat(p, Shape.Rect(0.05f, 0.3f, 2.1f, 0.1f, 0.03f), Colour.White, Ink.Thin);
        Ink.Flat(p, Shape.Rect(0.05f, 0.55f, 2.1f, 0.1f, 0.03f), Colour.White, Ink.Thin);
        for (int i = 0; i < 6; i++)
        {
            float x = 0.12f + i * 0.36f;
            Shape post = Shape.Polygon(x, 0.2f, x + 0.1f, 0.08f, x + 0.2f, 0.2f, x + 0.2f, 0.76f, x, 0.76f).Grow(0.01f);
            Ink.Body(p, post, Colour.White, Ink.Thin, 0.2f);
        }
    }

    private static void PaintSign(IPainter p)
    {
        p.Translate(0.05f, 0.02f);
        Ink.Body(p, Shape.Rect(0.48f, 0.5f, 0.14f, 0.98f, 0.04f), Palette.WoodDark, Ink.Thin, 0.2f);
        // an arrow board pointing the van's way, with a cake on it: this way to the party
        Shape board = Shape.Polygon(0.06f, 0.38f, 0.3f, 0.1f, 1.04f, 0.1f, 1.04f, 0.66f, 0.3f, 0.66f).Grow(0.03f);
        Ink.Body(p, board, Palette.Yellow, Ink.Thin, 0.4f);
        SceneryArt.Cake(p, 0.66f, 0.58f, 0.4f);
    }
}
