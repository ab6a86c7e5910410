using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// The pizza oven: a cheerful red oven with a face on its hood, a clock screen, a firebox under
/// the baking chamber, and a shutter lid that slides up into the hood between two rails.
/// Pictures are laid out from the oven's middle line x = <see cref="BakingLayout.InOven"/>.
/// </summary>
internal static class OvenArt
{
    // the chamber opening the shutter covers, in world units
    internal const float OpeningLeft = -3.38f, OpeningRight = -0.62f;
    internal const float OpeningBottom = -0.16f, OpeningTop = 2.28f;

    internal const float BodyW = 3.9f, BodyH = 4.5f;
    internal const float HoodW = 3.9f, HoodH = 2.7f;
    internal const float LidW = 2.86f, LidH = 2.5f;

    /// <summary>World middles of the body and hood pictures.</summary>
    internal static readonly Vector2 BodyAt = new(-2f, 0.27f);
    internal static readonly Vector2 HoodAt = new(-2f, 3.45f);

    public static readonly Picture Body = new("oven.body", BodyW, BodyH, Densities.Panel, PaintBody);
    public static readonly Picture Hood = new("oven.hood", HoodW, HoodH, Densities.Panel, PaintHood);
    public static readonly Picture Lid = new("oven.lid", LidW, LidH, Densities.Panel, PaintLid);
    public static readonly Picture Rails = new("oven.rails", 3.3f, 2.8f, Densities.Prop, PaintRails);
    public static readonly Picture Glow = new("oven.glow", 2.7f, 2.3f, Densities.Backdrop, PaintGlow);

    private static readonly Colour Red = Colour.FromHex(0xF0563F);
    private static readonly Colour Trim = Colour.FromHex(0xFFE3B3);

    // world to picture: x from the left edge, y down from the top edge
    private static float X(float world, Vector2 at, float width) => world - at.X + width / 2f;
    private static float Y(float world, Vector2 at, float height) => at.Y + height / 2f - world;

