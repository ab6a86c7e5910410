using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>Pictures every stage shares: the hint arrow, the next button, praise banners, the pop-up card.</summary>
internal static class SharedArt
{
    public static readonly Picture Arrow = new("arrow.down", 0.9f, 1.1f, Densities.Prop, PaintArrowDown);

    /// <summary>The next button: a green pill with an arrow.</summary>
    public static readonly Picture Next = new("button.next", 1.8f, 1.1f, Densities.Prop, PaintNextButton);
    public static readonly Picture BannerGreat = new("banner.great", 5f, 1.6f, Densities.Panel, p => Banner(p, Palette.Gold));
    public static readonly Picture BannerFantastic = new("banner.fantastic", 5f, 1.6f, Densities.Panel, p => Banner(p, Palette.Purple));
    public static readonly Picture BannerGood = new("banner.good", 5f, 1.6f, Densities.Panel, p => Banner(p, Palette.Green));
    public static readonly Picture PopupCard = new("panel.popup", 7f, 4.5f, Densities.Panel, PaintPopup);
    public static readonly Picture Shadow = new("shadow.soft", 2f, 0.5f, Densities.Prop, PaintSoftShadow);


    private static void PaintArrowDown(IPainter p)
    {
        const float cx = 0.45f;
        Shape arrow = Shape.Polygon(
            cx - 0.15f, 0.12f, cx + 0.15f, 0.12f, cx + 0.15f, 0.5f, cx + 0.33f, 0.5f,
            cx, 0.94f, cx - 0.33f, 0.5f, cx - 0.15f, 0.5f).Grow(0.045f);
        Ink.Drop(p, arrow, 0.04f);
        Ink.Body(p, arrow, Palette.Orange, Ink.Thick, 0.55f);
    }

    private static void PaintNextButton(IPainter p)
    {
        Shape lip = Shape.Box(0.9f, 0.6f, 1.62f, 0.86f, 0.43f);
        Shape face = Shape.Box(0.9f, 0.52f, 1.62f, 0.86f, 0.43f);
        Ink.Drop(p, lip, 0.04f);
        Ink.Flat(p, lip, Palette.Dark(Palette.Green, 0.3f), Ink.Thick);
        Ink.Body(p, face, Palette.Green, Ink.Thick, 0.5f);
        Shape arrow = Shape.Line(0.56f, 0.53f, 1.14f, 0.53f, 0.17f)
            .Union(Shape.Polyline(0.17f, new Vector2(0.92f, 0.3f), new Vector2(1.18f, 0.53f), new Vector2(0.92f, 0.76f)));
        Ink.Icon(p, arrow, Palette.Green);
    }

    private static void Banner(IPainter p, Colour colour)
    {
        Colour back = Palette.Dark(colour, 0.22f);
        Colour fold = Palette.Dark(colour, 0.45f);
        for (int side = 0; side < 2; side++)
        {
            p.Save();
            if (side == 1) { p.Translate(5f, 0f); p.Scale(-1f, 1f); }
            Shape tail = Shape.Polygon(0.1f, 0.58f, 1.1f, 0.58f, 1.1f, 1.36f, 0.1f, 1.36f, 0.44f, 0.97f).Grow(0.02f);
            Ink.Drop(p, tail, 0.05f);
            Ink.Body(p, tail, back, Ink.Thick, 0.25f);
            Shape tuck = Shape.Polygon(0.78f, 1.12f, 1.1f, 1.12f, 1.1f, 1.36f);
            Ink.Flat(p, tuck, fold, Ink.Thin);
            p.Restore();
        }

        // the band arches gently: between two big circles' tops, cut square at the ends
        const float sag = 0.1f, half = 1.72f;
        const float radius = (half * half + sag * sag) / (2f * sag);
        // deep enough for a praise word with its outline, ascenders and descenders
        Shape arch = Shape.Circle(2.5f, 0.14f + radius, radius).Minus(Shape.Circle(2.5f, 1.08f + radius, radius))
            .Intersect(Shape.Rect(2.5f - half, -1f, half * 2f, 3f));
        Shape band = arch.Grow(0.02f);
        Ink.Drop(p, band, 0.06f);
        Ink.Body(p, band, colour, Ink.Thick, 0.5f);
        p.Stroke(arch.Grow(-0.09f), 0.03f, Palette.Light(colour, 0.5f).WithAlpha(0.8f));

        Star(p, 0.42f, 0.3f, 0.2f);
        Star(p, 4.58f, 0.3f, 0.2f);
        Star(p, 0.2f, 0.82f, 0.1f);
        Star(p, 4.8f, 0.82f, 0.1f);
    }

    /// <summary>A small outlined yellow star, the praise decoration.</summary>
    internal static void Star(IPainter p, float cx, float cy, float radius)
    {
        Shape star = Shape.Star(cx, cy, radius, radius * 0.48f, 5).Grow(radius * 0.12f);
        Ink.Body(p, star, Palette.Yellow, radius > 0.15f ? Ink.Thin : Ink.Thin * 0.7f, 0.5f);
    }

    private static void PaintPopup(IPainter p)
    {
        Shape frame = Shape.Box(3.5f, 2.2f, 6.7f, 4.1f, 0.6f);
        Ink.Drop(p, frame, 0.12f, 0.1f, 0.35f);
        Ink.Body(p, frame, Palette.Sky, Ink.Thick, 0.35f);
        Shape card = Shape.Box(3.5f, 2.24f, 5.9f, 3.35f, 0.4f);
        p.Fill(card, Paint.Vertical(0.6f, 3.9f, Palette.Cream, Palette.Light(Palette.Beige, 0.35f)));
        p.Shadow(Shape.Box(3.5f, 2.24f, 5.9f, 3.35f, 0.4f).Ring(0.16f).Intersect(card), new Vector2(0f, 0.06f), 0.06f, Palette.InkSoft);
        p.Stroke(card, Ink.Thin, Palette.Ink);
        foreach ((float x, float y) in new[] { (0.55f, 0.5f), (6.45f, 0.5f), (0.55f, 3.9f), (6.45f, 3.9f) })
        {
            Shape bolt = Shape.Circle(x, y, 0.12f);
            Ink.Body(p, bolt, Palette.Yellow, Ink.Thin, 0.5f);
        }
    }

    private static void PaintSoftShadow(IPainter p) =>
        p.Shadow(Shape.Ellipse(1f, 0.25f, 0.72f, 0.11f), Vector2.Zero, 0.12f, Colour.Black.WithAlpha(0.55f));
}
