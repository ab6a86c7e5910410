using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Station;

/// <summary>The station: countryside with the rail line, the train, the shop and factory signs, and a signal post by the line.</summary>
internal static class StationArt
{
    /// <summary>The top of the rail in the backdrop, where the wheels stand.</summary>
    private const float RailTop = 7.38f;

    public static readonly Picture Background = new("bg.station", 15f, 10f, Densities.Backdrop, PaintBackdrop);
    public static readonly Picture TrainEngine = new("train.engine", 3.2f, 2.2f, Densities.Prop, PaintEngine);
    public static readonly Picture TrainWagon = new("train.wagon", 2.6f, 1.7f, Densities.Prop, PaintWagon);
    public static readonly Picture ShopButton = new("button.shop", 2.6f, 2.6f, Densities.Prop, PaintShopSign);
    public static readonly Picture FactoryButton = new("button.factory", 2.6f, 2.6f, Densities.Prop, PaintFactorySign);
    /// <summary>The engine's big driving wheel and the small wheels of the engine and the wagons.</summary>
    public static readonly Picture BigWheel = new("train.wheel.big", 0.92f, 0.92f, Densities.Prop, p => Wheel(p, 0.46f, 0.46f, 0.4f));
    public static readonly Picture SmallWheel = new("train.wheel", 0.66f, 0.66f, Densities.Prop, p => Wheel(p, 0.33f, 0.33f, 0.28f));

    /// <summary>A signal post by the line: a striped post and a head with three hooded lamps (the lamps are pictures of their own, lit in turn).</summary>
    public static readonly Picture Signal = new("station.signal", SignalWidth, SignalHeight, Densities.Prop, PaintSignal);

    public const float SignalWidth = 1.0f, SignalHeight = 3.1f;

    /// <summary>Where the signal's three lamps sit, top to bottom, from the picture's middle.</summary>
    public static readonly Vector2[] SignalLamps = [new(0f, 1.25f), new(0f, 0.81f), new(0f, 0.37f)];

    /// <summary>The middle of the signal's head, from the picture's middle.</summary>
    public static readonly Vector2 SignalHead = new(0f, 0.81f);


    private static void PaintBackdrop(IPainter p)
    {
        SceneryArt.Sky(p, 15f, 10f, 6f);
        // the sun is a toy of its own, drawn over the sky
        SceneryArt.Cloud(p, 3.2f, 1.2f, 0.7f);
        SceneryArt.Cloud(p, 8.4f, 1.8f, 0.55f);
        SceneryArt.Hill(p, 3f, 4.9f, 6.5f, 3f, Palette.Light(Palette.Grass, 0.35f));
        SceneryArt.Hill(p, 12.5f, 4.6f, 6f, 3f, Palette.Light(Palette.Grass, 0.35f));
        SceneryArt.Factory(p, 10.4f, 5.8f, 0.55f);
        SceneryArt.Hill(p, 7.5f, 5.6f, 11f, 4f, Palette.Grass);
        SceneryArt.Tree(p, 8.0f, 6.2f, 0.8f);
        SceneryArt.Tree(p, 14.3f, 6.6f, 0.9f);
        Shop(p, 0.5f, 6.55f, 1f);

        // the rail line: ballast, sleepers, one steel rail seen from the side
        p.Fill(Shape.Rect(-0.2f, 7.2f, 15.4f, 0.85f, 0.2f), Paint.Vertical(7.2f, 8.05f, Colour.FromHex(0xC9B8A6), Colour.FromHex(0xA8937E)));
        p.Stroke(Shape.Rect(-0.2f, 7.2f, 15.4f, 0.85f, 0.2f), Ink.Thin, Palette.Ink);
        for (float x = 0.1f; x < 15f; x += 0.62f)
            Ink.Flat(p, Shape.Rect(x, RailTop + 0.16f, 0.38f, 0.22f, 0.05f), Palette.WoodDark, Ink.Thin * 0.8f);
        Shape rail = Shape.Rect(-0.2f, RailTop, 15.4f, 0.16f, 0.04f);
        p.Fill(rail, Paint.Vertical(RailTop, RailTop + 0.16f, Colour.FromHex(0xE4EAF0), Palette.SteelDark));
        p.Stroke(rail, Ink.Thin, Palette.Ink);

        p.Fill(Shape.Rect(-0.2f, 8.05f, 15.4f, 2.2f), Paint.Vertical(8.05f, 10f, Palette.Grass, Palette.GrassDark));
        p.Stroke(Shape.Line(-0.2f, 8.05f, 15.2f, 8.05f, 0.001f), Ink.Thin, Palette.Dark(Palette.Grass, 0.55f));
        SceneryArt.Bush(p, 1.2f, 9.9f, 1f, Palette.Dark(Palette.GrassDark, 0.05f));
        SceneryArt.Bush(p, 13.8f, 9.95f, 1.1f, Palette.Dark(Palette.GrassDark, 0.05f));
        (float X, float Y, Colour C)[] flowers =
        [
            (3.0f, 8.8f, Palette.Pink), (4.6f, 9.4f, Colour.White), (6.4f, 8.7f, Palette.Purple), (8.3f, 9.3f, Palette.Pink),
            (10.1f, 8.8f, Colour.White), (11.7f, 9.5f, Palette.Purple), (5.4f, 5.9f, Colour.White), (9.8f, 6.4f, Palette.Pink),
        ];
        foreach ((float x, float y, Colour c) in flowers) SceneryArt.Flower(p, x, y, 0.12f, c);
    }

