using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The cakes: a round tin with its raw batter or its risen, golden baked top; and the same baked
/// cake taken out of its tin for the cutter: the sponge that filled the tin, browned where the tin
/// held it, under the very dome that rose over the rim, which the cutter slices off as the top layer.
/// Sizes are world units; the tins' looks sit at <see cref="RimAbove"/> over the tin's middle.
/// </summary>
internal static class CakeArt
{
    public const float TinWidth = 1.7f;
    public const float TinHeight = 0.8f;

    /// <summary>How far the tin's base lies below the tin's middle (where it stands).</summary>
    public const float TinBottom = 0.33f;

    /// <summary>How far the tin's rim lies above the tin's middle.</summary>
    public const float RimAbove = 0.24f;

    /// <summary>How far the baked dome's middle lies above the rim.</summary>
    public const float DomeAboveRim = 0.17f;

    public const float SlabWidth = 1.8f;
    public const float SlabBaseHeight = 0.58f;
    public const float SlabTopHeight = 0.5f;

    /// <summary>How far the sponge base reaches up and down from its middle (its picture has a margin).</summary>
    public const float SlabBaseHalf = 0.21f;

    /// <summary>How far above the base's middle the top layer's middle lies, so the two meet.</summary>
    public const float SlabTopAbove = 0.38f;

    /// <summary>How far the top layer's icing reaches above the base's middle: where a handle takes it.</summary>
    public const float SlabTopReach = SlabTopAbove + SlabTopHeight * 0.5f - 0.04f;

    private const float RimY = TinHeight * 0.5f - RimAbove;
    private const float RimRx = 0.76f;
    private const float RimRy = 0.11f;

    public static readonly Picture Tin = new("cake.tin", TinWidth, TinHeight, Densities.Prop, PaintTin);
    public static readonly Picture Raw = new("cake.raw", 1.5f, 0.26f, Densities.Prop, PaintRaw);

    /// <summary>The baked cake's dome, risen over the tin's rim.</summary>
    public static readonly Picture Baked = new("cake.baked", 1.62f, 0.62f, Densities.Prop, p => PaintDome(p, 0.81f, 0.48f, DomeHeight, RimRy - 0.02f));

    /// <summary>The cake out of its tin: the sponge that was inside the tin, and the dome on it (the top layer the cutter takes).</summary>
    public static readonly Picture SlabBase = new("slab.base", SlabWidth, SlabBaseHeight, Densities.Prop, PaintSlabBase);
    public static readonly Picture SlabTop = new("slab.top", SlabWidth, SlabTopHeight, Densities.Prop,
        p => PaintDome(p, SlabWidth * 0.5f, TopRim, TopRim - 0.06f, 0.04f));

    /// <summary>Where the top layer's foot (the base's top) lies in its picture.</summary>
    private const float TopRim = SlabTopAbove + SlabTopHeight * 0.5f - SlabBaseHalf;

    /// <summary>How high the dome rises over the rim, in the tin.</summary>
    private const float DomeHeight = 0.42f;

    /// <summary>The sponge's half width at its top (where the tin's rim held it) and at its foot.</summary>
    private const float SpongeTop = RimRx - 0.03f;
    private const float SpongeFoot = RimRx - 0.1f;

    private static readonly Colour TinColour = Colour.FromHex(0xFF7AA8);
    private static readonly Colour Batter = Colour.FromHex(0xFFF0B8);
    private static readonly Colour Crust = Colour.FromHex(0xE39A45);
    private static readonly Colour Sponge = Colour.FromHex(0xF7CF7A);

    private static void PaintTin(IPainter p)
    {
        const float cx = TinWidth * 0.5f;
        // the inside of the tin, seen over the front rim
        Shape inside = Shape.Ellipse(cx, RimY, RimRx, RimRy);
        Shape body = Shape.Polygon(cx - RimRx, RimY, cx + RimRx, RimY, cx + RimRx - 0.06f, TinHeight - 0.13f, cx - RimRx + 0.06f, TinHeight - 0.13f)
            .Union(Shape.Ellipse(cx, TinHeight - 0.13f, RimRx - 0.06f, 0.06f));
        Ink.Drop(p, body, 0.03f, 0.03f, 0.25f);
        p.Fill(body, Paint.Linear(new Vector2(cx - RimRx, 0f), new Vector2(cx + RimRx, 0f), Palette.Light(TinColour, 0.15f), Palette.Dark(TinColour, 0.2f)));
        p.Save();
        p.Clip(body);
        // white dots and a shine down the side
        for (int i = 0; i < 5; i++)
        {
            float x = cx - 0.6f + i * 0.3f;
            p.Fill(Shape.Circle(x, 0.5f + (i % 2) * 0.12f, 0.055f), Colour.FromHex(0xFFFFFF, 0.85f));
        }
        p.Fill(Shape.Rect(cx - 0.58f, RimY, 0.1f, TinHeight, 0.05f), Colour.FromHex(0xFFFFFF, 0.35f));
        p.Restore();
        p.Stroke(body, Ink.Thick, Palette.Ink);
        p.Fill(inside, Paint.Vertical(RimY - RimRy, RimY + RimRy, Palette.Dark(TinColour, 0.45f), Palette.Dark(TinColour, 0.25f)));
        Shape rim = Shape.Ellipse(cx, RimY, RimRx + 0.03f, RimRy + 0.01f).Minus(Shape.Ellipse(cx, RimY, RimRx - 0.04f, RimRy - 0.02f));
        Ink.Body(p, rim, Palette.Light(TinColour, 0.4f), Ink.Thin * 0.8f, 0.3f);
    }