    private static void PaintBody(IPainter p)
    {
        float w = BodyW, h = BodyH;
        float l = X(OpeningLeft, BodyAt, w), r = X(OpeningRight, BodyAt, w);
        float top = Y(OpeningTop, BodyAt, h), bottom = Y(OpeningBottom, BodyAt, h);

        // feet, standing on the floor line
        foreach (float x in new[] { 0.45f, w - 0.45f })
        {
            Shape foot = Shape.Rect(x - 0.2f, h - 0.42f, 0.4f, 0.36f, 0.1f);
            Ink.Body(p, foot, Palette.SteelDark, Ink.Thick, 0.3f);
        }
        Shape shell = Shape.Rect(0.06f, 0.06f, w - 0.12f, h - 0.42f, 0.28f);
        Ink.Drop(p, shell, 0.08f, 0.08f, 0.3f);
        Ink.Body(p, shell, Red, Ink.Thick, 0.3f);

        // the chamber: a dark warm inside with a rack
        Shape frame = Shape.Rect(l - 0.2f, top - 0.14f, r - l + 0.4f, bottom - top + 0.3f, 0.22f);
        Ink.Body(p, frame, Trim, Ink.Thick, 0.25f);
        Shape chamber = Shape.Rect(l, top, r - l, bottom - top, 0.14f);
        p.Fill(chamber, Paint.Vertical(top, bottom, Colour.FromHex(0x3B2436), Colour.FromHex(0x6B3A2E)));
        p.Save();
        p.Clip(chamber);
        // bricks at the back wall
        for (int row = 0; row < 7; row++)
        {
            float y = top + 0.18f + row * 0.34f;
            for (float x = l + (row % 2) * 0.3f - 0.3f; x < r; x += 0.6f)
                p.Stroke(Shape.Rect(x, y, 0.56f, 0.3f, 0.05f), 0.025f, Colour.FromHex(0x8A4A3A, 0.55f));
        }
        p.Fill(Shape.Ellipse((l + r) / 2f, bottom, (r - l) * 0.55f, 0.5f), Colour.FromHex(0xFF8A3C, 0.25f));
        p.Restore();
        p.Fill(Shape.Rect(l + 0.05f, bottom - 0.2f, r - l - 0.1f, 0.05f, 0.02f), Palette.Steel);
        p.Stroke(chamber, Ink.Thin, Palette.Ink);

        // the firebox under the chamber: an arch with a grate and logs
        float fb = bottom + 0.35f;
        Shape firebox = Shape.Rect(l + 0.15f, fb, r - l - 0.3f, 0.75f, 0.3f);
        Ink.Flat(p, firebox, Colour.FromHex(0x2E1B2B), Ink.Thick);
        p.Save();
        p.Clip(firebox);
        p.Fill(Shape.Ellipse((l + r) / 2f, fb + 0.8f, (r - l) * 0.45f, 0.4f), Colour.FromHex(0xFF7A2A, 0.35f));
        foreach ((float x, float turn) in new[] { (-0.55f, 0.12f), (0.1f, -0.1f), (0.6f, 0.08f) })
        {
            Shape log = Shape.Rect(-0.32f, -0.07f, 0.64f, 0.14f, 0.07f).Moved((l + r) / 2f + x, fb + 0.6f, turn);
            Ink.Flat(p, log, Palette.WoodDark, Ink.Thin);
        }
        p.Restore();
        for (float x = l + 0.4f; x < r - 0.3f; x += 0.28f)
            p.Fill(Shape.Line(x, fb + 0.02f, x, fb + 0.73f, 0.05f), Palette.Ink.WithAlpha(0.8f));
        p.Stroke(firebox, Ink.Thick, Palette.Ink);

        // little knobs on the right cheek and bolts in the corners
        foreach (float y in new[] { h * 0.28f, h * 0.4f })
        {
            Ink.Body(p, Shape.Circle(w - 0.2f, y, 0.1f), Palette.Yellow, Ink.Thin, 0.5f);
        }
        foreach ((float x, float y) in new[] { (0.25f, 0.25f), (w - 0.25f, 0.25f), (0.25f, h - 0.6f), (w - 0.25f, h - 0.6f) })
            FactoryArt.Bolt(p, x, y);
    }

    /// <summary>The clock screen's middle on the hood, in world units.</summary>
    internal static float ClockY => HoodAt.Y + HoodH / 2f - ScreenY;

    private const float ScreenY = 1.55f;

    private static void PaintHood(IPainter p)
    {
        float w = HoodW, h = HoodH;
        // the hood reaches above the open shutter, so the shutter slides out of sight into it
        Shape hood = Shape.Rect(0.06f, 0.12f, w - 0.12f, h - 0.17f, 0.45f);
        Ink.Drop(p, hood, 0.06f, 0.06f, 0.3f);
        Ink.Body(p, hood, Red, Ink.Thick, 0.4f);
        p.Fill(Shape.Rect(0.12f, h - 0.28f, w - 0.24f, 0.18f, 0.06f), Palette.Dark(Red, 0.2f));
        p.Stroke(Shape.Line(0.3f, h - 0.28f, w - 0.3f, h - 0.28f, 0.001f), Ink.Thin, Palette.Ink);

        // a friendly face: eyes and cheeks over the clock, which is its mouth
        float cx = w / 2f;
        foreach (float side in new[] { -1f, 1f })
        {
            float ex = cx + side * 0.62f, ey = 0.85f;
            Shape eye = Shape.Ellipse(ex, ey, 0.2f, 0.24f);
            Ink.Flat(p, eye, Colour.White, Ink.Thin);
            p.Fill(Shape.Ellipse(ex + 0.03f, ey + 0.04f, 0.11f, 0.14f), Palette.Ink);
            p.Fill(Shape.Circle(ex + 0.07f, ey - 0.02f, 0.04f), Colour.White);
            p.Fill(Shape.Ellipse(cx + side * 1.15f, 1.08f, 0.17f, 0.1f), Colour.FromHex(0xFF9FB0, 0.8f));
        }
        // the clock screen
        Shape screen = Shape.Box(cx, ScreenY, 1.3f, 0.68f, 0.16f);
        Ink.Body(p, screen, Palette.Steel, Ink.Thick, 0.3f);
        Shape glass = Shape.Box(cx, ScreenY, 1.06f, 0.48f, 0.1f);
        p.Fill(glass, Paint.Vertical(ScreenY - 0.24f, ScreenY + 0.24f, Colour.FromHex(0x2A2340), Colour.FromHex(0x3E3360)));
        p.Stroke(glass, Ink.Thin, Palette.Ink);
        // a little clock sign beside the numbers
        Shape dial = Shape.Circle(cx - 0.85f, ScreenY, 0.13f);
        Ink.Flat(p, dial, Colour.White, Ink.Thin);
        p.Fill(Shape.Line(cx - 0.85f, ScreenY, cx - 0.85f, ScreenY - 0.09f, 0.03f), Palette.Ink);
        p.Fill(Shape.Line(cx - 0.85f, ScreenY, cx - 0.78f, ScreenY, 0.03f), Palette.Ink);
    }

