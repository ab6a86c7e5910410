using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The cakes: a round tin with its raw batter or its risen, golden baked top; and the baked
/// slabs for the cutter, a sponge base with a pink-iced top layer that the cutter slices off.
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
    public const float SlabBaseHeight = 0.5f;
    public const float SlabTopHeight = 0.42f;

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

    /// <summary>A baked slab, before the cutter parts it.</summary>
    public static readonly Picture Baked = new("cake.baked", 1.62f, 0.62f, Densities.Prop, PaintBaked);
    public static readonly Picture SlabBase = new("slab.base", SlabWidth, SlabBaseHeight, Densities.Prop, PaintSlabBase);
    public static readonly Picture SlabTop = new("slab.top", SlabWidth, SlabTopHeight, Densities.Prop, PaintSlabTop);

    private static readonly Colour TinColour = Colour.FromHex(0xFF7AA8);
    private static readonly Colour Batter = Colour.FromHex(0xFFF0B8);
    private static readonly Colour Crust = Colour.FromHex(0xE39A45);
    private static readonly Colour Sponge = Colour.FromHex(0xF7CF7A);
    private static readonly Colour Icing = Colour.FromHex(0xFF9EC4);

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

    private static void PaintBaked(IPainter p)
    {
        const float cx = 0.81f, rim = 0.48f;
        // a golden dome risen out of the tin, browner on top, with a little crack
        Shape dome = Shape.Ellipse(cx, rim, 0.72f, 0.42f).Intersect(Shape.Rect(0f, 0f, 1.62f, rim))
            .Union(Shape.Ellipse(cx, rim, 0.72f, RimRy - 0.02f));
        p.Fill(dome, Paint.Vertical(rim - 0.42f, rim + 0.1f, Crust, Sponge));
        p.Save();
        p.Clip(dome);
        p.Fill(Shape.Ellipse(cx - 0.25f, rim - 0.3f, 0.28f, 0.1f), Colour.FromHex(0xFFFFFF, 0.35f));
        p.Restore();
        p.Fill(Shape.Polyline(0.035f, new Vector2(cx - 0.25f, rim - 0.36f), new Vector2(cx - 0.05f, rim - 0.42f), new Vector2(cx + 0.1f, rim - 0.37f), new Vector2(cx + 0.3f, rim - 0.4f)), Palette.Dark(Crust, 0.35f));
        p.Stroke(dome, Ink.Thin, Palette.Ink);
    }

    private static void PaintSlabBase(IPainter p)
    {
        const float w = SlabWidth, h = SlabBaseHeight;
        // sponge with a line of cream on top, where the cutter slices
        Shape sponge = Shape.Rect(0.05f, h * 0.5f - SlabBaseHalf, w - 0.1f, SlabBaseHalf * 2f, 0.08f);
        Ink.Drop(p, sponge, 0.03f, 0.03f, 0.2f);
        p.Fill(sponge, Paint.Vertical(0f, h, Palette.Light(Sponge, 0.1f), Palette.Dark(Sponge, 0.12f)));
        p.Save();
        p.Clip(sponge);
        // the airy holes of a sponge, scattered by a fixed pattern
        for (int i = 0; i < 26; i++)
        {
            float u = Fraction(i * 0.618034f), v = Fraction(i * 0.414214f + 0.3f);
            p.Fill(Shape.Circle(0.12f + u * (w - 0.24f), 0.2f + v * (h - 0.32f), 0.02f + 0.015f * Fraction(i * 0.7548f)), Palette.Dark(Sponge, 0.25f));
        }
        p.Fill(Shape.Rect(0f, 0f, w, 0.13f), Colour.White);
        p.Fill(Shape.Rect(0f, 0.13f, w, 0.04f), Colour.FromHex(0xE84A6F));
        p.Fill(Shape.Rect(0f, h - 0.08f, w, 0.08f), Palette.Dark(Sponge, 0.25f));
        p.Restore();
        p.Stroke(sponge, Ink.Thin, Palette.Ink);
    }

    private static void PaintSlabTop(IPainter p)
    {
        const float w = SlabWidth, h = SlabTopHeight;
        // a sponge layer with pink icing dripping over its edge and sprinkles
        Shape sponge = Shape.Rect(0.05f, 0.06f, w - 0.1f, h - 0.1f, 0.08f);
        p.Fill(sponge, Paint.Vertical(0.06f, h, Palette.Light(Sponge, 0.15f), Sponge));
        p.Stroke(sponge, Ink.Thin, Palette.Ink);
        var drips = new List<Shape> { Shape.Rect(0.05f, 0.04f, w - 0.1f, 0.13f, 0.07f) };
        for (float x = 0.22f; x < w - 0.1f; x += 0.28f) drips.Add(Shape.Box(x, 0.15f, 0.13f, 0.18f + 0.06f * MathF.Sin(x * 7f), 0.065f));
        Shape icing = Shape.Merge(drips.ToArray());
        p.Fill(icing, Paint.Vertical(0f, 0.28f, Palette.Light(Icing, 0.25f), Icing));
        p.Gloss(icing, 0.45f);
        p.Stroke(icing, Ink.Thin * 0.8f, Palette.Ink);
        Colour[] sprinkles = [Palette.Yellow, Palette.Sky, Palette.Green, Colour.White, Palette.Purple];
        for (int i = 0; i < 9; i++)
        {
            float x = 0.2f + i * 0.18f;
            float a = i * 1.3f;
            p.Fill(Shape.Line(x - 0.035f * MathF.Cos(a), 0.07f - 0.02f * MathF.Sin(a), x + 0.035f * MathF.Cos(a), 0.07f + 0.02f * MathF.Sin(a), 0.03f), sprinkles[i % sprinkles.Length]);
        }
    }

    private static float Fraction(float x) => x - MathF.Floor(x);
}