    /// <summary>A little corner shop with a striped awning, from its bottom-left corner (4 × 3.6 at scale 1).</summary>
    internal static void Shop(IPainter p, float left, float ground, float scale)
    {
        p.Save();
        p.Translate(left, ground);
        p.Scale(scale);
        Shape roof = Shape.Polygon(-0.25f, -2.55f, 2f, -3.6f, 4.25f, -2.55f).Grow(0.06f);
        Ink.Body(p, roof, Palette.Blue, Ink.Thin, 0.3f);
        Shape walls = Shape.Rect(0.1f, -2.7f, 3.8f, 2.7f, 0.08f);
        Ink.Body(p, walls, Colour.FromHex(0xFFF0C2), Ink.Thin, 0.2f);
        Shape window = Shape.Rect(0.4f, -1.6f, 1.8f, 1.05f, 0.1f);
        Ink.Flat(p, window, Colour.FromHex(0xBFE9FF), Ink.Thin);
        Ink.Flat(p, Shape.Rect(0.5f, -1.0f, 1.6f, 0.08f), Palette.WoodDark, 0f);
        foreach ((float x, Colour c) in new[] { (0.75f, Palette.Red), (1.05f, Palette.Orange), (1.35f, Palette.Lime), (1.7f, Palette.Red) })
            Ink.Body(p, Shape.Circle(x, -1.14f, 0.13f), c, Ink.Thin * 0.7f, 0.5f);
        p.Gloss(window, 0.45f);
        Shape door = Shape.Rect(2.55f, -1.75f, 1.0f, 1.75f, 0.12f);
        Ink.Body(p, door, Palette.Green, Ink.Thin, 0.3f);
        p.Fill(Shape.Circle(3.35f, -0.9f, 0.06f), Palette.Yellow);
        Awning(p, 0.0f, -2.35f, 4.0f, 0.6f);
        p.Restore();
    }

    /// <summary>A red and white striped awning with a scalloped edge.</summary>
    internal static void Awning(IPainter p, float x, float y, float width, float height)
    {
        const int stripes = 8;
        float w = width / stripes;
        Shape body = Shape.Rect(x, y, width, height * 0.7f, 0.05f);
        var shape = body;
        for (int i = 0; i < stripes; i++) shape = shape.Union(Shape.Circle(x + w * (i + 0.5f), y + height * 0.7f, w * 0.5f));
        p.Fill(shape, Palette.Red);
        p.Save();
        p.Clip(shape);
        for (int i = 1; i < stripes; i += 2) p.Fill(Shape.Rect(x + w * i, y - 0.1f, w, height + 0.2f), Colour.White);
        p.Restore();
        p.Gloss(body, 0.3f);
        p.Stroke(shape, Ink.Thin, Palette.Ink);
    }

