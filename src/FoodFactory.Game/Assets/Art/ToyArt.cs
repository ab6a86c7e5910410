using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// The things a child may poke while a stage runs: a lever on a wall box, a panel of lamps, a
/// steam whistle, a bird, a pedal bin, a counter bell, a rubber duck, a wall clock, a smiling sun
/// and a smiling cloud. Each is drawn in parts where a part moves (the lever's arm, the bin's lid,
/// the clock's hand, the sun's rays).
/// </summary>
internal static class ToyArt
{
    public static readonly Picture LeverBox = new("toy.lever.box", 0.9f, 0.8f, Densities.Prop, PaintLeverBox);

    /// <summary>The lever's arm, standing up from its pivot at the bottom middle.</summary>
    public static readonly Picture LeverArm = new("toy.lever.arm", 0.46f, 1.04f, Densities.Prop, p => Padded(p, 0.05f, 0.06f, PaintLeverArm));

    public static readonly Picture Panel = new("toy.panel", 1.5f, 0.95f, Densities.Prop, PaintPanel);

    /// <summary>A white lamp for the panel, tinted to its colour (dim while off).</summary>
    public static readonly Picture Lamp = new("toy.panel.lamp", 0.34f, 0.34f, Densities.Prop, PaintLamp);

    public static readonly Picture Whistle = new("toy.whistle", 0.7f, 1.36f, Densities.Prop, PaintWhistle);

    public static readonly Picture Bird = new("toy.bird", 0.9f, 0.74f, Densities.Prop, p => Padded(p, 0.05f, 0.04f, PaintBird));

    public static readonly Picture Bin = new("toy.bin", 0.8f, 0.95f, Densities.Prop, PaintBin);

    /// <summary>The bin's lid, hinged at its back (right) end.</summary>
    public static readonly Picture BinLid = new("toy.bin.lid", 0.92f, 0.32f, Densities.Prop, p => Padded(p, 0f, 0.06f, PaintBinLid));

    public static readonly Picture Bell = new("toy.bell", 0.8f, 0.65f, Densities.Prop, PaintBell);

    public static readonly Picture Duck = new("toy.duck", 0.9f, 0.76f, Densities.Prop, p => Padded(p, 0.05f, 0.02f, PaintDuck));

    public static readonly Picture Clock = new("toy.clock", 0.95f, 0.95f, Densities.Prop, PaintClock);

    /// <summary>The clock's long hand, from the clock's middle upwards.</summary>
    public static readonly Picture ClockHand = new("toy.clock.hand", 0.2f, 0.5f, Densities.Prop, p => Padded(p, 0.04f, 0.02f, PaintClockHand));

    /// <summary>The sun's smiling face; its rays are a picture of their own, behind it, that turns.</summary>
    public static readonly Picture Sun = new("toy.sun", 1.3f, 1.3f, Densities.Prop, PaintSun);

    /// <summary>Twelve rays round the sun, alike every 30 degrees, and its glow.</summary>
    public static readonly Picture SunRays = new("toy.sun.rays", 2.3f, 2.3f, Densities.Prop, PaintSunRays);

    public static readonly Picture Cloud = new("toy.cloud", 1.9f, 1.15f, Densities.Prop, PaintCloud);

    /// <summary>A music note, for what a radio plays.</summary>
    public static readonly Picture Note = new("toy.note", 0.4f, 0.5f, Densities.Prop, PaintNote);

    /// <summary>The panel's lamps, left to right.</summary>
    public static readonly Colour[] LampColours = [Palette.Red, Palette.Yellow, Palette.Green];

    // paints a part a little in from the picture's top left, so its outline stays inside
    private static void Padded(IPainter p, float x, float y, Action<IPainter> paint)
    {
        p.Save();
        p.Translate(x, y);
        paint(p);
        p.Restore();
    }

