using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The pizza delivery truck, seen from its side and facing right: a red cab with a big window for
/// its face, a flat loading bed behind it, and two round wheels that turn about their middles.
/// </summary>
internal static class TruckArt
{
    /// <summary>The body's picture is drawn with its middle here, in the truck's own units.</summary>
    public static readonly Vector2 BodyCentre = new(0.15f, 0.1f);

    /// <summary>Where the wheels sit on the truck (their middles), in the truck's own units.</summary>
    public static readonly Vector2 RearWheel = new(-1.9f, -1.2f);
    public static readonly Vector2 FrontWheel = new(2.05f, -1.2f);

    /// <summary>The tyre's radius: a turn of 300 degrees a second rolls it at the truck's 4 units a second.</summary>
    public const float WheelRadius = 0.76f;

    /// <summary>The top of the loading bed, in the truck's own units; a box stands on it.</summary>
    public const float BedTop = -0.2f;

    /// <summary>Where the exhaust pipe puffs, at the back under the bed.</summary>
    public static readonly Vector2 Exhaust = new(-3.05f, -1.12f);

    /// <summary>The middle of the face in the cab's window, in the truck's own units.</summary>
    public static readonly Vector2 Face = new(1.78f, 0.95f);

    private const float BodyWidth = 6.6f;
    private const float BodyHeight = 3.5f;

    public static readonly Picture Body = new("truck.body", BodyWidth, BodyHeight, Densities.Prop, PaintBody);
    public static readonly Picture Tyre = new("truck.tyre", 1.68f, 1.68f, Densities.Prop, PaintTyre);

    // the truck's own units (y up, origin at the truck) to the body picture's (y down, from its top left)
    private static float U(float x) => x - BodyCentre.X + BodyWidth / 2f;

    private static float V(float y) => BodyCentre.Y + BodyHeight / 2f - y;

    private static void PaintBody(IPainter p)
    {
        Colour red = Palette.Red;
        float bed = V(BedTop);
        float tail = U(-3.0f), cabBack = U(0.72f), front = U(3.25f);
        float roof = V(1.58f), under = V(-1.42f);

        // chassis rails and the exhaust pipe under the bed
        Ink.Flat(p, Shape.Rect(tail + 0.3f, bed + 0.55f, front - tail - 0.7f, 0.4f, 0.08f), Palette.Dark(Palette.SteelDark, 0.2f), Ink.Thin);
        Ink.Body(p, Shape.Rect(U(-3.08f), V(Exhaust.Y) - 0.08f, 0.66f, 0.16f, 0.07f), Palette.Steel, Ink.Thin, 0.3f);

        // the loading bed: a wooden deck on a yellow side board, cut round the back wheel
        Shape side = Shape.Rect(tail, bed + 0.12f, cabBack - tail + 0.1f, 0.62f, 0.1f);
        Shape sideCut = side.Minus(Arch(RearWheel.X, 0.9f));
        Ink.Body(p, sideCut, Palette.Yellow, Ink.Thick, 0.3f);
        p.Save();
        p.Clip(sideCut);
        for (float x = tail + 0.45f; x < cabBack + 0.3f; x += 0.55f)
            p.Fill(Shape.Polygon(x, bed + 0.12f, x + 0.22f, bed + 0.12f, x - 0.1f, bed + 0.74f, x - 0.32f, bed + 0.74f), Palette.Orange.WithAlpha(0.55f));
        p.Restore();
        p.Stroke(sideCut, Ink.Thick, Palette.Ink);
        Well(p, RearWheel.X, side);
        Shape deck = Shape.Rect(tail - 0.04f, bed - 0.04f, cabBack - tail + 0.12f, 0.2f, 0.06f);
        Ink.Body(p, deck, Palette.Wood, Ink.Thin, 0.35f);
        for (float x = tail + 0.6f; x < cabBack - 0.1f; x += 0.6f) p.Fill(Shape.Rect(x, bed - 0.02f, 0.03f, 0.16f), Palette.WoodDark);
        // the pizzeria's sign on the side and a red tail light
        PizzaBadge(p, U(-0.35f), V(-0.55f), 0.27f);
        Ink.Body(p, Shape.Rect(tail - 0.06f, bed + 0.2f, 0.16f, 0.3f, 0.06f), Palette.Red, Ink.Thin, 0.6f);

        // a roof light, for a cheerful silhouette (the cab's roof covers its foot)
        Shape beacon = Shape.Rect(U(1.35f), V(1.78f), 0.5f, 0.3f, 0.12f);
        Ink.Body(p, beacon, Palette.Orange, Ink.Thin, 0.6f);

        // the cab: one rounded outline with a sloping windscreen, cut round the front wheel
        const float round = 0.22f;
        Shape outline = Shape.Polygon(
            cabBack + round, roof + round, front - 0.8f, roof + round, front - round, V(0.5f),
            front - round, under - round, cabBack + round, under - round).Grow(round);
        Shape cab = outline.Minus(Arch(FrontWheel.X, 0.9f));
        Ink.Drop(p, cab, 0.04f, 0.05f, 0.2f);
        Ink.Body(p, cab, red, Ink.Thick, 0.45f);
        p.Save();
        p.Clip(cab);
        // a cream stripe along the cab's waist and a darker skirt
        p.Fill(Shape.Rect(cabBack - 0.1f, V(0.16f), front - cabBack + 0.2f, 0.18f), Palette.Cream);
        p.Fill(Shape.Rect(cabBack - 0.1f, V(-1.05f), front - cabBack + 0.2f, 0.5f), Palette.Dark(red, 0.18f));
        p.Restore();
        p.Stroke(cab, Ink.Thick, Palette.Ink);
        Well(p, FrontWheel.X, outline);

        // the big side window where the face lives
        Shape window = Shape.Polygon(U(1.1f), V(1.22f), U(2.38f), V(1.22f), U(2.85f), V(0.4f), U(1.1f), V(0.4f)).Grow(0.1f);
        p.Fill(window, Paint.Vertical(V(1.32f), V(0.3f), Colour.FromHex(0xD9F3FF), Colour.FromHex(0x9ED6F5)));
        p.Save();
        p.Clip(window);
        p.Fill(Shape.Polygon(U(2.2f), V(1.4f), U(2.5f), V(1.4f), U(2.0f), V(0.2f), U(1.7f), V(0.2f)), Colour.White.WithAlpha(0.4f));
        p.Restore();
        p.Stroke(window, Ink.Thin * 1.2f, Palette.Ink);

        // the door's seam and handle
        p.Fill(Shape.Line(U(0.95f), V(0.06f), U(0.95f), V(-0.95f), 0.035f), Palette.Dark(red, 0.45f));
        Ink.Flat(p, Shape.Rect(U(1.08f), V(-0.12f), 0.32f, 0.09f, 0.04f), Palette.Steel, Ink.Thin * 0.8f);

        Shape bumper = Shape.Rect(front - 0.4f, V(-0.92f), 0.5f, 0.3f, 0.12f);
        Ink.Body(p, bumper, Palette.Steel, Ink.Thin, 0.4f);
        Shape lamp = Shape.Ellipse(front - 0.1f, V(-0.32f), 0.11f, 0.16f);
        p.Shadow(lamp, Vector2.Zero, 0.1f, Colour.FromHex(0xFFF3A0, 0.8f));
        Ink.Body(p, lamp, Palette.Yellow, Ink.Thin, 0.7f);
        Ink.Body(p, Shape.Rect(front - 0.2f, V(0.2f), 0.14f, 0.12f, 0.05f), Palette.Orange, Ink.Thin * 0.8f, 0.6f);
    }

