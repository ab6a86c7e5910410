using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// The checkout belts of the shop: a dark rubber band on a steel rail, with light ribs that slide
/// along it while it runs, and a roller cap that hides where the ribs come round again.
/// </summary>
internal static class BeltArt
{
    /// <summary>Height of the band and its rail; the band's middle line is where things stand.</summary>
    public const float Height = 0.5f;

    /// <summary>From the picture's top edge to the band's middle line.</summary>
    public const float StandLine = 0.12f;

    public static readonly Picture Rib = new("belt.rib", 0.1f, 0.25f, Densities.Prop, PaintRib);
    public static readonly Picture Cap = new("belt.cap", 0.56f, 0.56f, Densities.Prop, PaintCap);

    internal static readonly Colour Rubber = Colour.FromHex(0x4A4560);

    /// <summary>A belt of the given length; with legs, it stands on the floor that far below its rail.</summary>
    internal static void PaintBelt(IPainter p, float length, float legs = 0f)
    {
        if (legs > 0f)
        {
            for (float x = 0.9f; x < length - 0.3f; x += 2.6f)
            {
                Ink.Body(p, Shape.Rect(x - 0.09f, Height - 0.05f, 0.18f, legs - 0.1f, 0.05f), Palette.SteelDark, Ink.Thin, 0.2f);
                Ink.Flat(p, Shape.Rect(x - 0.22f, Height + legs - 0.18f, 0.44f, 0.13f, 0.06f), Palette.Dark(Palette.SteelDark, 0.25f), Ink.Thin);
            }
        }
        Shape rail = Shape.Rect(0.05f, 0.2f, length - 0.1f, Height - 0.25f, 0.08f);
        Ink.Body(p, rail, Palette.Teal, Ink.Thin, 0.3f);
        p.Fill(Shape.Rect(0.05f, 0.34f, length - 0.1f, 0.05f), Palette.Light(Palette.Teal, 0.45f));
        Shape band = Shape.Rect(0.05f, 0.05f, length - 0.1f, 0.2f, 0.1f);
        p.Fill(band, Paint.Vertical(0.05f, 0.25f, Palette.Light(Rubber, 0.12f), Palette.Dark(Rubber, 0.1f)));
        p.Stroke(band, Ink.Thin, Palette.Ink);
    }

    private static void PaintRib(IPainter p) =>
        p.Fill(Shape.Rect(0.02f, 0.04f, 0.06f, 0.17f, 0.03f), Colour.FromHex(0x8C86A6));

    // the round end of the belt, with its axle
    private static void PaintCap(IPainter p)
    {
        Shape roller = Shape.Circle(0.28f, 0.28f, 0.25f);
        Ink.Drop(p, roller, 0.03f, 0.03f, 0.2f);
        p.Fill(roller, Paint.Radial(new Vector2(0.22f, 0.2f), 0.32f, Palette.Light(Palette.Steel, 0.5f), Palette.SteelDark));
        p.Stroke(roller, Ink.Thin, Palette.Ink);
        p.Fill(Shape.Circle(0.28f, 0.28f, 0.12f), Palette.Teal);
        p.Stroke(Shape.Circle(0.28f, 0.28f, 0.12f), Ink.Thin * 0.8f, Palette.Ink);
        p.Fill(Shape.Circle(0.28f, 0.28f, 0.04f), Palette.Ink);
    }
}
