using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.LevelMap;

/// <summary>The level map, its ship, level buttons and padlocks, and the loading bar.</summary>
internal static class MapArt
{
    public static readonly Picture Background = new("bg.map", 15f, 10f, Densities.Backdrop, PaintMap);
    public static readonly Picture Ship = new("ship", 2.2f, 1.6f, Densities.Prop, PaintShip);
    public static readonly Picture LevelButton = new("button.level", 1.6f, 1.6f, Densities.Prop, PaintLevelButton);
    public static readonly Picture Padlock = new("padlock", 0.9f, 1.1f, Densities.Prop, PaintPadlock);
    public static readonly Picture BarFrame = new("bar.frame", 8f, 0.9f, Densities.Panel, PaintBarFrame);
    public static readonly Picture BarFill = new("bar.fill", 7.6f, 0.6f, Densities.Panel, PaintBarFill);



    private static void PaintMap(IPainter p)
    {
        p.Fill(Shape.Rect(0f, 0f, 15f, 10f), Paint.Radial(new Vector2(7f, 3.5f), 10f, Palette.Light(Palette.Sea, 0.25f), Palette.SeaDeep));
        Colour foam = Colour.White.WithAlpha(0.55f);
        for (int i = 0; i < 26; i++)
        {
            float x = 0.4f + (i * 0.618034f % 1f) * 14f, y = 0.4f + (i * 0.7548777f % 1f) * 9.2f;
            var wave = new Vector2[9];
            for (int k = 0; k < wave.Length; k++) wave[k] = new Vector2(x + k * 0.07f, y + MathF.Sin(k * 0.8f) * 0.06f);
            p.Fill(Shape.Polyline(0.06f, wave), foam);
        }
        // the route between the level islands
        var route = new[] { new Vector2(4.34f, 2.98f), new Vector2(6.2f, 4.3f), new Vector2(8.08f, 3.51f), new Vector2(9.2f, 2.6f), new Vector2(10.27f, 3.33f) };
        Island(p, 4.3f, 3.5f, 1.9f, 1.05f);
        Island(p, 7.75f, 4.05f, 1.5f, 0.95f);
        Island(p, 10.75f, 3.8f, 1.45f, 0.9f);
        Island(p, 1.8f, 7.6f, 1.3f, 0.7f);
        Island(p, 12.8f, 7.9f, 1.5f, 0.8f);
        Island(p, 6.8f, 8.4f, 0.8f, 0.45f);
        for (int i = 1; i < route.Length; i++)
        {
            Vector2 a = route[i - 1], b = route[i];
            float length = Vector2.Distance(a, b);
            for (float t = 0.12f; t < length - 0.1f; t += 0.28f)
            {
                Vector2 q = a + (b - a) * (t / length);
                p.Fill(Shape.Circle(q.X, q.Y, 0.06f), Colour.White);
            }
        }
        Restaurant(p, 3.05f, 3.8f, 0.65f, Palette.Red);
        Restaurant(p, 8.8f, 4.45f, 0.6f, Palette.Purple);
        Restaurant(p, 11.55f, 4.2f, 0.6f, Palette.Orange);
        Palm(p, 5.55f, 3.75f, 0.7f);
        Palm(p, 1.6f, 7.6f, 0.7f);
        Palm(p, 13.2f, 7.9f, 0.75f);
        SceneryArt.Bush(p, 12.2f, 8.1f, 0.6f, Palette.GrassDark);
        SceneryArt.Cloud(p, 2.0f, 1.0f, 0.6f);
        SceneryArt.Cloud(p, 13.0f, 1.6f, 0.55f);
    }

    private static void Island(IPainter p, float cx, float cy, float rx, float ry)
    {
        p.Fill(Shape.Ellipse(cx, cy + 0.12f, rx * 1.12f, ry * 1.12f), Colour.White.WithAlpha(0.35f));
        Shape sand = Shape.Ellipse(cx, cy, rx, ry);
        Ink.Body(p, sand, Palette.Sand, Ink.Thin, 0.2f);
        Shape grass = Shape.Ellipse(cx, cy - ry * 0.15f, rx * 0.78f, ry * 0.68f);
        Ink.Body(p, grass, Palette.Grass, Ink.Thin, 0.3f);
    }