    private static void PaintLeverBox(IPainter p)
    {
        Shape box = Shape.Rect(0.06f, 0.12f, 0.78f, 0.62f, 0.1f);
        Ink.Drop(p, box);
        Ink.Body(p, box, Palette.Steel, Ink.Thick, 0.35f);
        // a yellow and black band across the front
        Shape band = Shape.Rect(0.1f, 0.52f, 0.7f, 0.14f);
        p.Save();
        p.Clip(band);
        p.Fill(band, Palette.Yellow);
        for (float x = 0f; x < 1f; x += 0.14f) p.Fill(Shape.Polygon(x, 0.66f, x + 0.07f, 0.66f, x + 0.14f, 0.52f, x + 0.07f, 0.52f), Palette.Ink);
        p.Restore();
        p.Stroke(band, Ink.Thin, Palette.Ink);
        // the slot the lever swings in, and two rivets
        Ink.Flat(p, Shape.Rect(0.2f, 0.24f, 0.5f, 0.1f, 0.05f), Palette.Ink, 0f);
        p.Fill(Shape.Circle(0.16f, 0.2f, 0.03f), Palette.SteelDark);
        p.Fill(Shape.Circle(0.74f, 0.2f, 0.03f), Palette.SteelDark);
    }

    private static void PaintLeverArm(IPainter p)
    {
        Ink.Body(p, Shape.Rect(0.135f, 0.25f, 0.09f, 0.7f, 0.04f), Palette.SteelDark, Ink.Thin, 0.3f);
        Shape knob = Shape.Circle(0.18f, 0.2f, 0.16f);
        Ink.Drop(p, knob, 0.03f);
        Ink.Body(p, knob, Palette.Red, Ink.Thick, 0.6f);
    }

    private static void PaintPanel(IPainter p)
    {
        Shape body = Shape.Rect(0.06f, 0.08f, 1.38f, 0.8f, 0.14f);
        Ink.Drop(p, body);
        Ink.Body(p, body, Palette.Teal, Ink.Thick, 0.35f);
        Ink.Flat(p, Shape.Rect(0.16f, 0.16f, 1.18f, 0.5f, 0.1f), Palette.Dark(Palette.Teal, 0.3f), Ink.Thin);
        // a little speaker grille and two knobs under the lamps
        for (int i = 0; i < 4; i++) p.Fill(Shape.Rect(0.22f + i * 0.09f, 0.74f, 0.05f, 0.08f, 0.02f), Palette.Dark(Palette.Teal, 0.45f));
        Ink.Body(p, Shape.Circle(1.0f, 0.77f, 0.06f), Palette.Cream, Ink.Thin, 0.3f);
        Ink.Body(p, Shape.Circle(1.2f, 0.77f, 0.06f), Palette.Cream, Ink.Thin, 0.3f);
    }

    private static void PaintLamp(IPainter p)
    {
        Shape lamp = Shape.Circle(0.17f, 0.17f, 0.14f);
        p.Fill(lamp, Paint.Radial(new Vector2(0.13f, 0.12f), 0.17f, Colour.White, Colour.FromHex(0xD8D8D8)));
        p.Gloss(lamp, 0.6f);
        p.Stroke(lamp, Ink.Thin, Palette.Ink);
    }

    private static void PaintWhistle(IPainter p)
    {
        // the pipe it sits on, the brass bell with its mouth, the cap and its little pull
        Ink.Body(p, Shape.Rect(0.27f, 0.85f, 0.16f, 0.45f, 0.04f), Palette.SteelDark, Ink.Thin, 0.3f);

        Ink.Flat(p, Shape.Rect(0.2f, 0.82f, 0.3f, 0.1f, 0.04f), Palette.Steel, Ink.Thin);
        Shape bell = Shape.Rect(0.18f, 0.3f, 0.34f, 0.56f, 0.1f);
        Ink.Drop(p, bell);
        Ink.Body(p, bell, Palette.Gold, Ink.Thick, 0.6f);
        Ink.Flat(p, Shape.Rect(0.24f, 0.6f, 0.22f, 0.08f, 0.03f), Palette.Ink, 0f);
        p.Fill(Shape.Rect(0.2f, 0.44f, 0.3f, 0.04f), Palette.Dark(Palette.Gold, 0.25f));
        Shape cap = Shape.Ellipse(0.35f, 0.3f, 0.2f, 0.08f);
        Ink.Body(p, cap, Palette.Gold, Ink.Thin, 0.5f);
        Ink.Body(p, Shape.Circle(0.35f, 0.16f, 0.07f), Palette.Red, Ink.Thin, 0.5f);
    }

