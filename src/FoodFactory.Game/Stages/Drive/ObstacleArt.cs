using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>What lies in the van's way: a grey boulder, a striped traffic cone, a muddy puddle.</summary>
internal static class ObstacleArt
{
    public static readonly Picture Rock = new("drive.rock", 1.15f, 0.9f, Densities.Prop, p => PaintRock(p, 0.575f, 0.8f, 1f));
    public static readonly Picture Cone = new("drive.cone", 0.8f, 1.0f, Densities.Prop, PaintCone);
    public static readonly Picture Puddle = new("drive.puddle", 1.5f, 0.6f, Densities.Prop, PaintPuddle);

    /// <summary>A boulder standing on a point, with a pebble beside it; 1 unit wide at size 1.</summary>
    internal static void PaintRock(IPainter p, float cx, float bottom, float size)
    {
        float s = size;
        Ink.Drop(p, Shape.Ellipse(cx, bottom - 0.04f * s, 0.5f * s, 0.08f * s), 0f, 0.04f, 0.35f);
        Shape rock = Shape.Polygon(
            cx - 0.46f * s, bottom - 0.05f * s, cx - 0.4f * s, bottom - 0.42f * s, cx - 0.14f * s, bottom - 0.68f * s,
            cx + 0.16f * s, bottom - 0.7f * s, cx + 0.4f * s, bottom - 0.48f * s, cx + 0.47f * s, bottom - 0.08f * s).Grow(0.05f * s);
        p.Fill(rock, Paint.Radial(new Vector2(cx - 0.15f * s, bottom - 0.55f * s), 0.8f * s, Colour.FromHex(0xC9C3CF), Colour.FromHex(0x7F7789)));
        // a darker underside and a crack
        p.Save();
        p.Clip(rock);
        p.Fill(Shape.Ellipse(cx + 0.1f * s, bottom + 0.05f * s, 0.6f * s, 0.25f * s), Colour.FromHex(0x6A6274, 0.55f));
        p.Restore();
        p.Fill(Shape.Polyline(0.035f * s, new Vector2(cx - 0.05f * s, bottom - 0.66f * s), new Vector2(cx + 0.04f * s, bottom - 0.45f * s),
            new Vector2(cx - 0.03f * s, bottom - 0.3f * s)), Colour.FromHex(0x5E5668));
        p.Gloss(rock, 0.3f);
        p.Stroke(rock, Ink.Thick * s, Palette.Ink);
        Shape pebble = Shape.Ellipse(cx + 0.42f * s, bottom - 0.06f * s, 0.1f * s, 0.07f * s);
        Ink.Flat(p, pebble, Colour.FromHex(0xA59DAE), Ink.Thin * s);
    }

    private static void PaintCone(IPainter p)
    {
        const float cx = 0.4f, foot = 0.88f;
        Ink.Drop(p, Shape.Ellipse(cx, foot + 0.02f, 0.3f, 0.05f), 0f, 0.04f, 0.35f);
        Shape cone = Shape.Polygon(cx - 0.06f, 0.08f, cx + 0.06f, 0.08f, cx + 0.24f, foot - 0.06f, cx - 0.24f, foot - 0.06f).Grow(0.03f);
        Ink.Body(p, cone, Palette.Orange, 0f, 0.35f);
        p.Save();
        p.Clip(cone);
        p.Fill(Shape.Rect(0f, 0.3f, 0.7f, 0.11f), Colour.White);
        p.Fill(Shape.Rect(0f, 0.54f, 0.7f, 0.12f), Colour.White);
        p.Restore();
        p.Stroke(cone, Ink.Thick, Palette.Ink);
        Shape foot2 = Shape.Rect(cx - 0.32f, foot - 0.1f, 0.64f, 0.14f, 0.05f);
        Ink.Body(p, foot2, Palette.Dark(Palette.Orange, 0.2f), Ink.Thick, 0.2f);
    }

    private static void PaintPuddle(IPainter p)
    {
        p.Translate(0.05f, 0.03f);
        Shape puddle = Shape.Merge(
            Shape.Ellipse(0.7f, 0.3f, 0.6f, 0.19f),
            Shape.Ellipse(0.35f, 0.34f, 0.28f, 0.14f),
            Shape.Ellipse(1.02f, 0.26f, 0.3f, 0.15f));
        p.Fill(puddle, Paint.Vertical(0.1f, 0.5f, Colour.FromHex(0x9C6B43), Colour.FromHex(0x6E4A2E)));
        // the sky caught in the wet mud, and a bubble
        p.Fill(Shape.Ellipse(0.62f, 0.25f, 0.32f, 0.07f), Colour.FromHex(0xBFE6FA, 0.55f));
        p.Stroke(Shape.Ellipse(0.95f, 0.32f, 0.06f, 0.04f), 0.025f, Colour.FromHex(0xE8D2B8));
        p.Stroke(puddle, Ink.Thick, Palette.Ink);
        foreach ((float x, float y, float r) in new[] { (0.12f, 0.12f, 0.06f), (1.3f, 0.46f, 0.05f), (1.33f, 0.14f, 0.04f) })
            Ink.Flat(p, Shape.Circle(x, y, r), Colour.FromHex(0x8A5A3A), Ink.Thin * 0.8f);
    }
}
