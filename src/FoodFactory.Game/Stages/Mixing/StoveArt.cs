using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The stove side of the mixing stage: the stove with its burners, the four pots and the batter
/// that fills them, the burner flames, the batter pipe with its four spouts and handles, the gas
/// lamp and the stool it waits on.
/// </summary>
internal static class StoveArt
{
    public static readonly Picture Stove = PaddedPicture.Make("mixing.stove", 7.4f, 2.2f, Densities.Panel, PaintStove);
    public static readonly Picture Burner = PaddedPicture.Make("mixing.burner", 1.5f, 0.3f, Densities.Prop, PaintBurner);
    public static readonly Picture Pot = PaddedPicture.Make("mixing.pot", 1.7f, 1.3f, Densities.Prop, PaintPot);
    public static readonly Picture PotBatter = PaddedPicture.Make("mixing.pot.batter", 1.2f, 0.3f, Densities.Prop, PaintPotBatter);
    public static readonly Picture Fire = PaddedPicture.Make("mixing.burner.fire", 1.8f, 0.8f, Densities.Prop, PaintFire);
    public static readonly Picture BatterPipe = PaddedPicture.Make("mixing.pipe.batter", PipeWidth, 3.35f, Densities.Panel, PaintBatterPipe);
    public static readonly Picture Handle = PaddedPicture.Make("mixing.handle", 0.9f, 0.9f, Densities.Prop, PaintHandle);
    public static readonly Picture Lamp = PaddedPicture.Make("mixing.lamp", 1f, 1.5f, Densities.Prop, PaintLamp);
    public static readonly Picture LampFlame = PaddedPicture.Make("mixing.lamp.flame", 0.32f, 0.46f, Densities.Prop, PaintLampFlame);
    public static readonly Picture Stool = PaddedPicture.Make("mixing.stool", 1.3f, 2f, Densities.Prop, PaintStool);

    /// <summary>The batter pipe runs from the mixer's column (its left end) past the four spouts.</summary>
    public const float PipeWidth = 13.3f;

    /// <summary>The gauge on the batter pipe (world), where it hides one of the hall's own little wheels.</summary>
    private const float GaugeX = 2.5f, GaugeY = 2.1f;

    private static readonly Colour Enamel = Colour.FromHex(0xFFF6E6);
    private static readonly Colour CastIron = Colour.FromHex(0x4B4458);

    // ---- the stove: a cheerful cooker with a smiling control strip and two oven doors

    private static void PaintStove(IPainter p)
    {
        const float w = 7.4f, mid = w / 2f;
        Ink.Drop(p, Shape.Rect(0.2f, 1.9f, w - 0.4f, 0.25f, 0.12f), 0.04f, 0.08f, 0.35f);
        foreach (float x in new[] { 0.55f, w - 0.55f })
            Ink.Flat(p, Shape.Rect(x - 0.2f, 1.85f, 0.4f, 0.3f, 0.08f), Palette.SteelDark, Ink.Thin);
        Shape body = Shape.Rect(0.12f, 0.22f, w - 0.24f, 1.7f, 0.16f);
        Ink.Body(p, body, Enamel, Ink.Thick, 0.25f);
        Shape top = Shape.Rect(0f, 0f, w, 0.3f, 0.12f);
        Ink.Body(p, top, Palette.SteelDark, Ink.Thick, 0.35f);

        Shape strip = Shape.Rect(0.3f, 0.4f, w - 0.6f, 0.4f, 0.14f);
        Ink.Body(p, strip, Palette.Teal, Ink.Thin, 0.35f);
        // one little light under every pot, and a happy face in the middle
        for (int k = 0; k < 4; k++)
        {
            float x = mid + (k - 1.5f) * MixingLayout.PotSpacing;
            Ink.Body(p, Shape.Circle(x, 0.6f, 0.075f), Palette.Orange, Ink.Thin * 0.7f, 0.6f);
        }
        foreach (float x in new[] { mid - 0.22f, mid + 0.22f })
        {
            p.Fill(Shape.Circle(x, 0.56f, 0.085f), Colour.White);
            p.Stroke(Shape.Circle(x, 0.56f, 0.085f), 0.025f, Palette.Ink);
            p.Fill(Shape.Circle(x + 0.01f, 0.57f, 0.05f), Palette.Ink);
        }
        p.Fill(Shape.Arc(mid, 0.6f, 0.12f, MathF.PI * 0.2f, MathF.PI * 0.6f, 0.04f), Palette.Ink);
        p.Fill(Shape.Circle(mid - 0.45f, 0.66f, 0.06f), Palette.Pink.WithAlpha(0.7f));
        p.Fill(Shape.Circle(mid + 0.45f, 0.66f, 0.06f), Palette.Pink.WithAlpha(0.7f));

        foreach (float x in new[] { 0.42f, mid + 0.13f })
        {
            float dw = mid - 0.55f;
            Shape door = Shape.Rect(x, 0.9f, dw, 0.88f, 0.12f);
            Ink.Body(p, door, Palette.Light(Palette.Sky, 0.55f), Ink.Thin, 0.3f);
            Ink.Body(p, Shape.Rect(x + 0.4f, 0.97f, dw - 0.8f, 0.1f, 0.05f), Palette.Steel, Ink.Thin, 0.4f);
            Shape window = Shape.Rect(x + 0.35f, 1.16f, dw - 0.7f, 0.48f, 0.1f);
            p.Fill(window, Paint.Vertical(1.16f, 1.64f, Colour.FromHex(0x4A3A52), Colour.FromHex(0x8A5A4A)));
            p.Gloss(window, 0.3f);
            p.Stroke(window, Ink.Thin, Palette.Ink);
        }
    }

