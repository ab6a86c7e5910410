using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Screen furniture: the stand-in ads' banner strip and dim layer (also under the grown-up's gate), and the veil of scene changes.</summary>
internal static class AdArt
{
    /// <summary>The banner's size in world units: about 50 pixels high in an 800-pixel window, and
    /// narrower than the view, so both top corners stay free for a stage's own buttons.</summary>
    public const float BannerWidth = 9.6f;
    public const float BannerHeight = 0.625f;

    public static readonly Picture Banner = new("ad.banner", BannerWidth, BannerHeight, Densities.Panel, PaintBanner);
    // flat colour: a small texture stretched over the view is enough
    public static readonly Picture Dim = new("ad.dim", 15f, 10f, 4f, PaintDim);
    public static readonly Picture Veil = new("screen.veil", 15f, 10f, 4f, PaintVeil);

    // a quiet strip hanging from the top edge: pale, thinly edged, its lower corners rounded
    private static void PaintBanner(IPainter p)
    {
        const float w = BannerWidth, h = BannerHeight, edge = 0.025f;
        Shape strip = Shape.Rect(edge, -0.3f, w - 2f * edge, h + 0.3f - edge, 0.16f);
        p.Fill(strip, Paint.Vertical(0f, h, Colour.FromHex(0xFBFCFE), Colour.FromHex(0xE6ECF3)));
        p.Stroke(strip, edge * 1.6f, Colour.FromHex(0xB4C0CF));
        Shape badge = Shape.Box(0.5f, h * 0.5f, 0.52f, 0.3f, 0.08f);
        p.Fill(badge, Colour.FromHex(0xF6C453));
    }

    private static void PaintVeil(IPainter p) => p.Fill(Shape.Rect(0f, 0f, 15f, 10f, 0f), Palette.Dark(Palette.Purple, 0.75f));

    private static void PaintDim(IPainter p) => p.Fill(Shape.Rect(0f, 0f, 15f, 10f, 0f), Palette.Ink.WithAlpha(0.62f));
}
