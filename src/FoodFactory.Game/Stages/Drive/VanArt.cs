using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The factory's delivery van, seen from the side and facing left (the way it drives): a blue cab
/// with a face in its window, a cream box with the factory's cake on it, and its two wheels,
/// which are separate pictures so they can turn.
/// </summary>
internal static class VanArt
{
    private const float Width = 2.9f;
    private const float Height = 1.75f;
    private const float WheelY = 1.42f;
    private const float FrontX = 0.62f;
    private const float RearX = 2.32f;
    private const float ArchRadius = 0.41f;
    // room round the painting, so its outline is never cut by the texture's edge
    private const float Pad = 0.06f;
    // the van is painted in these units and drawn a little smaller, so it fits its lane with room
    private const float Size = 0.88f;
    private const float TyreRadius = 0.33f;

    /// <summary>The wheels' radius as drawn.</summary>
    public const float WheelRadius = TyreRadius * Size;

    public static readonly Picture Van = new("van.happy", (Width + 2f * Pad) * Size, (Height + 2f * Pad) * Size, Densities.Prop, p => Padded(p, startled: false));
    public static readonly Picture VanOops = new("van.oops", (Width + 2f * Pad) * Size, (Height + 2f * Pad) * Size, Densities.Prop, p => Padded(p, startled: true));
    public static readonly Picture Wheel = new("van.wheel", 0.76f * Size, 0.76f * Size, Densities.Prop, p =>
    {
        p.Scale(Size);
        PaintWheel(p, 0.38f, 0.38f, TyreRadius);
    });

    /// <summary>Where the wheels' middles sit from the body picture's middle (world units, y up).</summary>
    public static readonly Vector2 FrontWheel = new((FrontX - Width / 2f) * Size, (Height / 2f - WheelY) * Size);
    public static readonly Vector2 RearWheel = new((RearX - Width / 2f) * Size, (Height / 2f - WheelY) * Size);

    /// <summary>The van with its wheels, drawn from its top-left corner at a scale (for the popup's picture).</summary>
    internal static void PaintWhole(IPainter p, float left, float top, float scale)
    {
        p.Save();
        p.Translate(left, top);
        p.Scale(scale);
        PaintVan(p, startled: false);
        PaintWheel(p, FrontX, WheelY, TyreRadius);
        PaintWheel(p, RearX, WheelY, TyreRadius);
        p.Restore();
    }

    private static void Padded(IPainter p, bool startled)
    {
        p.Save();
        p.Scale(Size);
        p.Translate(Pad, Pad);
        PaintVan(p, startled);
        p.Restore();
    }

    private static void PaintVan(IPainter p, bool startled)
    {
        Shape arches = Shape.Circle(FrontX, WheelY, ArchRadius).Union(Shape.Circle(RearX, WheelY, ArchRadius));

        // the wheel wells, dark behind where the wheels turn
        p.Fill(Shape.Circle(FrontX, WheelY, ArchRadius - 0.02f).Union(Shape.Circle(RearX, WheelY, ArchRadius - 0.02f))
            .Intersect(Shape.Rect(0f, 0f, Width, WheelY + 0.02f)), Palette.Dark(Palette.Ink, 0.2f));

        // the cargo box with a red roof band and a wavy stripe
        Shape box = Shape.Rect(0.98f, 0.06f, 1.86f, 1.34f, 0.16f).Minus(arches);
        Ink.Drop(p, box, 0.04f, 0.04f, 0.2f);
        Ink.Body(p, box, Colour.FromHex(0xFFF4E0), 0f, 0.25f);
        p.Save();
        p.Clip(box);
        p.Fill(Shape.Rect(0.9f, 0f, 2f, 0.26f), Paint.Vertical(0f, 0.26f, Palette.Light(Palette.Red, 0.2f), Palette.Red));
        var wave = new List<Vector2>();
        for (float x = 0.9f; x <= 2.95f; x += 0.05f) wave.Add(new Vector2(x, 1.12f + 0.035f * MathF.Sin(x * 9f)));
        p.Fill(Shape.Polyline(0.1f, wave.ToArray()), Palette.Orange);
        p.Restore();
        p.Stroke(box, Ink.Thick, Palette.Ink);

        // the factory's badge: a cake in a pink ring
        Shape badge = Shape.Circle(1.92f, 0.68f, 0.37f);
        Ink.Body(p, badge, Palette.Pink, Ink.Thin, 0.35f);
        Ink.Flat(p, Shape.Circle(1.92f, 0.68f, 0.29f), Palette.Cream, Ink.Thin * 0.8f);
        SceneryArt.Cake(p, 1.92f, 0.9f, 0.5f);

        // the cab: a rounded nose under a sloping windscreen
        Shape cab = Shape.Polygon(0.1f, 1.32f, 0.1f, 0.95f, 0.2f, 0.76f, 0.46f, 0.36f, 0.64f, 0.3f, 1.14f, 0.3f, 1.14f, 1.32f)
            .Grow(0.06f).Minus(Shape.Circle(FrontX, WheelY, ArchRadius));
        Ink.Drop(p, cab, 0.04f, 0.04f, 0.2f);
        Ink.Body(p, cab, Palette.Sky, Ink.Thick, 0.4f);
        Shape window = Shape.Polygon(0.34f, 0.86f, 0.55f, 0.47f, 0.68f, 0.43f, 1.0f, 0.43f, 1.0f, 0.86f).Grow(0.03f);
        p.Fill(window, Paint.Vertical(0.4f, 0.9f, Colour.FromHex(0xE3F6FF), Colour.FromHex(0xA9DDF7)));
        p.Stroke(window, Ink.Thin, Palette.Ink);
        Face(p, startled);
        p.Gloss(window, 0.35f);

        // lamp, bumpers and the exhaust pipe
        Ink.Body(p, Shape.Circle(0.15f, 0.98f, 0.075f), Palette.Yellow, Ink.Thin * 0.8f, 0.7f);
        Ink.Body(p, Shape.Rect(-0.0f, 1.2f, 0.42f, 0.16f, 0.08f), Palette.Steel, Ink.Thin, 0.5f);
        Ink.Body(p, Shape.Rect(2.7f, 1.22f, 0.2f, 0.14f, 0.06f), Palette.Steel, Ink.Thin, 0.5f);
        Ink.Flat(p, Shape.Rect(2.78f, 1.37f, 0.12f, 0.08f, 0.03f), Palette.SteelDark, Ink.Thin * 0.7f);
    }