    private static void PaintBird(IPainter p)
    {
        Colour body = Palette.Sky;
        // the tail, the round body, the wing, the breast, the beak and the eye
        Ink.Body(p, Shape.Polygon(0.1f, 0.28f, 0.02f, 0.14f, 0.24f, 0.32f), Palette.Dark(body, 0.15f), Ink.Thin, 0.2f);
        Shape round = Shape.Ellipse(0.38f, 0.38f, 0.26f, 0.22f);
        Ink.Drop(p, round);
        Ink.Body(p, round, body, Ink.Thick, 0.45f);
        p.Fill(Shape.Ellipse(0.46f, 0.46f, 0.14f, 0.1f), Colour.FromHex(0xFFE9A8));
        Ink.Body(p, Shape.Ellipse(0.3f, 0.4f, 0.13f, 0.08f).Moved(0f, 0f, -0.3f), Palette.Dark(body, 0.2f), Ink.Thin, 0.2f);
        Shape head = Shape.Circle(0.56f, 0.22f, 0.15f);
        Ink.Body(p, head, body, Ink.Thick, 0.45f);
        Ink.Flat(p, Shape.Polygon(0.69f, 0.2f, 0.79f, 0.25f, 0.68f, 0.29f), Palette.Orange, Ink.Thin);
        p.Fill(Shape.Circle(0.59f, 0.19f, 0.035f), Palette.Ink);
        p.Fill(Shape.Circle(0.6f, 0.18f, 0.012f), Colour.White);
        p.Fill(Shape.Circle(0.53f, 0.27f, 0.03f), Colour.FromHex(0xFF8FB1, 0.6f));
        // two little feet
        p.Fill(Shape.Line(0.34f, 0.58f, 0.32f, 0.65f, 0.03f), Palette.Orange);
        p.Fill(Shape.Line(0.44f, 0.58f, 0.46f, 0.65f, 0.03f), Palette.Orange);
    }

    private static void PaintBin(IPainter p)
    {
        Shape body = Shape.Polygon(0.12f, 0.08f, 0.68f, 0.08f, 0.62f, 0.86f, 0.18f, 0.86f);
        Ink.Drop(p, body);
        Ink.Body(p, body, Palette.Green, Ink.Thick, 0.35f);
        for (int i = 0; i < 3; i++)
        {
            float x = 0.27f + i * 0.13f;
            p.Fill(Shape.Line(x, 0.2f, x - (x - 0.4f) * 0.15f, 0.76f, 0.035f), Palette.Dark(Palette.Green, 0.25f));
        }
        // its pedal
        Ink.Flat(p, Shape.Rect(0.26f, 0.84f, 0.28f, 0.08f, 0.03f), Palette.SteelDark, Ink.Thin);
    }

    private static void PaintBinLid(IPainter p)
    {
        Shape lid = Shape.Rect(0.04f, 0.06f, 0.84f, 0.16f, 0.07f);
        Ink.Body(p, lid, Palette.Dark(Palette.Green, 0.12f), Ink.Thick, 0.4f);
        Ink.Body(p, Shape.Rect(0.32f, 0.0f, 0.28f, 0.09f, 0.04f), Palette.Steel, Ink.Thin, 0.3f);
    }

