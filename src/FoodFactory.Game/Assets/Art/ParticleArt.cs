using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Particle shapes; the white ones take the emitter's colour as a tint.</summary>
internal static class ParticleArt
{
    private const float Size = 0.5f;

    public static readonly Picture Star = Make("particle.star", PaintStar);
    public static readonly Picture Sparkle = Make("particle.sparkle", PaintSparkle);
    public static readonly Picture Confetti = Make("particle.confetti", PaintConfetti);
    public static readonly Picture Smoke = Make("particle.smoke", PaintSmoke);
    public static readonly Picture Flame = Make("particle.flame", PaintFlame);
    public static readonly Picture Flour = Make("particle.flour", PaintFlour);
    public static readonly Picture Milk = Make("particle.milk", p => Drop(p, Colour.FromHex(0xFBFDFF), Colour.FromHex(0x9FB8D6)));
    public static readonly Picture Sauce = Make("particle.sauce", p => Drop(p, Colour.FromHex(0xE8302F), Palette.Ink));
    public static readonly Picture Water = Make("particle.water", p => Drop(p, Colour.FromHex(0x4DB8FF), Colour.FromHex(0x1F5FA8)));


    private static Picture Make(string id, Action<IPainter> paint) => new(id, Size, Size, Densities.Prop, paint);

    private static readonly Colour Shade = Colour.FromHex(0xDDE3EA);

    private static void PaintStar(IPainter p)
    {
        Shape star = Shape.Star(0.25f, 0.265f, 0.21f, 0.095f, 5).Grow(0.02f);
        p.Fill(star, Paint.Radial(new Vector2(0.23f, 0.22f), 0.24f, Colour.White, Shade));
        p.Stroke(star, 0.02f, Colour.FromHex(0xC9D1DB));
    }

    private static void PaintSparkle(IPainter p)
    {
        p.Shadow(Shape.Circle(0.25f, 0.25f, 0.07f), Vector2.Zero, 0.09f, Colour.White.WithAlpha(0.8f));
        Shape sparkle = Shape.Star(0.25f, 0.25f, 0.23f, 0.055f, 4).Grow(0.008f);
        p.Fill(sparkle, Colour.White);
    }

    private static void PaintConfetti(IPainter p)
    {
        Shape piece = Shape.Box(0.25f, 0.25f, 0.34f, 0.2f, 0.05f);
        p.Fill(piece, Paint.Vertical(0.15f, 0.35f, Colour.White, Shade));
    }

    private static void PaintSmoke(IPainter p)
    {
        Shape puff = Shape.Merge(
            Shape.Circle(0.25f, 0.29f, 0.13f), Shape.Circle(0.15f, 0.3f, 0.08f),
            Shape.Circle(0.35f, 0.3f, 0.08f), Shape.Circle(0.28f, 0.19f, 0.1f), Shape.Circle(0.19f, 0.21f, 0.08f));
        p.Shadow(puff, Vector2.Zero, 0.035f, Colour.White.WithAlpha(0.92f));
        p.Shadow(Shape.Ellipse(0.25f, 0.34f, 0.14f, 0.05f), Vector2.Zero, 0.04f, Shade.WithAlpha(0.6f));
    }

    private static Shape Teardrop(float cx, float cy, float radius, float height) =>
        Shape.Circle(cx, cy, radius).Union(Shape.Polygon(cx - radius * 0.97f, cy - radius * 0.25f, cx, cy - height, cx + radius * 0.97f, cy - radius * 0.25f));

    private static void PaintFlame(IPainter p)
    {
        Shape outer = Teardrop(0.25f, 0.31f, 0.15f, 0.28f).Grow(0.01f);
        p.Shadow(outer, Vector2.Zero, 0.03f, Colour.FromHex(0xFF7A1A, 0.5f));
        p.Fill(outer, Paint.Vertical(0.03f, 0.47f, Colour.FromHex(0xFFB22E), Colour.FromHex(0xFF5A1F)));
        Shape inner = Teardrop(0.25f, 0.35f, 0.08f, 0.15f);
        p.Fill(inner, Paint.Vertical(0.2f, 0.43f, Colour.FromHex(0xFFF6B0), Colour.FromHex(0xFFD23F)));
    }

    private static void PaintFlour(IPainter p)
    {
        p.Shadow(Shape.Circle(0.25f, 0.25f, 0.12f), Vector2.Zero, 0.09f, Colour.White.WithAlpha(0.85f));
        p.Shadow(Shape.Circle(0.2f, 0.22f, 0.05f), Vector2.Zero, 0.04f, Colour.White.WithAlpha(0.8f));
        p.Shadow(Shape.Circle(0.32f, 0.3f, 0.04f), Vector2.Zero, 0.03f, Colour.White.WithAlpha(0.8f));
    }

    private static void Drop(IPainter p, Colour colour, Colour edge)
    {
        Shape drop = Teardrop(0.25f, 0.31f, 0.14f, 0.27f);
        ShapeBounds b = drop.Bounds;
        p.Fill(drop, Paint.Vertical(b.MinY, b.MaxY, Palette.Light(colour, 0.2f), Colour.Lerp(colour, edge, 0.2f)));
        p.Gloss(Shape.Circle(0.25f, 0.31f, 0.14f), 0.7f);
        p.Stroke(drop, 0.03f, edge);
    }
}