    private static void Wheel(IPainter p, float cx, float cy, float r)
    {
        Shape wheel = Shape.Circle(cx, cy, r);
        Ink.Body(p, wheel, Palette.Red, Ink.Thick * 0.8f, 0.2f);
        Ink.Flat(p, Shape.Circle(cx, cy, r * 0.62f), Palette.Dark(Palette.Red, 0.25f), Ink.Thin * 0.7f);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 4f;
            p.Fill(Shape.Line(cx - MathF.Cos(a) * r * 0.6f, cy - MathF.Sin(a) * r * 0.6f, cx + MathF.Cos(a) * r * 0.6f, cy + MathF.Sin(a) * r * 0.6f, r * 0.12f), Palette.Ink);
        }
        Ink.Body(p, Shape.Circle(cx, cy, r * 0.22f), Palette.Yellow, Ink.Thin * 0.7f, 0.5f);
    }

    private static void PaintEngine(IPainter p)
    {
        // chimney first so the boiler overlaps its foot
        Shape funnel = Shape.Polygon(2.36f, 0.75f, 2.74f, 0.75f, 2.86f, 0.16f, 2.24f, 0.16f).Grow(0.03f);
        Ink.Body(p, funnel, Palette.Dark(Palette.Steel, 0.35f), Ink.Thick, 0.3f);
        Ink.Flat(p, Shape.Box(2.55f, 0.15f, 0.78f, 0.18f, 0.08f), Palette.Yellow, Ink.Thin);
        Shape boiler = Shape.Box(1.95f, 1.12f, 1.9f, 0.82f, 0.38f);
        Ink.Body(p, boiler, Palette.Red, Ink.Thick, 0.45f);
        foreach (float x in new[] { 1.55f, 2.35f })
            p.Fill(Shape.Rect(x, 0.72f, 0.09f, 0.8f), Palette.Yellow.WithAlpha(0.95f));
        Ink.Body(p, Shape.Ellipse(1.85f, 0.72f, 0.24f, 0.2f).Intersect(Shape.Rect(1.5f, 0.4f, 0.7f, 0.36f)), Palette.Yellow, Ink.Thin, 0.5f);
        Shape cab = Shape.Rect(0.25f, 0.42f, 1.05f, 1.22f, 0.1f);
        Ink.Body(p, cab, Palette.Blue, Ink.Thick, 0.35f);
        Shape cabRoof = Shape.Rect(0.12f, 0.24f, 1.32f, 0.26f, 0.13f);
        Ink.Body(p, cabRoof, Palette.Yellow, Ink.Thick, 0.4f);
        Shape window = Shape.Rect(0.48f, 0.62f, 0.6f, 0.45f, 0.1f);
        Ink.Flat(p, window, Colour.FromHex(0xCFF0FF), Ink.Thin);
        p.Gloss(window, 0.6f);
        Shape chassis = Shape.Rect(0.12f, 1.5f, 2.86f, 0.26f, 0.08f);
        Ink.Flat(p, chassis, Palette.Ink, 0f);
        Shape front = Shape.Polygon(2.85f, 1.45f, 3.1f, 1.98f, 2.7f, 1.98f).Grow(0.03f);
        Ink.Flat(p, front, Palette.Yellow, Ink.Thin);
        Ink.Body(p, Shape.Circle(2.98f, 1.0f, 0.12f), Palette.Yellow, Ink.Thin, 0.7f);
        // the wheels are pictures of their own, turned as the train rolls
    }

    private static void PaintWagon(IPainter p)
    {
        Shape crate = Shape.Rect(0.28f, 0.32f, 1.05f, 0.62f, 0.06f);
        Ink.Body(p, crate, Palette.Wood, Ink.Thick, 0.2f);
        p.Fill(Shape.Line(0.36f, 0.4f, 1.25f, 0.86f, 0.06f), Palette.WoodDark);
        p.Fill(Shape.Line(0.36f, 0.86f, 1.25f, 0.4f, 0.06f), Palette.WoodDark);
        foreach ((float x, float y, Colour c) in new[] { (0.48f, 0.24f, Palette.Red), (0.8f, 0.2f, Palette.Lime), (1.12f, 0.25f, Palette.Red) })
        {
            Ink.Body(p, Shape.Circle(x, y, 0.15f), c, Ink.Thin, 0.55f);
            p.Fill(Shape.Ellipse(x + 0.04f, y - 0.15f, 0.06f, 0.03f), Palette.GrassDark);
        }
        Shape can = Shape.Rect(1.5f, 0.36f, 0.42f, 0.58f, 0.1f).Union(Shape.Rect(1.58f, 0.22f, 0.26f, 0.2f, 0.05f));
        Ink.Body(p, can, Colour.FromHex(0xE9F1F8), Ink.Thick, 0.5f);
        p.Fill(Shape.Rect(1.52f, 0.58f, 0.38f, 0.1f), Palette.Sky);
        Shape sack = Shape.Box(2.16f, 0.72f, 0.42f, 0.42f, 0.16f).Union(Shape.Polygon(2.04f, 0.52f, 2.28f, 0.52f, 2.34f, 0.4f, 1.98f, 0.4f));
        Ink.Body(p, sack, Palette.Burlap, Ink.Thick, 0.3f);
        Shape bed = Shape.Rect(0.1f, 0.92f, 2.4f, 0.36f, 0.1f);
        Ink.Body(p, bed, Palette.Green, Ink.Thick, 0.4f);
        p.Fill(Shape.Rect(0.2f, 1.04f, 2.2f, 0.06f, 0.03f), Palette.Light(Palette.Green, 0.45f));
        Ink.Flat(p, Shape.Rect(0.04f, 1.03f, 0.12f, 0.12f, 0.04f), Palette.SteelDark, Ink.Thin);
        Ink.Flat(p, Shape.Rect(2.44f, 1.03f, 0.12f, 0.12f, 0.04f), Palette.SteelDark, Ink.Thin);
    }

    private static void PaintShopSign(IPainter p)
    {
        ButtonArt.Disc(p, 1.3f, 1.22f, 1.12f, Palette.Sky, null);
        // a tiny shop front with its awning, and a trolley in front
        Ink.Flat(p, Shape.Rect(0.62f, 0.78f, 1.36f, 0.95f, 0.06f), Colour.FromHex(0xFFF0C2), Ink.Thin);
        Ink.Flat(p, Shape.Rect(0.8f, 1.08f, 0.45f, 0.4f, 0.05f), Colour.FromHex(0xBFE9FF), Ink.Thin * 0.8f);
        Ink.Flat(p, Shape.Rect(1.4f, 1.02f, 0.4f, 0.71f, 0.05f), Palette.Green, Ink.Thin * 0.8f);
        Awning(p, 0.52f, 0.5f, 1.56f, 0.42f);
        Shape basket = Shape.Polygon(0.98f, 1.52f, 1.72f, 1.52f, 1.62f, 1.92f, 1.08f, 1.92f).Grow(0.03f);
        Ink.Flat(p, Shape.Polyline(0.07f, new Vector2(0.8f, 1.44f), new Vector2(0.96f, 1.46f), new Vector2(1.1f, 1.96f), new Vector2(1.66f, 1.96f)), Palette.Ink, 0f);
        foreach ((float x, Colour c) in new[] { (1.18f, Palette.Red), (1.38f, Palette.Orange), (1.56f, Palette.Lime) })
            Ink.Body(p, Shape.Circle(x, 1.48f, 0.1f), c, Ink.Thin * 0.7f, 0.5f);
        Ink.Flat(p, basket, Palette.Yellow, Ink.Thin);
        Ink.Flat(p, Shape.Circle(1.14f, 2.04f, 0.07f), Palette.Ink, 0f);
        Ink.Flat(p, Shape.Circle(1.6f, 2.04f, 0.07f), Palette.Ink, 0f);
    }

    private static void PaintFactorySign(IPainter p)
    {
        ButtonArt.Disc(p, 1.3f, 1.22f, 1.12f, Palette.Orange, null);
        Ink.Body(p, Shape.Rect(0.72f, 0.42f, 0.3f, 0.8f, 0.04f), Palette.Brick, Ink.Thin, 0.2f);
        foreach ((float cx, float cy, float r) in new[] { (0.9f, 0.3f, 0.1f), (1.08f, 0.16f, 0.08f) })
            Ink.Flat(p, Shape.Circle(cx, cy, r), Colour.White, Ink.Thin * 0.7f);
        Shape roof = Shape.Polygon(0.52f, 1.25f, 0.52f, 1.0f, 1.0f, 0.74f, 1.0f, 1.0f, 1.48f, 0.74f, 1.48f, 1.0f, 2.0f, 0.72f, 2.0f, 1.25f).Grow(0.03f);
        Ink.Body(p, roof, Palette.Pink, Ink.Thin, 0.3f);
        Shape body = Shape.Rect(0.52f, 1.12f, 1.5f, 0.82f, 0.06f);
        Ink.Body(p, body, Colour.FromHex(0xFFE3B8), Ink.Thin, 0.2f);
        Ink.Flat(p, Shape.Rect(0.66f, 1.35f, 0.32f, 0.3f, 0.05f), Colour.FromHex(0xBFE9FF), Ink.Thin * 0.8f);
        Cog(p, 1.6f, 1.6f, 0.36f, Palette.Yellow);
    }

    /// <summary>A toothed cog with a hole.</summary>
    internal static void Cog(IPainter p, float cx, float cy, float radius, Colour colour)
    {
        Shape cog = Shape.Circle(cx, cy, radius * 0.78f);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            cog = cog.Union(Shape.Box(0f, 0f, radius * 0.36f, radius * 0.5f, radius * 0.08f).Moved(cx + MathF.Cos(a) * radius * 0.82f, cy + MathF.Sin(a) * radius * 0.82f, a + MathF.PI / 2f));
        }
        cog = cog.Minus(Shape.Circle(cx, cy, radius * 0.3f));
        Ink.Body(p, cog, colour, Ink.Thin, 0.45f);
    }

    private static void PaintSignal(IPainter p)
    {
        const float cx = SignalWidth / 2f, top = SignalHeight / 2f;
        // the post, striped red and white, on a little concrete foot
        Shape post = Shape.Rect(cx - 0.08f, 1.2f, 0.16f, SignalHeight - 1.32f, 0.04f);
        p.Fill(post, Colour.White);
        p.Save();
        p.Clip(post);
        for (float y = 1.2f; y < SignalHeight; y += 0.36f) p.Fill(Shape.Rect(cx - 0.1f, y, 0.2f, 0.18f), Palette.Red);
        p.Restore();
        p.Stroke(post, Ink.Thin, Palette.Ink);
        Ink.Body(p, Shape.Rect(cx - 0.26f, SignalHeight - 0.2f, 0.52f, 0.16f, 0.05f), Palette.Steel, Ink.Thin, 0.2f);
        // the head: a dark board with three hoods over the lamps' places
        Shape head = Shape.Rect(cx - 0.33f, 0.06f, 0.66f, 1.36f, 0.3f);
        Ink.Drop(p, head, 0.05f, 0.05f, 0.25f);
        Ink.Body(p, head, Colour.FromHex(0x3A3F55), Ink.Thick, 0.3f);
        foreach (Vector2 lamp in SignalLamps)
        {
            float y = top - lamp.Y;
            p.Fill(Shape.Circle(cx, y, 0.19f), Colour.FromHex(0x1E2233));
            Shape hood = Shape.Arc(cx, y, 0.2f, MathF.PI * 1.08f, MathF.PI * 0.84f, 0.06f);
            p.Fill(hood, Colour.FromHex(0x5A6078));
        }
    }
}