    private static void PaintBell(IPainter p)
    {
        Shape foot = Shape.Rect(0.08f, 0.5f, 0.64f, 0.1f, 0.05f);
        Ink.Drop(p, foot);
        Ink.Body(p, foot, Palette.WoodDark, Ink.Thin, 0.2f);
        Shape dome = Shape.Ellipse(0.4f, 0.52f, 0.28f, 0.3f).Intersect(Shape.Rect(0f, 0f, 0.8f, 0.52f));
        Ink.Body(p, dome, Palette.Gold, Ink.Thick, 0.7f);
        Ink.Body(p, Shape.Rect(0.37f, 0.08f, 0.06f, 0.16f, 0.02f), Palette.SteelDark, Ink.Thin, 0.2f);
        Ink.Body(p, Shape.Ellipse(0.4f, 0.08f, 0.09f, 0.05f), Palette.Steel, Ink.Thin, 0.4f);
    }

    private static void PaintDuck(IPainter p)
    {
        Shape body = Shape.Merge(Shape.Ellipse(0.38f, 0.5f, 0.32f, 0.18f), Shape.Polygon(0.06f, 0.5f, 0.04f, 0.3f, 0.2f, 0.42f));
        Ink.Drop(p, body);
        Ink.Body(p, body, Palette.Yellow, Ink.Thick, 0.5f);
        Shape head = Shape.Circle(0.56f, 0.24f, 0.16f);
        Ink.Body(p, head, Palette.Yellow, Ink.Thick, 0.5f);
        Ink.Flat(p, Shape.Ellipse(0.74f, 0.3f, 0.08f, 0.045f), Palette.Orange, Ink.Thin);
        p.Fill(Shape.Circle(0.6f, 0.2f, 0.03f), Palette.Ink);
        p.Fill(Shape.Circle(0.61f, 0.19f, 0.01f), Colour.White);
        Ink.Body(p, Shape.Ellipse(0.34f, 0.48f, 0.14f, 0.07f).Moved(0f, 0f, 0.25f), Palette.Gold, Ink.Thin, 0.2f);
    }