    private static void Restaurant(IPainter p, float cx, float ground, float size, Colour roof)
    {
        float s = size;
        Ink.Body(p, Shape.Rect(cx - 0.55f * s, ground - 0.85f * s, 1.1f * s, 0.85f * s, 0.05f * s), Palette.Cream, Ink.Thin, 0.2f);
        Ink.Body(p, Shape.Polygon(cx - 0.75f * s, ground - 0.8f * s, cx, ground - 1.45f * s, cx + 0.75f * s, ground - 0.8f * s).Grow(0.04f * s), roof, Ink.Thin, 0.35f);
        Ink.Flat(p, Shape.Rect(cx - 0.16f * s, ground - 0.5f * s, 0.32f * s, 0.5f * s, 0.06f * s), Palette.WoodDark, Ink.Thin * 0.8f);
        Ink.Flat(p, Shape.Rect(cx + 0.22f * s, ground - 0.62f * s, 0.24f * s, 0.24f * s, 0.04f * s), Colour.FromHex(0xBFE9FF), Ink.Thin * 0.8f);
        // a little plate sign with a fork
        Ink.Flat(p, Shape.Circle(cx, ground - 1.05f * s, 0.16f * s), Colour.White, Ink.Thin * 0.8f);
        p.Fill(Shape.Line(cx, ground - 1.15f * s, cx, ground - 0.95f * s, 0.04f * s), Palette.Ink);
    }