    // the face fills the cab's window: two eyes looking ahead (left) over a smile
    private static void Face(IPainter p, bool startled)
    {
        foreach (float x in new[] { 0.63f, 0.86f })
        {
            Shape white = startled ? Shape.Ellipse(x, 0.6f, 0.1f, 0.125f) : Shape.Ellipse(x, 0.61f, 0.09f, 0.11f);
            Ink.Flat(p, white, Colour.White, Ink.Thin * 0.8f);
            // startled eyes stare, with small pupils
            Vector2 pupil = startled ? new Vector2(x, 0.6f) : new Vector2(x - 0.03f, 0.63f);
            p.Fill(Shape.Circle(pupil.X, pupil.Y, startled ? 0.035f : 0.052f), Palette.Ink);
            p.Fill(Shape.Circle(pupil.X + 0.018f, pupil.Y - 0.02f, 0.016f), Colour.White);
        }
        if (startled)
        {
            // brows up, mouth a little "o"
            foreach (float x in new[] { 0.63f, 0.86f }) p.Fill(Shape.Arc(x, 0.52f, 0.08f, -MathF.PI * 0.85f, MathF.PI * 0.7f, 0.028f), Palette.Ink);
            Ink.Flat(p, Shape.Ellipse(0.76f, 0.79f, 0.045f, 0.055f), Palette.Dark(Palette.Red, 0.45f), Ink.Thin * 0.6f);
        }
        else
        {
            p.Fill(Shape.Arc(0.75f, 0.68f, 0.12f, MathF.PI * 0.22f, MathF.PI * 0.56f, 0.04f), Palette.Ink);
            p.Fill(Shape.Ellipse(0.52f, 0.77f, 0.05f, 0.03f), Palette.Pink.WithAlpha(0.75f));
            p.Fill(Shape.Ellipse(0.96f, 0.77f, 0.05f, 0.03f), Palette.Pink.WithAlpha(0.75f));
        }
    }

    private static void PaintWheel(IPainter p, float cx, float cy, float r)
    {
        Shape tyre = Shape.Circle(cx, cy, r);
        p.Fill(tyre, Paint.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.3f), r * 1.3f, Colour.FromHex(0x5A5062), Colour.FromHex(0x2E2733)));
        // tread marks show the wheel turning
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            Vector2 d = new(MathF.Cos(a), MathF.Sin(a));
            p.Fill(Shape.Line(cx + d.X * r * 0.8f, cy + d.Y * r * 0.8f, cx + d.X * r * 0.95f, cy + d.Y * r * 0.95f, r * 0.12f), Colour.FromHex(0x6E6478));
        }
        p.Stroke(tyre, Ink.Thin, Palette.Ink);
        Shape hub = Shape.Circle(cx, cy, r * 0.56f);
        Ink.Body(p, hub, Palette.Steel, Ink.Thin, 0.5f);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5f - MathF.PI / 2f;
            p.Fill(Shape.Circle(cx + MathF.Cos(a) * r * 0.36f, cy + MathF.Sin(a) * r * 0.36f, r * 0.07f), Palette.SteelDark);
        }
        Ink.Body(p, Shape.Circle(cx, cy, r * 0.2f), Palette.Yellow, Ink.Thin * 0.7f, 0.6f);
    }
}
