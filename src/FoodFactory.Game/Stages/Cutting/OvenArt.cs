using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The factory oven, in layers: the dark chamber at the back, the body round it with the power and
/// time screens, the glass front that slides down, the warm light of the heating, and the top with
/// its friendly face that the front slides up into.
/// </summary>
internal static class OvenArt
{
    /// <summary>Width of the oven's opening, which the front covers.</summary>
    public const float OpeningWidth = 6.82f;
    public const float OpeningHeight = 1.7f;

    /// <summary>How far below the body's top edge its opening starts.</summary>
    public const float OpeningTop = 0.12f;

    /// <summary>The body: from the top of the opening to the feet, with the opening left clear.</summary>
    public const float BodyWidth = 7.8f;
    public const float BodyHeight = 3.4f;

    public const float FrontWidth = 7.0f;
    public const float FrontHeight = 1.65f;

    public const float TopHeight = 3.3f;

    /// <summary>Where the screens sit on the body (from its top left) and their size.</summary>
    public static readonly Vector2 PowerScreen = new(1.95f, 2.6f);
    public static readonly Vector2 TimeScreen = new(4.25f, 2.6f);
    public static readonly Vector2 ScreenSize = new(2.0f, 0.8f);

    /// <summary>The vents on the top (from its top left) that steam comes out of.</summary>
    public static readonly Vector2[] Vents = [new(1.6f, 1.15f), new(3.9f, 0.55f), new(6.2f, 1.15f)];

    public static readonly Picture Chamber = new("cakeoven.chamber", OpeningWidth, OpeningHeight, Densities.Panel, PaintChamber);
    public static readonly Picture Body = new("cakeoven.body", BodyWidth, BodyHeight, Densities.Panel, PaintBody);
    public static readonly Picture Front = new("cakeoven.front", FrontWidth, FrontHeight, Densities.Panel, PaintFront);
    public static readonly Picture Glow = new("cakeoven.glow", OpeningWidth, OpeningHeight, Densities.Backdrop, PaintGlow);
    public static readonly Picture Top = new("cakeoven.top", BodyWidth, TopHeight, Densities.Panel, PaintTop);

    private static readonly Colour Shell = Palette.Red;
    private static readonly Colour Trim = Palette.Yellow;
    private static readonly Colour Soot = Colour.FromHex(0x3A2430);