    private static void Palm(IPainter p, float cx, float ground, float size)
    {
        float s = size;
        Shape trunk = Shape.Polyline(0.14f * s, new Vector2(cx, ground), new Vector2(cx + 0.08f * s, ground - 0.6f * s), new Vector2(cx + 0.02f * s, ground - 1.15f * s));
        Ink.Body(p, trunk, Palette.Wood, Ink.Thin, 0f);
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2f + (i - 2) * 0.62f;
            Shape leaf = Shape.Ellipse(0.3f * s, 0f, 0.34f * s, 0.1f * s).Moved(cx + 0.02f * s, ground - 1.15f * s, a);
            Ink.Flat(p, leaf, Palette.GrassDark, Ink.Thin * 0.8f);
        }
    }

    private static void PaintShip(IPainter p)
    {
        Shape funnel = Shape.Rect(1.18f, 0.22f, 0.3f, 0.6f, 0.05f);
        Ink.Body(p, funnel, Palette.Red, Ink.Thick, 0.3f);
        p.Fill(Shape.Rect(1.2f, 0.36f, 0.26f, 0.1f), Colour.White);
        p.Fill(Shape.Circle(1.45f, 0.12f, 0.08f), Colour.White.WithAlpha(0.8f));
        Shape cabin = Shape.Rect(0.55f, 0.55f, 1.05f, 0.45f, 0.1f);
        Ink.Body(p, cabin, Colour.White, Ink.Thick, 0.3f);
        foreach (float x in new[] { 0.78f, 1.08f, 1.38f }) Ink.Flat(p, Shape.Circle(x, 0.77f, 0.08f), Palette.Sky, Ink.Thin * 0.8f);
        Ink.Flat(p, Shape.Line(0.3f, 0.2f, 0.3f, 0.92f, 0.05f), Palette.WoodDark, 0f);
        Ink.Flat(p, Shape.Polygon(0.33f, 0.2f, 0.7f, 0.3f, 0.33f, 0.42f).Grow(0.02f), Palette.Yellow, Ink.Thin);
        Shape hull = Shape.Polygon(0.15f, 0.95f, 2.05f, 0.95f, 1.74f, 1.42f, 0.44f, 1.42f).Grow(0.05f);
        Ink.Drop(p, hull, 0.04f);
        p.Fill(hull, Paint.Vertical(0.9f, 1.47f, Palette.Light(Palette.Blue, 0.2f), Palette.Dark(Palette.Blue, 0.2f)));
        p.Save();
        p.Clip(hull);
        p.Fill(Shape.Rect(0f, 0.88f, 2.2f, 0.16f), Colour.White);
        p.Fill(Shape.Rect(0f, 1.3f, 2.2f, 0.2f), Palette.Red);
        p.Restore();
        p.Gloss(hull, 0.3f);
        p.Stroke(hull, Ink.Thick, Palette.Ink);
        Colour foam = Colour.White.WithAlpha(0.85f);
        for (int i = 0; i < 4; i++)
            p.Fill(Shape.Arc(0.35f + i * 0.5f, 1.63f, 0.2f, -MathF.PI * 0.85f, MathF.PI * 0.7f, 0.07f), foam);
    }

    private static void PaintLevelButton(IPainter p)
    {
        ButtonArt.Disc(p, 0.8f, 0.74f, 0.66f, Palette.Orange, null);
        p.Stroke(Shape.Circle(0.8f, 0.74f, 0.5f), 0.05f, Colour.White.WithAlpha(0.7f));
        SharedArt.Star(p, 0.8f, 0.2f, 0.14f);
    }

    private static void PaintPadlock(IPainter p)
    {
        Shape shackle = Shape.Arc(0.45f, 0.46f, 0.24f, MathF.PI, MathF.PI, 0.12f)
            .Union(Shape.Line(0.21f, 0.46f, 0.21f, 0.6f, 0.12f)).Union(Shape.Line(0.69f, 0.46f, 0.69f, 0.6f, 0.12f));
        Ink.Body(p, shackle, Palette.Steel, Ink.Thick * 0.8f, 0.4f);
        Shape body = Shape.Rect(0.1f, 0.52f, 0.7f, 0.52f, 0.12f);
        Ink.Drop(p, body, 0.03f);
        Ink.Body(p, body, Palette.Gold, Ink.Thick * 0.8f, 0.5f);
        Shape hole = Shape.Circle(0.45f, 0.73f, 0.07f).Union(Shape.Polygon(0.42f, 0.74f, 0.48f, 0.74f, 0.5f, 0.9f, 0.4f, 0.9f));
        p.Fill(hole, Palette.Ink);
    }

    private static void PaintBarFrame(IPainter p)
    {
        Shape frame = Shape.Box(4f, 0.45f, 7.9f, 0.8f, 0.4f);
        Ink.Drop(p, frame, 0.04f, 0.04f);
        Ink.Body(p, frame, Palette.Wood, Ink.Thick, 0.35f);
        Shape groove = Shape.Box(4f, 0.45f, 7.64f, 0.62f, 0.31f);
        p.Fill(groove, Paint.Vertical(0.14f, 0.76f, Palette.Dark(Palette.WoodDark, 0.45f), Palette.Dark(Palette.WoodDark, 0.2f)));
        p.Stroke(groove, Ink.Thin, Palette.Ink);
    }

    private static void PaintBarFill(IPainter p)
    {
        Shape bar = Shape.Box(3.8f, 0.3f, 7.54f, 0.52f, 0.26f);
        p.Fill(bar, Paint.Vertical(0.04f, 0.56f, Colour.FromHex(0xFF9CC0), Colour.FromHex(0xE9477C)));
        p.Save();
        p.Clip(bar);
        for (float x = -0.4f; x < 7.8f; x += 0.5f)
            p.Fill(Shape.Polygon(x, 0.6f, x + 0.22f, 0.6f, x + 0.5f, 0f, x + 0.28f, 0f), Colour.White.WithAlpha(0.45f));
        p.Restore();
        p.Gloss(bar, 0.5f);
        p.Stroke(bar, Ink.Thin, Palette.Ink);
    }
}