    private static void PaintLid(IPainter p)
    {
        float w = LidW, h = LidH;
        float cx = w / 2f, cy = h * 0.45f;
        // a round window onto the pizzas: the shutter has a hole there, filled with tinted glass
        Shape window = Shape.Circle(cx, cy, 0.64f);
        Shape lid = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f, 0.12f).Minus(window);
        Ink.Body(p, lid, Colour.FromHex(0xC9D3DE), Ink.Thick, 0.2f);
        // the shutter's slats
        p.Save();
        p.Clip(lid);
        for (float y = 0.3f; y < h - 0.2f; y += 0.26f)
        {
            p.Fill(Shape.Rect(0.12f, y, w - 0.24f, 0.04f), Palette.SteelDark.WithAlpha(0.7f));
            p.Fill(Shape.Rect(0.12f, y + 0.04f, w - 0.24f, 0.03f), Colour.White.WithAlpha(0.5f));
        }
        p.Restore();
        p.Fill(window, Colour.FromHex(0xFFC37A, 0.22f));
        p.Fill(Shape.Arc(cx, cy, 0.5f, -2.6f, 1.1f, 0.08f), Colour.White.WithAlpha(0.6f));
        p.Fill(Shape.Arc(cx, cy, 0.5f, -1.25f, 0.25f, 0.08f), Colour.White.WithAlpha(0.6f));
        Shape rim = Shape.Circle(cx, cy, 0.78f).Minus(window);
        Ink.Body(p, rim, Palette.SteelDark, Ink.Thick, 0.3f);
        p.Stroke(window, Ink.Thin, Palette.Ink);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            FactoryArt.Bolt(p, cx + MathF.Cos(a) * 0.71f, cy + MathF.Sin(a) * 0.71f, 0.035f);
        }
        // the handle along the bottom
        Shape handle = Shape.Rect(cx - 0.7f, h - 0.42f, 1.4f, 0.2f, 0.1f);
        Ink.Body(p, handle, Palette.Yellow, Ink.Thick, 0.5f);
    }

    private static void PaintRails(IPainter p)
    {
        const float w = 3.3f, h = 2.8f;
        foreach (float x in new[] { w / 2f - 1.5f, w / 2f + 1.5f })
        {
            Shape rail = Shape.Rect(x - 0.11f, 0.05f, 0.22f, h - 0.1f, 0.08f);
            Ink.Body(p, rail, Palette.SteelDark, Ink.Thick, 0.35f);
            for (float y = 0.3f; y < h - 0.2f; y += 0.6f) FactoryArt.Bolt(p, x, y, 0.04f);
        }
    }

    private static void PaintGlow(IPainter p)
    {
        const float w = 2.7f, h = 2.3f;
        p.Shadow(Shape.Ellipse(w / 2f, h * 0.72f, w * 0.32f, h * 0.2f), Vector2.Zero, 0.45f, Colour.FromHex(0xFF9A3C, 0.8f));
    }
}
