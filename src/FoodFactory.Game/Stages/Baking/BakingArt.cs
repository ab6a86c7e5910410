using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// The baking stage's kitchen: the dough belt (four frames of its rollers turning), the table,
/// the front counter the plates stand on, the bottles' wall shelf, the exit conveyor with its
/// rollers and the hatch where the baked pizzas leave for delivery.
/// </summary>
internal static class BakingArt
{
    internal const float BeltW = 6.3f, BeltH = 1.3f;
    /// <summary>How far below the belt picture's top edge its running surface is.</summary>
    internal const float BeltSurface = 0.12f;
    internal const float ExitW = 6.9f, ExitH = 0.75f;
    internal const float ExitSurface = 0.05f;

    private const int FrameCount = 4;
    private const float Chevron = 0.3f;

    /// <summary>The dough belt, frame by frame: its top slides right and its rollers turn.</summary>
    public static readonly Picture[] BeltFrames = MakeBeltFrames();

    public static readonly Picture Table = new("kitchen.table", 3.0f, 1.35f, Densities.Prop, PaintTable);

    /// <summary>The counter along the hall's front, under the plates.</summary>
    public static readonly Picture Counter = new("bg.counter", 15.4f, 1.85f, Densities.Backdrop, PaintCounter);
    public static readonly Picture Shelf = new("kitchen.shelf", 1.7f, 0.5f, Densities.Prop, PaintShelf);
    public static readonly Picture ExitBelt = new("kitchen.exitbelt", ExitW, ExitH, Densities.Prop, PaintExitBelt);
    public static readonly Picture Roller = new("kitchen.roller", 0.34f, 0.34f, Densities.Prop, PaintRoller);
    public static readonly Picture Hatch = new("kitchen.hatch", 2.1f, 3.4f, Densities.Panel, PaintHatch);
    public static readonly Picture DoughBowl = new("kitchen.doughbowl", 1.8f, 1.15f, Densities.Prop, PaintDoughBowl);
    public static readonly Picture RollingPin = new("kitchen.rollingpin", 1.9f, 0.42f, Densities.Prop, PaintRollingPin);

    private static readonly Colour BeltDark = Colour.FromHex(0x5B5570);

    private static Picture[] MakeBeltFrames()
    {
        var frames = new Picture[FrameCount];
        for (int f = 0; f < FrameCount; f++)
        {
            float phase = f / (float)FrameCount;
            frames[f] = new Picture("belt.dough." + (f + 1), BeltW, BeltH, Densities.Prop, p => PaintBelt(p, phase));
        }
        return frames;
    }