    private static void PaintRaw(IPainter p)
    {
        // pale, glossy batter filling the tin to just under the rim
        Shape batter = Shape.Ellipse(0.75f, 0.13f, 0.72f, 0.095f);
        p.Fill(batter, Paint.Vertical(0.03f, 0.23f, Palette.Light(Batter, 0.3f), Batter));
        p.Fill(Shape.Ellipse(0.55f, 0.1f, 0.25f, 0.03f), Colour.FromHex(0xFFFFFF, 0.7f));
        p.Fill(Shape.Circle(1.0f, 0.14f, 0.025f), Colour.FromHex(0xE8D08A));
        p.Fill(Shape.Circle(0.35f, 0.16f, 0.02f), Colour.FromHex(0xE8D08A));
        p.Stroke(batter, Ink.Thin * 0.6f, Palette.Dark(Batter, 0.35f));
    }

    // a golden dome risen over a rim at (cx, rim), browner on top, with a little crack; its foot is
    // the rim's ellipse, seen from a little above
    private static void PaintDome(IPainter p, float cx, float rim, float height, float footRy)
    {
        const float rx = 0.72f;
        Shape dome = Shape.Ellipse(cx, rim, rx, height).Intersect(Shape.Rect(cx - rx - 0.1f, rim - height - 0.1f, 2f * rx + 0.2f, height + 0.1f))
            .Union(Shape.Ellipse(cx, rim, rx, footRy));
        p.Fill(dome, Paint.Vertical(rim - height, rim + 0.1f, Crust, Sponge));
        p.Save();
        p.Clip(dome);
        p.Fill(Shape.Ellipse(cx - 0.25f, rim - height * 0.72f, 0.28f, 0.1f), Colour.FromHex(0xFFFFFF, 0.35f));
        p.Restore();
        float top = rim - height;
        p.Fill(Shape.Polyline(0.035f, new Vector2(cx - 0.25f, top + 0.06f), new Vector2(cx - 0.05f, top + 0.005f), new Vector2(cx + 0.1f, top + 0.05f), new Vector2(cx + 0.3f, top + 0.025f)), Palette.Dark(Crust, 0.35f));
        p.Stroke(dome, Ink.Thin, Palette.Ink);
    }

    private static void PaintSlabBase(IPainter p)
    {
        const float cx = SlabWidth * 0.5f, top = SlabBaseHeight * 0.5f - SlabBaseHalf, foot = SlabBaseHeight * 0.5f + SlabBaseHalf;
        // the sponge that filled the tin: its shape, browned where the tin held it, lightest at the top
        Shape sponge = Shape.Polygon(cx - SpongeTop, top, cx + SpongeTop, top, cx + SpongeFoot, foot - 0.05f, cx - SpongeFoot, foot - 0.05f)
            .Union(Shape.Ellipse(cx, foot - 0.05f, SpongeFoot, 0.05f))
            .Union(Shape.Ellipse(cx, top, SpongeTop, 0.04f));
        Ink.Drop(p, sponge, 0.03f, 0.03f, 0.2f);
        p.Fill(sponge, Paint.Vertical(top, foot, Palette.Light(Crust, 0.4f), Palette.Dark(Crust, 0.08f)));
        p.Save();
        p.Clip(sponge);
        // the tin's shine left on the side, and a few crumbs of crust
        p.Fill(Shape.Rect(cx - SpongeTop + 0.14f, top, 0.09f, foot - top, 0.04f), Colour.FromHex(0xFFFFFF, 0.25f));
        for (int i = 0; i < 9; i++)
        {
            float u = Fraction(i * 0.618034f), v = Fraction(i * 0.414214f + 0.3f);
            p.Fill(Shape.Circle(cx - SpongeFoot + 0.15f + u * (2f * SpongeFoot - 0.3f), top + 0.1f + v * (foot - top - 0.18f), 0.018f), Palette.Dark(Crust, 0.3f));
        }
        p.Restore();
        // the cut face at the top, pale sponge with its airy holes: it shows once the dome is lifted off
        Shape face = Shape.Ellipse(cx, top, SpongeTop - 0.03f, 0.04f);
        p.Fill(face, Palette.Light(Sponge, 0.15f));
        for (int i = 0; i < 7; i++)
            p.Fill(Shape.Circle(cx - 0.5f + i * 0.16f, top + 0.01f * (i % 2), 0.014f), Palette.Dark(Sponge, 0.2f));
        p.Stroke(sponge, Ink.Thin, Palette.Ink);
    }

    private static float Fraction(float x) => x - MathF.Floor(x);
}