    private static void PaintChamber(IPainter p)
    {
        const float w = OpeningWidth, h = OpeningHeight;
        // a hair inside the picture's edge: the body's lip covers the border
        Shape back = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f);
        p.Save();
        p.Clip(back);
        p.Fill(back, Paint.Vertical(0f, h, Colour.FromHex(0x5A3A3F), Colour.FromHex(0x2E1C24)));
        // a tiled back wall, dim in the dark
        for (float x = 0.45f; x < w; x += 0.5f) p.Fill(Shape.Rect(x, 0.1f, 0.025f, h - 0.35f), Colour.FromHex(0x6E4A4E, 0.45f));
        for (float y = 0.45f; y < h - 0.2f; y += 0.45f) p.Fill(Shape.Rect(0f, y, w, 0.025f), Colour.FromHex(0x6E4A4E, 0.45f));
        Coils(p, 0.14f, Colour.FromHex(0x7A4A48));
        Coils(p, h - 0.1f, Colour.FromHex(0x7A4A48));
        // the floor the tins stand on, with a wire rack
        p.Fill(Shape.Rect(0f, h - 0.16f, w, 0.16f), Colour.FromHex(0x24161C));
        for (float x = 0.2f; x < w; x += 0.28f) p.Fill(Shape.Rect(x, h - 0.2f, 0.03f, 0.08f), Palette.SteelDark);
        p.Fill(Shape.Rect(0.05f, h - 0.2f, w - 0.1f, 0.035f), Palette.Steel);
        // soft shade under the lip of the opening
        p.Fill(Shape.Rect(0f, 0f, w, 0.35f), Paint.Vertical(0f, 0.35f, Colour.FromHex(0x1A0F14, 0.7f), Colour.FromHex(0x1A0F14, 0f)));
        p.Restore();
    }

    private static void Coils(IPainter p, float y, Colour colour)
    {
        var points = new Vector2[48];
        for (int i = 0; i < points.Length; i++)
        {
            float x = 0.25f + i * (OpeningWidth - 0.5f) / (points.Length - 1);
            points[i] = new Vector2(x, y + 0.05f * MathF.Sin(i * MathF.PI * 0.5f));
        }
        p.Fill(Shape.Polyline(0.06f, points), colour);
    }

    private static void PaintGlow(IPainter p)
    {
        const float w = OpeningWidth, h = OpeningHeight;
        p.Save();
        p.Clip(Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f));
        p.Fill(Shape.Rect(0f, 0f, w, h), Paint.Vertical(0f, h, Colour.FromHex(0xFF7A1C, 0.62f), Colour.FromHex(0xFFB347, 0.5f)));
        p.Fill(Shape.Ellipse(w * 0.5f, h * 0.55f, w * 0.48f, h * 0.45f), Paint.Radial(new Vector2(w * 0.5f, h * 0.55f), w * 0.48f, Colour.FromHex(0xFFF0B0, 0.55f), Colour.FromHex(0xFFE9A0, 0f)));
        p.Shadow(Shape.Rect(0.4f, 0.05f, w - 0.8f, 0.2f, 0.1f), Vector2.Zero, 0.22f, Colour.FromHex(0xFFB347, 0.7f));
        p.Shadow(Shape.Rect(0.4f, h - 0.2f, w - 0.8f, 0.16f, 0.08f), Vector2.Zero, 0.2f, Colour.FromHex(0xFFB347, 0.6f));
        Coils(p, 0.14f, Colour.FromHex(0xFF7A2A));
        Coils(p, h - 0.1f, Colour.FromHex(0xFF7A2A));
        var hot = new Vector2[48];
        for (int i = 0; i < hot.Length; i++)
        {
            float x = 0.25f + i * (w - 0.5f) / (hot.Length - 1);
            hot[i] = new Vector2(x, 0.14f + 0.05f * MathF.Sin(i * MathF.PI * 0.5f));
        }
        p.Fill(Shape.Polyline(0.025f, hot), Colour.FromHex(0xFFE27A));
        p.Restore();
    }

    private static void PaintBody(IPainter p)
    {
        const float w = BodyWidth, h = BodyHeight;
        Shape opening = Shape.Rect(0.5f, OpeningTop, OpeningWidth, OpeningHeight, 0.12f);
        Shape shell = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.25f, 0.22f);

        // feet
        foreach (float x in new[] { 0.55f, w - 0.95f })
            Ink.Flat(p, Shape.Rect(x, h - 0.32f, 0.4f, 0.26f, 0.08f), Palette.SteelDark, Ink.Thin);
        Ink.Drop(p, shell, 0.05f);

        p.Save();
        p.Clip(shell.Minus(opening));
        p.Fill(shell, Paint.Vertical(0f, h, Palette.Light(Shell, 0.1f), Palette.Dark(Shell, 0.18f)));
        // a yellow band round the base
        p.Fill(Shape.Rect(0f, 2.05f, w, 0.14f), Trim);
        p.Restore();
        p.Stroke(shell, Ink.Thick, Palette.Ink);

        // the frame of the opening: a steel lip with bolts
        Shape lip = opening.Grow(0.06f).Minus(opening);
        Ink.Body(p, lip, Palette.Steel, Ink.Thin, 0.3f);
        p.Stroke(opening, Ink.Thin, Palette.Ink);
        for (float x = 0.45f; x < w - 0.3f; x += 1.15f) FactoryArt.Bolt(p, x + 0.1f, 1.98f, 0.05f);

        Screen(p, PowerScreen, Palette.Yellow, PaintBolt);
        Screen(p, TimeScreen, Palette.Sky, PaintClock);

        // two big knobs on the right of the screens
        foreach (float x in new[] { 6.05f, 6.95f })
        {
            Shape knob = Shape.Circle(x, 2.6f, 0.28f);
            Ink.Drop(p, knob, 0.04f);
            Ink.Body(p, knob, Palette.Cream, Ink.Thin, 0.5f);
            p.Fill(Shape.Line(x, 2.6f, x + 0.12f, 2.42f, 0.07f), Palette.Ink);
        }
    }

    private static void Screen(IPainter p, Vector2 centre, Colour iconColour, Action<IPainter, float, float, Colour> icon)
    {
        Shape frame = Shape.Box(centre.X, centre.Y, ScreenSize.X, ScreenSize.Y, 0.16f);
        Ink.Body(p, frame, Palette.SteelDark, Ink.Thin, 0.3f);
        Shape glass = Shape.Box(centre.X + 0.15f, centre.Y, ScreenSize.X - 0.6f, ScreenSize.Y - 0.2f, 0.1f);
        p.Fill(glass, Paint.Vertical(centre.Y - 0.3f, centre.Y + 0.3f, Colour.FromHex(0x1F3340), Colour.FromHex(0x12202A)));
        p.Gloss(glass, 0.2f);
        p.Stroke(glass, Ink.Thin * 0.8f, Palette.Ink);
        icon(p, centre.X - ScreenSize.X * 0.5f + 0.28f, centre.Y, iconColour);
    }

    // a lightning bolt: power
    private static void PaintBolt(IPainter p, float cx, float cy, Colour colour)
    {
        Shape bolt = Shape.Polygon(cx + 0.06f, cy - 0.3f, cx - 0.16f, cy + 0.04f, cx - 0.01f, cy + 0.04f,
            cx - 0.08f, cy + 0.3f, cx + 0.16f, cy - 0.06f, cx + 0.01f, cy - 0.06f).Grow(0.02f);
        Ink.Body(p, bolt, colour, Ink.Thin * 0.8f, 0.5f);
    }

    // a clock face: time
    private static void PaintClock(IPainter p, float cx, float cy, Colour colour)
    {
        Shape face = Shape.Circle(cx, cy, 0.2f);
        Ink.Body(p, face, colour, Ink.Thin * 0.8f, 0.4f);
        p.Fill(Shape.Circle(cx, cy, 0.14f), Colour.White);
        p.Fill(Shape.Line(cx, cy, cx, cy - 0.1f, 0.035f), Palette.Ink);
        p.Fill(Shape.Line(cx, cy, cx + 0.08f, cy + 0.02f, 0.035f), Palette.Ink);
    }

    private static void PaintFront(IPainter p)
    {
        const float w = FrontWidth, h = FrontHeight;
        Shape plate = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f, 0.14f);
        Shape window = Shape.Rect(0.35f, 0.2f, w - 0.7f, h - 0.62f, 0.22f);
        p.Save();
        p.Clip(plate.Minus(window));
        p.Fill(plate, Paint.Vertical(0f, h, Colour.FromHex(0xDCE4EE), Palette.SteelDark));
        p.Restore();
        p.Stroke(plate, Ink.Thick, Palette.Ink);
        // the glass: a light tint with two gleams, so the cakes show through
        p.Fill(window, Paint.Vertical(0.2f, h - 0.42f, Colour.FromHex(0xCFEFFF, 0.2f), Colour.FromHex(0x9BD4F5, 0.12f)));
        p.Save();
        p.Clip(window);
        for (float x = 0.6f; x < w; x += 2.3f)
        {
            p.Fill(Shape.Polygon(x, 0.2f, x + 0.38f, 0.2f, x - 0.2f, h - 0.42f, x - 0.58f, h - 0.42f), Colour.FromHex(0xFFFFFF, 0.28f));
            p.Fill(Shape.Polygon(x + 0.52f, 0.2f, x + 0.62f, 0.2f, x + 0.04f, h - 0.42f, x - 0.06f, h - 0.42f), Colour.FromHex(0xFFFFFF, 0.22f));
        }
        p.Restore();
        p.Stroke(window, Ink.Thin, Palette.Ink);
        // the handle along the bottom edge
        Shape handle = Shape.Rect(w * 0.5f - 1.2f, h - 0.3f, 2.4f, 0.16f, 0.08f);
        Ink.Body(p, handle, Palette.Yellow, Ink.Thin, 0.6f);
        FactoryArt.Bolt(p, w * 0.5f - 1.1f, h - 0.22f, 0.04f);
        FactoryArt.Bolt(p, w * 0.5f + 1.1f, h - 0.22f, 0.04f);
    }

    private static void PaintTop(IPainter p)
    {
        const float w = BodyWidth, h = TopHeight;
        // a rounded crown on a box, down to the slot the front slides into
        Shape crown = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f, 0.5f).Union(Shape.Rect(0.05f, 1.2f, w - 0.1f, h - 1.25f, 0.14f));
        Ink.Body(p, crown, Shell, Ink.Thick, 0.35f);
        Shape stripe = Shape.Rect(0.05f, h - 0.62f, w - 0.1f, 0.16f);
        p.Fill(stripe, Trim);
        p.Stroke(Shape.Line(0.1f, h - 0.62f, w - 0.1f, h - 0.62f, 0.001f), Ink.Thin * 0.7f, Palette.Ink);
        p.Stroke(Shape.Line(0.1f, h - 0.46f, w - 0.1f, h - 0.46f, 0.001f), Ink.Thin * 0.7f, Palette.Ink);
        // the slot at the bottom that the front slides up into
        Shape slot = Shape.Rect(0.3f, h - 0.3f, w - 0.6f, 0.18f, 0.08f);
        Ink.Flat(p, slot, Soot, Ink.Thin);

        foreach (Vector2 v in Vents) Vent(p, v.X, v.Y);

        // a friendly face
        const float fy = 1.55f;
        foreach (float ex in new[] { 3.15f, 4.65f })
        {
            Shape eye = Shape.Ellipse(ex, fy, 0.3f, 0.36f);
            Ink.Flat(p, eye, Colour.White, Ink.Thin);
            p.Fill(Shape.Circle(ex + 0.05f, fy + 0.06f, 0.17f), Palette.Ink);
            p.Fill(Shape.Circle(ex + 0.1f, fy, 0.06f), Colour.White);
        }
        p.Fill(Shape.Ellipse(2.55f, fy + 0.5f, 0.26f, 0.13f), Palette.Pink.WithAlpha(0.55f));
        p.Fill(Shape.Ellipse(5.25f, fy + 0.5f, 0.26f, 0.13f), Palette.Pink.WithAlpha(0.55f));
        Shape smile = Shape.Arc(3.9f, fy + 0.25f, 0.5f, MathF.PI * 0.2f, MathF.PI * 0.6f, 0.1f);
        p.Fill(smile, Palette.Ink);
        foreach ((float x, float y) in new[] { (0.35f, 0.7f), (w - 0.35f, 0.7f), (0.35f, h - 0.9f), (w - 0.35f, h - 0.9f) })
            FactoryArt.Bolt(p, x, y);
    }

    private static void Vent(IPainter p, float cx, float cy)
    {
        Shape ring = Shape.Circle(cx, cy, 0.3f);
        Ink.Body(p, ring, Palette.Steel, Ink.Thin, 0.4f);
        Shape hole = Shape.Circle(cx, cy, 0.2f);
        p.Fill(hole, Soot);
        for (int i = -1; i <= 1; i++) p.Fill(Shape.Line(cx - 0.17f, cy + i * 0.08f, cx + 0.17f, cy + i * 0.08f, 0.035f), Palette.SteelDark);
        p.Stroke(hole, Ink.Thin * 0.7f, Palette.Ink);
    }
}