    private static void PaintBelt(IPainter p, float phase)
    {
        const float w = BeltW;
        foreach (float x in new[] { 0.7f, w / 2f, w - 0.7f })
        {
            Ink.Body(p, Shape.Rect(x - 0.09f, 0.7f, 0.18f, 0.52f, 0.05f), Palette.SteelDark, Ink.Thin, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.2f, 1.12f, 0.4f, 0.12f, 0.05f), Palette.SteelDark, Ink.Thin);
        }
        Shape belt = Shape.Rect(0.06f, BeltSurface - 0.02f, w - 0.12f, 0.56f, 0.28f);
        Ink.Body(p, belt, BeltDark, Ink.Thick, 0.15f);
        for (float x = 0.36f; x < w - 0.2f; x += 0.5f) PaintRollerAt(p, x, 0.4f, 0.16f, phase * MathF.PI / 2f);
        // the running top, its chevrons sliding towards the board
        Shape top = Shape.Rect(0.24f, BeltSurface + 0.01f, w - 0.48f, 0.1f, 0.04f);
        p.Fill(top, Colour.FromHex(0x3E3A50));
        p.Save();
        p.Clip(top);
        for (float x = -Chevron + phase * Chevron; x < w; x += Chevron)
            p.Fill(Shape.Polyline(0.028f, new Vector2(x, BeltSurface + 0.025f), new Vector2(x + 0.055f, BeltSurface + 0.06f), new Vector2(x, BeltSurface + 0.095f)), Colour.FromHex(0x8A84A3));
        p.Restore();
        Shape skirt = Shape.Rect(0.35f, 0.6f, w - 0.7f, 0.13f, 0.05f);
        p.Fill(skirt, Palette.Yellow);
        p.Save();
        p.Clip(skirt);
        for (float x = 0.2f; x < w; x += 0.24f) p.Fill(Shape.Polygon(x, 0.74f, x + 0.12f, 0.74f, x + 0.22f, 0.59f, x + 0.1f, 0.59f), Palette.Ink);
        p.Restore();
        p.Stroke(skirt, Ink.Thin, Palette.Ink);
    }

    /// <summary>A steel roller with four spokes, so its turning shows.</summary>
    private static void PaintRollerAt(IPainter p, float cx, float cy, float r, float turn)
    {
        Shape roller = Shape.Circle(cx, cy, r);
        p.Fill(roller, Paint.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.3f), r * 1.25f, Colour.FromHex(0xE6ECF2), Palette.SteelDark));
        p.Stroke(roller, 0.03f, Palette.Ink);
        for (int i = 0; i < 2; i++)
        {
            float a = turn + i * MathF.PI / 2f;
            float dx = MathF.Cos(a) * r * 0.72f, dy = MathF.Sin(a) * r * 0.72f;
            p.Fill(Shape.Line(cx - dx, cy - dy, cx + dx, cy + dy, r * 0.22f), Palette.SteelDark);
        }
        p.Fill(Shape.Circle(cx, cy, r * 0.25f), Palette.Ink);
    }

    private static void PaintRoller(IPainter p) => PaintRollerAt(p, 0.17f, 0.17f, 0.14f, 0f);

    private static void PaintTable(IPainter p)
    {
        const float w = 3.0f;
        foreach (float x in new[] { 0.35f, w - 0.35f })
        {
            Ink.Body(p, Shape.Rect(x - 0.1f, 0.45f, 0.2f, 0.82f, 0.06f), Palette.SteelDark, Ink.Thin, 0.2f);
        }
        p.Fill(Shape.Line(0.35f, 1.05f, w - 0.35f, 1.05f, 0.08f), Palette.SteelDark);
        Shape front = Shape.Rect(0.08f, 0.22f, w - 0.16f, 0.28f, 0.08f);
        Ink.Body(p, front, Palette.WoodDark, Ink.Thick, 0.2f);
        Shape face = Shape.Polygon(0.2f, 0.1f, w - 0.2f, 0.1f, w - 0.08f, 0.3f, 0.08f, 0.3f).Grow(0.03f);
        Ink.Body(p, face, Palette.Wood, Ink.Thick, 0.35f);
        for (float x = 0.6f; x < w - 0.3f; x += 0.6f) p.Fill(Shape.Line(x, 0.14f, x - 0.04f, 0.28f, 0.02f), Palette.WoodDark.WithAlpha(0.5f));
    }

    private static void PaintCounter(IPainter p)
    {
        const float w = 15.4f, h = 1.85f;
        Shape face = Shape.Rect(-0.2f, 0.05f, w + 0.4f, 0.28f);
        p.Fill(face, Paint.Vertical(0.05f, 0.33f, Colour.FromHex(0xF4C98A), Colour.FromHex(0xE2A965)));
        p.Stroke(Shape.Line(-0.2f, 0.05f, w + 0.2f, 0.05f, 0.001f), Ink.Thin, Palette.Ink);
        Shape edge = Shape.Rect(-0.2f, 0.33f, w + 0.4f, 0.14f);
        p.Fill(edge, Palette.WoodDark);
        p.Stroke(Shape.Line(-0.2f, 0.33f, w + 0.2f, 0.33f, 0.001f), Ink.Thin, Palette.Ink);
        p.Stroke(Shape.Line(-0.2f, 0.47f, w + 0.2f, 0.47f, 0.001f), Ink.Thin, Palette.Ink);
        Shape front = Shape.Rect(-0.2f, 0.47f, w + 0.4f, h);
        p.Fill(front, Paint.Vertical(0.47f, h, Colour.FromHex(0x7FD8CF), Colour.FromHex(0x4DBFB4)));
        // cupboard doors with round knobs
        for (float x = 0.3f; x < w - 1f; x += 1.9f)
        {
            Shape door = Shape.Rect(x, 0.65f, 1.7f, 1.5f, 0.14f);
            Ink.Flat(p, door, Colour.FromHex(0x93E0D8), Ink.Thin);
            p.Stroke(door.Grow(-0.12f), 0.03f, Colour.FromHex(0x3FA79D));
            Ink.Body(p, Shape.Circle(x + 1.45f, 1.1f, 0.08f), Palette.Yellow, Ink.Thin, 0.5f);
        }
    }

    private static void PaintShelf(IPainter p)
    {
        const float w = 1.7f;
        foreach (float x in new[] { 0.3f, w - 0.3f })
        {
            Shape bracket = Shape.Polygon(x - 0.06f, 0.15f, x + 0.06f, 0.15f, x + 0.06f, 0.42f).Grow(0.03f);
            Ink.Flat(p, bracket, Palette.SteelDark, Ink.Thin);
        }
        Shape plank = Shape.Rect(0.05f, 0.05f, w - 0.1f, 0.14f, 0.05f);
        Ink.Body(p, plank, Palette.Wood, Ink.Thick, 0.3f);
    }

    private static void PaintExitBelt(IPainter p)
    {
        const float w = ExitW;
        foreach (float x in new[] { 3.15f, 4.95f })
        {
            Shape bracket = Shape.Polygon(x - 0.08f, 0.38f, x + 0.08f, 0.38f, x + 0.02f, 0.68f, x - 0.02f, 0.68f).Grow(0.03f);
            Ink.Flat(p, bracket, Palette.SteelDark, Ink.Thin);
        }
        Shape belt = Shape.Rect(0.06f, ExitSurface, w - 0.12f, 0.36f, 0.18f);
        Ink.Body(p, belt, BeltDark, Ink.Thick, 0.15f);
        Shape top = Shape.Rect(0.2f, ExitSurface + 0.03f, w - 0.4f, 0.08f, 0.04f);
        p.Fill(top, Colour.FromHex(0x3E3A50));
        for (float x = 0.4f; x < w - 0.3f; x += 0.3f)
            p.Fill(Shape.Polyline(0.025f, new Vector2(x, ExitSurface + 0.045f), new Vector2(x + 0.045f, ExitSurface + 0.07f), new Vector2(x, ExitSurface + 0.095f)), Colour.FromHex(0x8A84A3));
    }

    private static void PaintHatch(IPainter p)
    {
        const float w = 2.1f, h = 3.4f;
        // a doorway through the wall, its round top framed in blue
        Shape frame = Shape.Rect(0.08f, 0.95f, w - 0.16f, h - 1.05f, 0.2f).Union(Shape.Circle(w / 2f, 1.55f, w / 2f - 0.08f));
        Ink.Drop(p, frame, 0.06f, 0.06f, 0.3f);
        Ink.Body(p, frame, Palette.Sky, Ink.Thick, 0.3f);
        Shape hole = Shape.Rect(0.3f, 1.2f, w - 0.6f, h - 1.45f, 0.1f).Union(Shape.Circle(w / 2f, 1.6f, w / 2f - 0.3f));
        p.Fill(hole, Paint.Vertical(0.85f, h, Colour.FromHex(0x3A2E55), Colour.FromHex(0x231B33)));
        // the strip curtain the trays push through: clear plastic, a little blue
        p.Save();
        p.Clip(hole);
        for (float x = 0.32f; x < w - 0.3f; x += 0.2f)
        {
            Shape strip = Shape.Rect(x, 0.7f, 0.17f, h - 0.99f, 0.06f);
            p.Fill(strip, Colour.FromHex(0xD8EEFF, 0.38f));
            p.Fill(Shape.Rect(x + 0.03f, 0.75f, 0.04f, h - 1.1f, 0.02f), Colour.White.WithAlpha(0.45f));
            p.Stroke(strip, 0.018f, Colour.FromHex(0xA9CBEA, 0.8f));
        }
        p.Restore();
        p.Stroke(hole, Ink.Thin, Palette.Ink);
        // the sign: a little delivery van, where the pizzas are going
        Shape sign = Shape.Rect(0.25f, 0.06f, w - 0.5f, 0.55f, 0.16f);
        Ink.Body(p, sign, Palette.Yellow, Ink.Thick, 0.4f);
        float cx = w / 2f;
        Shape van = Shape.Rect(cx - 0.42f, 0.17f, 0.58f, 0.28f, 0.06f).Union(Shape.Rect(cx + 0.12f, 0.24f, 0.3f, 0.21f, 0.07f));
        Ink.Flat(p, van, Palette.Red, Ink.Thin);
        Ink.Flat(p, Shape.Rect(cx + 0.22f, 0.27f, 0.14f, 0.08f, 0.03f), Colour.FromHex(0xCFF4FF), Ink.Thin * 0.6f);
        foreach (float x in new[] { cx - 0.26f, cx + 0.26f }) Ink.Flat(p, Shape.Circle(x, 0.47f, 0.07f), Palette.Ink, 0f);
    }

    private static void PaintDoughBowl(IPainter p)
    {
        const float cx = 0.9f;
        // three dough balls peeking over the rim
        foreach ((float x, float y, float r) in new[] { (-0.32f, 0.52f, 0.27f), (0.3f, 0.5f, 0.28f), (0.0f, 0.4f, 0.3f) })
        {
            Shape ball = Shape.Ellipse(cx + x, y, r * 1.1f, r);
            Ink.Body(p, ball, Colour.FromHex(0xFBE3B5), Ink.Thick, 0.5f);
            p.Fill(Shape.Ellipse(cx + x - r * 0.3f, y - r * 0.1f, r * 0.25f, r * 0.12f), Colour.White.WithAlpha(0.7f));
        }
        Shape bowl = Shape.Ellipse(cx, 0.65f, 0.82f, 0.14f).Union(Shape.Ellipse(cx, 0.72f, 0.8f, 0.36f).Intersect(Shape.Rect(0f, 0.65f, 1.8f, 0.5f)));
        Ink.Drop(p, bowl, 0.04f, 0.05f, 0.25f);
        Ink.Body(p, bowl, Palette.Blue, Ink.Thick, 0.35f);
        p.Stroke(Shape.Line(cx - 0.7f, 0.82f, cx + 0.7f, 0.82f, 0.001f), 0.05f, Colour.White.WithAlpha(0.8f));
        foreach (float x in new[] { -0.45f, -0.15f, 0.15f, 0.45f }) p.Fill(Shape.Circle(cx + x, 0.92f, 0.045f), Colour.White.WithAlpha(0.85f));
    }

    private static void PaintRollingPin(IPainter p)
    {
        const float w = 1.9f, cy = 0.21f;
        foreach (float x in new[] { 0.22f, w - 0.22f })
        {
            Shape handle = Shape.Box(x, cy, 0.34f, 0.14f, 0.07f);
            Ink.Body(p, handle, Palette.WoodDark, Ink.Thin, 0.3f);
        }
        Shape roll = Shape.Box(w / 2f, cy, 1.12f, 0.3f, 0.15f);
        Ink.Drop(p, roll, 0.03f, 0.04f, 0.25f);
        Ink.Body(p, roll, Palette.Wood, Ink.Thick, 0.45f);
        p.Fill(Shape.Ellipse(w / 2f + 0.2f, cy + 0.02f, 0.2f, 0.05f), Colour.White.WithAlpha(0.6f));
    }
}
