using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Content.Art;

/// <summary>Screen furniture: the stand-in ads' banner strip and dim layer, and the veil of scene changes.</summary>
public static class AdArt
{
    public static readonly Picture Banner = new("ad.banner", 15f, 0.9f, Densities.Panel, PaintBanner);
    public static readonly Picture Dim = new("ad.dim", 15f, 10f, 4f, PaintDim);
    public static readonly Picture Veil = new("screen.veil", 15f, 10f, 4f, PaintVeil);


    private static void PaintBanner(IPainter p)
    {
        Shape strip = Shape.Rect(0f, 0f, 15f, 0.9f, 0f);
        p.Fill(strip, Paint.Vertical(0f, 0.9f, Colour.FromHex(0x55627A), Colour.FromHex(0x3A4458)));
        for (float x = -0.6f; x < 15.6f; x += 0.9f)
            p.Fill(Shape.Polygon(x, 0.9f, x + 0.3f, 0.9f, x + 0.75f, 0f, x + 0.45f, 0f), Colour.White.WithAlpha(0.05f));
        p.Fill(Shape.Rect(0f, 0.84f, 15f, 0.06f, 0f), Palette.Ink.WithAlpha(0.6f));
        Shape badge = Shape.Box(0.75f, 0.45f, 0.95f, 0.5f, 0.12f);
        p.Fill(badge, Palette.Gold);
        p.Stroke(badge, Ink.Thin, Palette.Ink);
    }

    private static void PaintVeil(IPainter p) => p.Fill(Shape.Rect(0f, 0f, 15f, 10f, 0f), Palette.Dark(Palette.Purple, 0.75f));

    private static void PaintDim(IPainter p) => p.Fill(Shape.Rect(0f, 0f, 15f, 10f, 0f), Palette.Ink.WithAlpha(0.62f));
}