    private static void PaintBurner(IPainter p)
    {
        Shape ring = Shape.Ellipse(0.75f, 0.15f, 0.62f, 0.11f);
        Ink.Body(p, ring, CastIron, Ink.Thin, 0.2f);
        p.Fill(Shape.Ellipse(0.75f, 0.13f, 0.36f, 0.06f), Palette.Dark(CastIron, 0.3f));
        foreach (float x in new[] { 0.18f, 0.5f, 1.0f, 1.32f })
            Ink.Flat(p, Shape.Rect(x - 0.05f, 0.02f, 0.1f, 0.12f, 0.03f), CastIron, Ink.Thin * 0.7f);
    }

    // ---- a red pot, open at the top so the batter can be seen

    private static void PaintPot(IPainter p)
    {
        const float cx = 0.85f, rimY = 0.2f;
        foreach (float side in new[] { -1f, 1f })
        {
            Shape ear = Shape.Box(cx + side * 0.74f, 0.42f, 0.28f, 0.14f, 0.07f);
            Ink.Body(p, ear, Palette.Dark(Palette.Red, 0.2f), Ink.Thin, 0.3f);
        }
        Shape body = Shape.Rect(cx - 0.65f, rimY, 1.3f, 0.95f, 0.08f).Union(Shape.Ellipse(cx, 1.12f, 0.65f, 0.14f));
        Ink.Drop(p, body, 0.03f, 0.04f, 0.25f);
        Ink.Body(p, body, Palette.Red, Ink.Thick, 0.4f);
        foreach ((float x, float y) in new[] { (0.5f, 0.62f), (0.9f, 0.8f), (1.25f, 0.58f), (0.7f, 1.0f) })
            p.Fill(Shape.Circle(x, y, 0.06f), Colour.White.WithAlpha(0.85f));
        Shape rim = Shape.Ellipse(cx, rimY, 0.68f, 0.17f);
        Ink.Body(p, rim, Palette.Light(Palette.Red, 0.2f), Ink.Thick, 0.2f);
        Shape inside = Shape.Ellipse(cx, rimY + 0.01f, 0.58f, 0.12f);
        p.Fill(inside, Paint.Vertical(rimY - 0.12f, rimY + 0.13f, Colour.FromHex(0x5A2630), Colour.FromHex(0x8A3A3E)));
        p.Stroke(inside, Ink.Thin * 0.7f, Palette.Ink);
    }

    private static void PaintPotBatter(IPainter p)
    {
        Shape pool = Shape.Ellipse(0.6f, 0.15f, 0.57f, 0.12f);
        p.Fill(pool, Paint.Vertical(0.03f, 0.27f, Colour.FromHex(0xFFF1C4), Colour.FromHex(0xF2C766)));
        p.Fill(Shape.Ellipse(0.42f, 0.11f, 0.2f, 0.035f), Colour.White.WithAlpha(0.85f));
        p.Fill(Shape.Arc(0.62f, 0.15f, 0.22f, MathF.PI * 0.1f, MathF.PI * 0.9f, 0.025f), Colour.FromHex(0xFFF8E0, 0.8f));
    }

    // ---- flames licking up round the bottom of a pot: blue at the root, warm at the tips

