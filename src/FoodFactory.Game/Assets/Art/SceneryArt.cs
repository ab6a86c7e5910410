using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Backdrop pieces the scenes share: sky, sun, clouds, hills, bushes, trees and buildings.</summary>
internal static class SceneryArt
{
    public static void Sky(IPainter p, float width, float height, float horizon)
    {
        p.Fill(Shape.Rect(0f, 0f, width, height), Paint.Vertical(0f, horizon, Palette.SkyTop, Palette.SkyLow));
    }

    public static void Sun(IPainter p, float cx, float cy, float radius)
    {
        p.Shadow(Shape.Circle(cx, cy, radius * 1.3f), Vector2.Zero, radius * 0.9f, Colour.FromHex(0xFFF3A0, 0.7f));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            Vector2 from = new Vector2(cx, cy) + dir * radius * 1.25f;
            Vector2 to = new Vector2(cx, cy) + dir * radius * 1.6f;
            p.Fill(Shape.Line(from.X, from.Y, to.X, to.Y, radius * 0.16f), Colour.FromHex(0xFFE066, 0.9f));
        }
        Shape sun = Shape.Circle(cx, cy, radius);
        p.Fill(sun, Paint.Radial(new Vector2(cx - radius * 0.3f, cy - radius * 0.3f), radius * 1.3f, Colour.FromHex(0xFFF4A8), Colour.FromHex(0xFFC93C)));
        p.Stroke(sun, Ink.Thin, Colour.FromHex(0xF29E1F));
    }

    public static void Cloud(IPainter p, float cx, float cy, float size)
    {
        float s = size;
        Shape cloud = Shape.Merge(
            Shape.Box(cx, cy + 0.15f * s, 2.2f * s, 0.6f * s, 0.3f * s),
            Shape.Circle(cx - 0.5f * s, cy, 0.42f * s),
            Shape.Circle(cx + 0.15f * s, cy - 0.2f * s, 0.55f * s),
            Shape.Circle(cx + 0.7f * s, cy + 0.05f * s, 0.36f * s));
        p.Fill(cloud, Paint.Vertical(cy - 0.7f * s, cy + 0.45f * s, Colour.White, Colour.FromHex(0xDDEFFC)));
        p.Stroke(cloud, Ink.Thin * 0.8f, Colour.FromHex(0x9CC7E8));
    }

    /// <summary>A rolling hill: the top of a wide ellipse with shading towards its foot.</summary>
    public static void Hill(IPainter p, float cx, float top, float halfWidth, float depth, Colour colour)
    {
        Shape hill = Shape.Ellipse(cx, top + depth, halfWidth, depth);
        p.Fill(hill, Paint.Vertical(top, top + depth * 0.8f, Palette.Light(colour, 0.12f), Palette.Dark(colour, 0.1f)));
        p.Stroke(hill, Ink.Thin, Palette.Dark(colour, 0.55f));
    }

    public static void Bush(IPainter p, float cx, float bottom, float size, Colour colour)
    {
        float s = size;
        Shape bush = Shape.Merge(
            Shape.Circle(cx - 0.35f * s, bottom - 0.3f * s, 0.32f * s),
            Shape.Circle(cx + 0.05f * s, bottom - 0.45f * s, 0.42f * s),
            Shape.Circle(cx + 0.42f * s, bottom - 0.28f * s, 0.3f * s)).Intersect(Shape.Rect(cx - 2f * s, bottom - 2f * s, 4f * s, 2f * s));
        Ink.Body(p, bush, colour, Ink.Thin, 0.3f);
    }

    public static void Tree(IPainter p, float cx, float bottom, float size)
    {
        float s = size;
        Ink.Flat(p, Shape.Rect(cx - 0.12f * s, bottom - 0.9f * s, 0.24f * s, 0.9f * s, 0.05f * s), Palette.WoodDark);
        Shape crown = Shape.Merge(
            Shape.Circle(cx, bottom - 1.45f * s, 0.55f * s),
            Shape.Circle(cx - 0.4f * s, bottom - 1.05f * s, 0.4f * s),
            Shape.Circle(cx + 0.4f * s, bottom - 1.05f * s, 0.4f * s));
        Ink.Body(p, crown, Palette.GrassDark, Ink.Thin, 0.35f);
        foreach ((float dx, float dy) in new[] { (-0.25f, -1.15f), (0.2f, -1.5f), (0.35f, -1.0f) })
            p.Fill(Shape.Circle(cx + dx * s, bottom + dy * s, 0.07f * s), Palette.Red);
    }

    public static void Flower(IPainter p, float cx, float cy, float size, Colour petal)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f;
            p.Fill(Shape.Circle(cx + MathF.Cos(a) * size * 0.55f, cy + MathF.Sin(a) * size * 0.55f, size * 0.45f), petal);
        }
        p.Fill(Shape.Circle(cx, cy, size * 0.38f), Palette.Yellow);
    }

    public static void Window(IPainter p, float cx, float cy, float radius)
    {
        Shape frame = Shape.Circle(cx, cy, radius);
        Ink.Flat(p, frame, Palette.Cream, Ink.Thin);
        Shape glass = Shape.Circle(cx, cy, radius * 0.74f);
        p.Fill(glass, Paint.Vertical(cy - radius, cy + radius, Colour.FromHex(0xBFE9FF), Colour.FromHex(0x6FC2F0)));
        p.Gloss(glass, 0.6f);
        p.Stroke(glass, Ink.Thin * 0.8f, Palette.Ink);
    }

    /// <summary>The food factory, drawn from its bottom-left corner at a scale (5 × 4.6 units at scale 1).</summary>
    public static void Factory(IPainter p, float left, float ground, float scale)
    {
        p.Save();
        p.Translate(left, ground);
        p.Scale(scale);
        foreach ((float x, float w, float top) in new[] { (0.55f, 0.62f, -4.3f), (1.5f, 0.5f, -3.8f) })
        {
            Shape chimney = Shape.Rect(x, top, w, -top - 2.4f, 0.06f);
            Ink.Body(p, chimney, Palette.Brick, Ink.Thin, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.08f, top - 0.05f, w + 0.16f, 0.28f, 0.08f), Palette.Dark(Palette.Brick, 0.2f));
            Ink.Flat(p, Shape.Rect(x, top + 0.5f, w, 0.18f), Palette.Cream);
        }
        const int teeth = 4;
        var roof = new List<Vector2> { new(0f, -2.7f) };
        for (int i = 0; i < teeth; i++)
        {
            float x0 = i * 5f / teeth;
            roof.Add(new Vector2(x0 + 5f / teeth * 0.85f, -3.35f));
            roof.Add(new Vector2(x0 + 5f / teeth, -2.7f));
        }
        roof.Add(new Vector2(5f, -2.5f));
        roof.Add(new Vector2(0f, -2.5f));
        Shape roofShape = Shape.Polygon(roof.ToArray()).Grow(0.04f);
        Ink.Body(p, roofShape, Palette.Pink, Ink.Thin, 0.3f);
        Shape walls = Shape.Rect(0f, -2.6f, 5f, 2.6f, 0.1f);
        Ink.Body(p, walls, Colour.FromHex(0xFFE3B8), Ink.Thin, 0.2f);
        p.Fill(Shape.Rect(0.05f, -0.45f, 4.9f, 0.4f), Colour.FromHex(0xF2C894));
        Window(p, 0.8f, -1.65f, 0.38f);
        Window(p, 1.85f, -1.65f, 0.38f);
        Window(p, 2.9f, -1.65f, 0.38f);
        Shape door = Shape.Rect(3.55f, -1.55f, 1.0f, 1.55f, 0.45f).Union(Shape.Rect(3.55f, -0.8f, 1.0f, 0.8f));
        Ink.Body(p, door, Palette.Sky, Ink.Thin, 0.3f);
        p.Fill(Shape.Line(4.05f, -1.45f, 4.05f, -0.05f, 0.04f), Palette.Dark(Palette.Sky, 0.4f));
        Shape awning = Shape.Polygon(3.35f, -1.85f, 4.75f, -1.85f, 4.9f, -1.45f, 3.2f, -1.45f).Grow(0.03f);
        Ink.Flat(p, awning, Palette.Red, Ink.Thin);
        for (int i = 0; i < 4; i++)
        {
            float x = 3.38f + i * 0.42f;
            p.Fill(Shape.Polygon(x, -1.84f, x + 0.2f, -1.84f, x + 0.22f, -1.47f, x, -1.47f).Intersect(awning), Colour.White);
        }
        p.Stroke(awning, Ink.Thin, Palette.Ink);
        p.Restore();
    }

    /// <summary>A round sign with a cake on it, on a post, centred on a point.</summary>
    public static void CakeSign(IPainter p, float cx, float cy, float radius, float post)
    {
        Ink.Flat(p, Shape.Rect(cx - radius * 0.1f, cy, radius * 0.2f, post), Palette.WoodDark);
        Shape board = Shape.Circle(cx, cy, radius);
        Ink.Body(p, board, Palette.Red, Ink.Thin, 0.4f);
        Ink.Flat(p, Shape.Circle(cx, cy, radius * 0.8f), Palette.Cream, Ink.Thin * 0.8f);
        Cake(p, cx, cy + radius * 0.5f, radius * 1.15f);
    }

    /// <summary>A two-layer cake with a cherry, standing on a point.</summary>
    public static void Cake(IPainter p, float cx, float bottom, float size)
    {
        float s = size;
        Ink.Body(p, Shape.Box(cx, bottom - 0.18f * s, 1.1f * s, 0.36f * s, 0.06f * s), Colour.FromHex(0xF7B267), Ink.Thin * 0.8f, 0.2f);
        Ink.Body(p, Shape.Box(cx, bottom - 0.5f * s, 0.8f * s, 0.32f * s, 0.06f * s), Palette.Pink, Ink.Thin * 0.8f, 0.2f);
        Shape icing = Shape.Box(cx, bottom - 0.64f * s, 0.86f * s, 0.12f * s, 0.06f * s)
            .Union(Shape.Circle(cx - 0.22f * s, bottom - 0.57f * s, 0.07f * s))
            .Union(Shape.Circle(cx + 0.12f * s, bottom - 0.55f * s, 0.08f * s));
        Ink.Flat(p, icing, Colour.White, Ink.Thin * 0.7f);
        Ink.Body(p, Shape.Circle(cx, bottom - 0.8f * s, 0.11f * s), Palette.Red, Ink.Thin * 0.7f, 0.6f);
    }
}