    // the dark well a tyre turns in, inside the body only, with the arch's edge drawn round it
    private static void Well(IPainter p, float x, Shape body)
    {
        Shape well = Shape.Circle(U(x), V(RearWheel.Y), 0.9f).Intersect(body);
        p.Fill(well, Palette.Dark(Palette.SteelDark, 0.5f));
        p.Stroke(well, Ink.Thick, Palette.Ink);
    }

    // the cut-out over a wheel, wider than the tyre
    private static Shape Arch(float x, float radius) => Shape.Circle(U(x), V(RearWheel.Y), radius);

    /// <summary>A round sign with a slice of pizza on it.</summary>
    internal static void PizzaBadge(IPainter p, float cx, float cy, float r)
    {
        Shape disc = Shape.Circle(cx, cy, r);
        Ink.Body(p, disc, Palette.Cream, Ink.Thin, 0.3f);
        Shape slice = Shape.Polygon(cx - r * 0.55f, cy - r * 0.45f, cx + r * 0.55f, cy - r * 0.45f, cx, cy + r * 0.62f).Grow(r * 0.06f);
        Ink.Flat(p, slice, Colour.FromHex(0xFFD36B), Ink.Thin * 0.8f);
        Shape crust = Shape.Rect(cx - r * 0.66f, cy - r * 0.66f, r * 1.32f, r * 0.26f, r * 0.13f);
        Ink.Flat(p, crust, Colour.FromHex(0xD88A3A), Ink.Thin * 0.8f);
        foreach ((float dx, float dy) in new[] { (-0.2f, -0.12f), (0.18f, -0.05f), (0f, 0.25f) })
            Ink.Flat(p, Shape.Circle(cx + dx * r, cy + dy * r, r * 0.13f), Palette.Red, Ink.Thin * 0.6f);
    }

    private static void PaintTyre(IPainter p)
    {
        const float c = 0.84f, r = WheelRadius;
        Shape tyre = Shape.Circle(c, c, r);
        Colour rubber = Colour.FromHex(0x3A3146);
        p.Fill(tyre, Paint.Radial(new Vector2(c - 0.2f, c - 0.25f), r * 1.3f, Colour.FromHex(0x5A5068), rubber));
        // chunky tread blocks round the edge, so the turning shows
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            Vector2 at = new Vector2(c, c) + dir * (r - 0.09f);
            p.Fill(Shape.Box(0f, 0f, 0.2f, 0.1f, 0.03f).Moved(at.X, at.Y, a), Colour.FromHex(0x2A2233));
        }
        p.Stroke(tyre, Ink.Thick, Palette.Ink);
        // the rim, a yellow hub cap with five spokes, and its nut
        Shape rim = Shape.Circle(c, c, r * 0.6f);
        Ink.Body(p, rim, Palette.Steel, Ink.Thin, 0.5f);
        Shape cap = Shape.Circle(c, c, r * 0.44f);
        Ink.Body(p, cap, Palette.Yellow, Ink.Thin, 0.3f);
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.Tau / 5f;
            p.Fill(Shape.Line(c, c, c + MathF.Cos(a) * r * 0.4f, c + MathF.Sin(a) * r * 0.4f, 0.09f), Palette.Orange);
            FactoryArt.Bolt(p, c + MathF.Cos(a + MathF.PI / 5f) * r * 0.52f, c + MathF.Sin(a + MathF.PI / 5f) * r * 0.52f, 0.045f);
        }
        Ink.Body(p, Shape.Circle(c, c, 0.1f), Palette.Red, Ink.Thin, 0.6f);
    }
}