    private static void PaintClock(IPainter p)
    {
        Shape rim = Shape.Circle(0.475f, 0.475f, 0.43f);
        Ink.Drop(p, rim);
        Ink.Body(p, rim, Palette.Red, Ink.Thick, 0.45f);
        Shape face = Shape.Circle(0.475f, 0.475f, 0.33f);
        p.Fill(face, Paint.Radial(new Vector2(0.42f, 0.4f), 0.4f, Colour.White, Palette.Cream));
        p.Stroke(face, Ink.Thin, Palette.Ink);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            float r0 = i % 3 == 0 ? 0.24f : 0.27f;
            var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            Vector2 from = new Vector2(0.475f, 0.475f) + d * r0, to = new Vector2(0.475f, 0.475f) + d * 0.3f;
            p.Fill(Shape.Line(from.X, from.Y, to.X, to.Y, i % 3 == 0 ? 0.035f : 0.02f), Palette.Ink);
        }
        // the short hand is painted on; the long one turns
        p.Fill(Shape.Line(0.475f, 0.475f, 0.62f, 0.42f, 0.045f), Palette.Ink);
    }

    private static void PaintClockHand(IPainter p)
    {
        p.Fill(Shape.Line(0.06f, 0.4f, 0.06f, 0.06f, 0.035f), Palette.Ink);
        p.Fill(Shape.Circle(0.06f, 0.4f, 0.05f), Palette.Ink);
    }

    private static void PaintSun(IPainter p)
    {
        const float c = 0.65f, r = 0.52f;
        Shape disc = Shape.Circle(c, c, r);
        p.Fill(disc, Paint.Radial(new Vector2(c - 0.16f, c - 0.18f), r * 1.35f, Colour.FromHex(0xFFF4A8), Colour.FromHex(0xFFC22E)));
        p.Gloss(disc, 0.35f);
        p.Stroke(disc, Ink.Thick, Palette.Dark(Palette.Orange, 0.35f));
        Face(p, c, c + 0.02f, 0.5f);
    }

    private static void PaintSunRays(IPainter p)
    {
        const float c = 1.15f;
        p.Shadow(Shape.Circle(c, c, 0.62f), Vector2.Zero, 0.35f, Colour.FromHex(0xFFF3A0, 0.85f));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var across = new Vector2(-along.Y, along.X);
            Vector2 foot = new Vector2(c, c) + along * 0.6f, tip = new Vector2(c, c) + along * 1.0f;
            Shape ray = Shape.Polygon(foot.X + across.X * 0.13f, foot.Y + across.Y * 0.13f, tip.X, tip.Y, foot.X - across.X * 0.13f, foot.Y - across.Y * 0.13f).Grow(0.04f);
            p.Fill(ray, Colour.FromHex(0xFFD84A));
            p.Stroke(ray, Ink.Thin, Palette.Dark(Palette.Orange, 0.3f));
        }
    }

    private static void PaintCloud(IPainter p)
    {
        Shape cloud = Shape.Merge(
            Shape.Box(0.95f, 0.78f, 1.7f, 0.5f, 0.25f),
            Shape.Circle(0.55f, 0.6f, 0.34f),
            Shape.Circle(1.02f, 0.45f, 0.38f),
            Shape.Circle(1.42f, 0.66f, 0.28f));
        Ink.Drop(p, cloud, 0.05f, 0.05f, 0.18f);
        p.Fill(cloud, Paint.Vertical(0.08f, 1.05f, Colour.White, Colour.FromHex(0xDDEFFC)));
        p.Stroke(cloud, Ink.Thin * 1.2f, Colour.FromHex(0x7FB2DA));
        Face(p, 0.98f, 0.7f, 0.44f);
    }

    // a small happy face: shiny eyes, rosy cheeks and a smile, its middle at (cx, cy)
    private static void Face(IPainter p, float cx, float cy, float size)
    {
        float gap = 0.36f * size, eyeY = cy - 0.12f * size;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = cx + side * gap;
            p.Fill(Shape.Ellipse(x, eyeY, 0.09f * size, 0.12f * size), Palette.Ink);
            p.Fill(Shape.Circle(x - 0.03f * size, eyeY - 0.045f * size, 0.035f * size), Colour.White);
            p.Shadow(Shape.Ellipse(x + side * 0.12f * size, cy + 0.12f * size, 0.13f * size, 0.08f * size), Vector2.Zero, 0.04f * size, Colour.FromHex(0xFF7F9F, 0.7f));
        }
        Shape mouth = Shape.Circle(cx, cy + 0.02f * size, 0.26f * size).Intersect(Shape.Rect(cx - 0.3f * size, cy + 0.1f * size, 0.6f * size, 0.3f * size));
        p.Fill(mouth, Colour.FromHex(0xB8324A));
        p.Fill(Shape.Ellipse(cx, cy + 0.24f * size, 0.1f * size, 0.05f * size).Intersect(mouth), Colour.FromHex(0xFF8FA8));
        p.Stroke(mouth, 0.035f * size * 1.4f, Palette.Ink);
    }

    private static void PaintNote(IPainter p)
    {
        // a quaver, white under its outline so a puff can colour it: its head, its stem and its flag
        Shape note = Shape.Merge(
            Shape.Ellipse(0f, 0f, 0.11f, 0.085f).Moved(0.15f, 0.38f, -0.35f),
            Shape.Rect(0.225f, 0.07f, 0.05f, 0.32f),
            Shape.Polygon(0.25f, 0.06f, 0.37f, 0.15f, 0.35f, 0.27f, 0.27f, 0.17f));
        p.Fill(note, Colour.White);
        p.Stroke(note, Ink.Thin * 0.8f, Palette.Ink);
    }
}