    private static void PaintFire(IPainter p)
    {
        p.Shadow(Shape.Ellipse(0.9f, 0.55f, 0.8f, 0.2f), Vector2.Zero, 0.12f, Colour.FromHex(0xFFB22E, 0.55f));
        float[] xs = [0.2f, 0.42f, 0.66f, 0.9f, 1.14f, 1.38f, 1.6f];
        for (int i = 0; i < xs.Length; i++)
        {
            float height = i % 2 == 0 ? 0.5f : 0.62f;
            Shape outer = Tongue(xs[i], 0.62f, 0.12f, height);
            p.Fill(outer, Paint.Vertical(0.62f - height, 0.68f, Colour.FromHex(0xFFB22E), Colour.FromHex(0xFF5A1F)));
            Shape inner = Tongue(xs[i], 0.64f, 0.07f, height * 0.55f);
            p.Fill(inner, Paint.Vertical(0.62f - height * 0.55f, 0.7f, Colour.FromHex(0xFFF6B0), Colour.FromHex(0xFFD23F)));
            p.Fill(Shape.Ellipse(xs[i], 0.66f, 0.09f, 0.05f), Colour.FromHex(0x3FA9F5, 0.9f));
        }
    }

    private static Shape Tongue(float cx, float baseY, float radius, float height) =>
        Shape.Circle(cx, baseY - radius, radius)
            .Union(Shape.Polygon(cx - radius * 0.97f, baseY - radius * 1.2f, cx, baseY - height, cx + radius * 0.97f, baseY - radius * 1.2f));

    // ---- the batter pipe: from the mixer's column along the wall, a spout over every pot

    private static void PaintBatterPipe(IPainter p)
    {
        for (int k = 0; k < 4; k++)
        {
            // a spout over every pot, the pots being placed from the same fixed points
            float x = MixingLayout.FirstPotX + k * MixingLayout.PotSpacing - MixingLayout.BatterPipeStartX;
            Shape drop = Shape.Rect(x - 0.14f, 0.3f, 0.28f, 2.65f, 0.04f);
            Ink.Body(p, drop, Palette.Steel, Ink.Thick, 0.25f);
            Ink.Flat(p, Shape.Box(x, 0.5f, 0.42f, 0.16f, 0.05f), Palette.SteelDark, Ink.Thin);
            Shape nozzle = Shape.Polygon(x - 0.22f, 2.9f, x + 0.22f, 2.9f, x + 0.13f, 3.26f, x - 0.13f, 3.26f).Grow(0.02f);
            Ink.Body(p, nozzle, Palette.Yellow, Ink.Thick, 0.4f);
            p.Fill(Shape.Ellipse(x, 3.27f, 0.1f, 0.03f), Palette.Ink);
        }
        // a pressure gauge hanging off the pipe before the first spout
        float gx = GaugeX - MixingLayout.BatterPipeStartX, gy = 3.56f - GaugeY;
        Ink.Body(p, Shape.Rect(gx - 0.08f, 0.3f, 0.16f, gy - 0.3f, 0.04f), Palette.SteelDark, Ink.Thin, 0.2f);
        Shape dial = Shape.Circle(gx, gy, 0.44f);
        Ink.Drop(p, dial, 0.04f, 0.04f, 0.3f);
        Ink.Body(p, dial, Palette.Steel, Ink.Thick, 0.4f);
        Shape face = Shape.Circle(gx, gy, 0.33f);
        p.Fill(face, Paint.Radial(new Vector2(gx - 0.1f, gy - 0.12f), 0.4f, Colour.White, Palette.Cream));
        p.Fill(Shape.Arc(gx, gy, 0.24f, MathF.PI * 0.8f, MathF.PI * 0.9f, 0.07f), Palette.Lime);
        p.Fill(Shape.Arc(gx, gy, 0.24f, MathF.PI * 1.7f, MathF.PI * 0.5f, 0.07f), Palette.Orange);
        p.Fill(Shape.Line(gx, gy, gx + 0.16f, gy - 0.16f, 0.05f), Palette.Red);
        p.Fill(Shape.Circle(gx, gy, 0.05f), Palette.Ink);
        p.Gloss(face, 0.45f);
        p.Stroke(face, Ink.Thin, Palette.Ink);

        Shape pipe = Shape.Rect(0f, 0.09f, PipeWidth - 0.05f, 0.34f, 0.12f);
        Ink.Body(p, pipe, Palette.Steel, Ink.Thick, 0.35f);
        for (float x = 1.2f; x < PipeWidth; x += 2.4f) Ink.Flat(p, Shape.Rect(x, 0.04f, 0.16f, 0.44f, 0.05f), Palette.SteelDark, Ink.Thin);
        Ink.Flat(p, Shape.Rect(0.02f, 0.02f, 0.18f, 0.48f, 0.05f), Palette.SteelDark, Ink.Thin);
    }

    // ---- a handle: a round green tap with a grip bar across it, turned to open its spout

    private static void PaintHandle(IPainter p)
    {
        const float c = 0.45f;
        Shape disc = Shape.Circle(c, c, 0.42f);
        Ink.Drop(p, disc, 0.04f, 0.04f, 0.3f);
        Ink.Body(p, disc, Palette.Green, Ink.Thick, 0.45f);
        p.Stroke(Shape.Circle(c, c, 0.31f), 0.03f, Palette.Dark(Palette.Green, 0.3f));
        Shape grip = Shape.Box(c, c, 0.74f, 0.2f, 0.1f);
        Ink.Body(p, grip, Palette.Yellow, Ink.Thick, 0.6f);
        // an arrow on the grip: which way it goes
        p.Fill(Shape.Polygon(c + 0.2f, c - 0.06f, c + 0.32f, c, c + 0.2f, c + 0.06f), Palette.Dark(Palette.Orange, 0.2f));
        FactoryArt.Bolt(p, c, c, 0.06f);
    }

    // ---- the gas lamp: a little lantern with a glass globe; its flame is a child that flickers

    private static void PaintLamp(IPainter p)
    {
        const float cx = 0.5f;
        Shape bail = Shape.Arc(cx, 0.3f, 0.24f, MathF.PI * 1.05f, MathF.PI * 0.9f, 0.05f);
        p.Stroke(bail, 0.04f, Palette.Ink);
        p.Fill(bail, Palette.SteelDark);
        Shape globe = Shape.Ellipse(cx, 0.8f, 0.34f, 0.38f);
        p.Fill(globe, Paint.Radial(new Vector2(cx, 0.85f), 0.42f, Colour.FromHex(0xFFF3C4, 0.95f), Colour.FromHex(0xFFD98A, 0.75f)));
        p.Fill(Shape.Rect(cx - 0.06f, 1.0f, 0.12f, 0.16f, 0.03f), Palette.SteelDark);
        p.Gloss(globe, 0.5f);
        p.Stroke(globe, Ink.Thick, Palette.Ink);
        foreach (float x in new[] { cx - 0.36f, cx + 0.36f })
            Ink.Flat(p, Shape.Rect(x - 0.04f, 0.42f, 0.08f, 0.78f, 0.03f), Palette.Red, Ink.Thin);
        Shape cap = Shape.Polygon(cx - 0.36f, 0.47f, cx + 0.36f, 0.47f, cx + 0.2f, 0.3f, cx - 0.2f, 0.3f).Grow(0.03f);
        Ink.Body(p, cap, Palette.Red, Ink.Thick, 0.5f);
        Shape foot = Shape.Rect(cx - 0.42f, 1.16f, 0.84f, 0.3f, 0.1f);
        Ink.Drop(p, foot, 0.03f, 0.03f, 0.3f);
        Ink.Body(p, foot, Palette.Red, Ink.Thick, 0.5f);
        Ink.Body(p, Shape.Circle(cx + 0.28f, 1.31f, 0.07f), Palette.Yellow, Ink.Thin, 0.6f);
    }

    private static void PaintLampFlame(IPainter p)
    {
        p.Shadow(Shape.Circle(0.16f, 0.28f, 0.1f), Vector2.Zero, 0.07f, Colour.FromHex(0xFFE066, 0.8f));
        Shape outer = Tongue(0.16f, 0.42f, 0.09f, 0.38f);
        p.Fill(outer, Paint.Vertical(0.04f, 0.42f, Colour.FromHex(0xFFB22E), Colour.FromHex(0xFF6A1F)));
        Shape inner = Tongue(0.16f, 0.42f, 0.05f, 0.22f);
        p.Fill(inner, Paint.Vertical(0.2f, 0.42f, Colour.FromHex(0xFFFBD0), Colour.FromHex(0xFFD23F)));
    }

    private static void PaintStool(IPainter p)
    {
        Ink.Drop(p, Shape.Ellipse(0.65f, 1.96f, 0.6f, 0.05f), 0f, 0.05f, 0.3f);
        foreach ((float top, float bottom) in new[] { (0.3f, 0.12f), (1.0f, 1.18f) })
            Ink.Body(p, Shape.Polyline(0.14f, new Vector2(top, 0.2f), new Vector2(bottom, 1.92f)), Palette.WoodDark, Ink.Thick, 0.2f);
        Ink.Flat(p, Shape.Rect(0.2f, 1.15f, 0.9f, 0.1f, 0.04f), Palette.WoodDark, Ink.Thin);
        Shape seat = Shape.Rect(0.02f, 0.02f, 1.26f, 0.24f, 0.1f);
        Ink.Body(p, seat, Palette.Wood, Ink.Thick, 0.4f);
    }
}
