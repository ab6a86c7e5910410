using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>The factory every factory stage shares: the hall, the flour sack, pallets and the belt.</summary>
internal static class FactoryArt
{
    /// <summary>Where the hall's floor starts, from the top of the backdrop.</summary>
    public const float FloorTop = 6.9f;

    public static readonly Picture Hall = new("bg.factory", 25f, 10f, Densities.Wide, PaintHall);
    public static readonly Picture Sack = new("sack.flour", 1.4f, 1.7f, Densities.Prop, p => PaintSack(p, 0.7f, 1.7f - SackFoot, 1f));

    /// <summary>How far above its picture's bottom edge the sack stands, and how far its body reaches either side of the middle.</summary>
    public const float SackFoot = 0.08f;
    public const float SackHalfWidth = 0.57f;
    public static readonly Picture Pallet = new("pallet", 2.4f, 0.8f, Densities.Prop, PaintPallet);
    public static readonly Picture Conveyor = new("conveyor", 4f, 0.8f, Densities.Prop, p => PaintConveyor(p, 4f, 0f));

    /// <summary>One of the hall's red valve wheels, to lay over the backdrop's own where a tap may turn it.</summary>
    public static readonly Picture ValveWheel = new("hall.valve", 0.9f, 0.9f, Densities.Prop, p => Valve(p, 0.45f, 0.45f));

    /// <summary>Where the hall backdrop paints its valve wheels, from its centre, in world units.</summary>
    public static readonly Vector2[] HallValves = [new(-7.5f, 2.1f), new(-2.5f, 2.1f), new(2.5f, 2.1f), new(7.5f, 2.1f), new(12.5f, 2.1f)];

    /// <summary>The belt running: with the conveyor itself as the first, four frames of rollers turning and the belt moving on.</summary>
    public static readonly Picture[] ConveyorRun = RunFrames("conveyor", 4f);

    /// <summary>A longer belt, from a machine's chute to its scale.</summary>
    public static readonly Picture LongConveyor = new("conveyor.long", 5.2f, 0.8f, Densities.Prop, p => PaintConveyor(p, 5.2f, 0f));

    public static readonly Picture[] LongConveyorRun = RunFrames("conveyor.long", 5.2f);

    /// <summary>The ids of a running belt's frames, in order, for a sprite animation.</summary>
    public static string[] Frames(Picture still, Picture[] run) => [still.Id, run[0].Id, run[1].Id, run[2].Id];

    private static Picture[] RunFrames(string id, float width) =>
    [
        new(id + ".run1", width, 0.8f, Densities.Prop, p => PaintConveyor(p, width, 0.25f)),
        new(id + ".run2", width, 0.8f, Densities.Prop, p => PaintConveyor(p, width, 0.5f)),
        new(id + ".run3", width, 0.8f, Densities.Prop, p => PaintConveyor(p, width, 0.75f)),
    ];

    private static void PaintHall(IPainter p)
    {
        const float w = 25f;
        p.Fill(Shape.Rect(0f, 0f, w, FloorTop), Paint.Vertical(0f, FloorTop, Colour.FromHex(0xFFF1D2), Colour.FromHex(0xFBE2B4)));
        Colour grout = Colour.FromHex(0xE9CF9F);
        for (float y = 0.5f; y < 5.2f; y += 0.5f) p.Fill(Shape.Rect(0f, y - 0.015f, w, 0.03f), grout);
        for (float x = 0.5f; x < w; x += 0.5f) p.Fill(Shape.Rect(x - 0.015f, 0f, 0.03f, 5.2f), grout);
        // a band of teal tiles at hip height
        Shape band = Shape.Rect(-0.2f, 5.2f, w + 0.4f, FloorTop - 5.2f);
        p.Fill(band, Paint.Vertical(5.2f, FloorTop, Colour.FromHex(0x7FD8CF), Colour.FromHex(0x4DBFB4)));
        for (float x = 0.6f; x < w; x += 0.6f) p.Fill(Shape.Rect(x - 0.02f, 5.2f, 0.04f, FloorTop - 5.2f), Colour.FromHex(0x3FA79D));
        p.Stroke(Shape.Line(-0.2f, 5.2f, w + 0.2f, 5.2f, 0.001f), Ink.Thin, Palette.Ink);

        for (int i = 0; i < 5; i++) HallWindow(p, 2.5f + i * 5f, 1.3f);

        // bunting strung between the pipes, for a cheerful hall
        Bunting(p, 0.2f, w - 0.2f);

        // pipes along the ceiling, with drops down the wall and red valve wheels
        Shape pipe = Shape.Rect(-0.2f, 0.28f, w + 0.4f, 0.34f, 0.1f);
        Ink.Body(p, pipe, Palette.Steel, Ink.Thin, 0.35f);
        for (int i = 0; i < 5; i++)
        {
            float x = 5f + i * 5f;
            Shape drop = Shape.Rect(x - 0.16f, 0.45f, 0.32f, 4.4f, 0.08f);
            Ink.Body(p, drop, Palette.Steel, Ink.Thin, 0.25f);
            Ink.Flat(p, Shape.Rect(x - 0.24f, 0.3f, 0.48f, 0.3f, 0.06f), Palette.SteelDark, Ink.Thin);
            Ink.Flat(p, Shape.Rect(x - 0.24f, 4.7f, 0.48f, 0.26f, 0.06f), Palette.SteelDark, Ink.Thin);
            Valve(p, x, 2.9f);
        }
        for (float x = 1.2f; x < w; x += 2.5f) Ink.Flat(p, Shape.Rect(x - 0.06f, 0.24f, 0.12f, 0.42f, 0.04f), Palette.SteelDark, Ink.Thin * 0.8f);

        // the floor: warm boards with a skirting line
        p.Fill(Shape.Rect(-0.2f, FloorTop, w + 0.4f, 10.2f - FloorTop), Paint.Vertical(FloorTop, 10f, Colour.FromHex(0xE0A463), Colour.FromHex(0xB8743D)));
        for (float y = FloorTop + 0.75f; y < 10f; y += 0.8f) p.Fill(Shape.Rect(-0.2f, y, w + 0.4f, 0.035f), Colour.FromHex(0x9A5F2E, 0.6f));
        for (int row = 0; row < 4; row++)
        {
            float y = FloorTop + row * 0.8f;
            for (float x = (row % 2) * 1.2f + 0.6f; x < w; x += 2.4f) p.Fill(Shape.Rect(x, y, 0.035f, 0.78f), Colour.FromHex(0x9A5F2E, 0.5f));
        }
        p.Fill(Shape.Rect(-0.2f, FloorTop - 0.12f, w + 0.4f, 0.2f), Colour.FromHex(0x8E5A2E));
        p.Stroke(Shape.Rect(-0.2f, FloorTop - 0.12f, w + 0.4f, 0.2f), Ink.Thin, Palette.Ink);
        p.Fill(Shape.Rect(-0.2f, FloorTop + 0.08f, w + 0.4f, 0.5f), Paint.Vertical(FloorTop + 0.08f, FloorTop + 0.58f, Palette.InkSoft, Palette.InkSoft.WithAlpha(0f)));
    }

    /// <summary>Strings of pennants 4.6 wide, one every 5 units from <paramref name="from"/> as long as they fit before <paramref name="to"/>.</summary>
    internal static void Bunting(IPainter p, float from, float to)
    {
        Colour[] flags = [Palette.Red, Palette.Yellow, Palette.Sky, Palette.Green, Palette.Pink, Palette.Orange];
        int flag = 0;
        for (float x0 = from; x0 + 4.6f <= to + 0.01f; x0 += 5f)
        {
            float x1 = x0 + 4.6f;
            const int count = 7;
            var line = new Vector2[count + 2];
            for (int k = 0; k <= count + 1; k++)
            {
                float t = k / (float)(count + 1);
                line[k] = new Vector2(x0 + (x1 - x0) * t, 0.68f + 0.22f * MathF.Sin(MathF.PI * t));
            }
            p.Fill(Shape.Polyline(0.03f, line), Palette.Ink);
            for (int k = 1; k <= count; k++)
            {
                Vector2 a = line[k];
                Shape pennant = Shape.Polygon(a.X - 0.17f, a.Y, a.X + 0.17f, a.Y, a.X, a.Y + 0.34f).Grow(0.02f);
                Ink.Flat(p, pennant, flags[flag++ % flags.Length], Ink.Thin * 0.8f);
            }
        }
    }

    /// <summary>An arched window of the hall showing the sky and a hill, with its sill.</summary>
    internal static void HallWindow(IPainter p, float cx, float top, float height = 3.1f)
    {
        const float width = 2.6f;
        Shape frame = Shape.Rect(cx - width / 2f, top, width, height, 1.3f).Union(Shape.Rect(cx - width / 2f, top + 1.3f, width, height - 1.3f, 0.08f));
        Ink.Flat(p, frame, Colour.White, Ink.Thin);
        Shape glass = frame.Grow(-0.16f);
        p.Fill(glass, Paint.Vertical(top, top + height, Palette.SkyTop, Palette.SkyLow));
        p.Save();
        p.Clip(glass);
        SceneryArt.Cloud(p, cx - 0.5f, top + 1.0f, 0.45f);
        SceneryArt.Hill(p, cx + 0.4f, top + 2.4f, 2.2f, 1.2f, Palette.Grass);
        p.Restore();
        p.Gloss(glass, 0.35f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
        p.Fill(Shape.Rect(cx - 0.05f, top + 0.15f, 0.1f, height - 0.3f), Colour.White);
        p.Fill(Shape.Rect(cx - width / 2f + 0.15f, top + 1.75f, width - 0.3f, 0.1f), Colour.White);
        Ink.Flat(p, Shape.Rect(cx - width / 2f - 0.15f, top + height - 0.05f, width + 0.3f, 0.22f, 0.08f), Palette.Cream, Ink.Thin);
    }

    private static void Valve(IPainter p, float cx, float cy)
    {
        Shape wheel = Shape.Circle(cx, cy, 0.34f).Ring(0.1f);
        Ink.Body(p, wheel, Palette.Red, Ink.Thin * 0.8f, 0.3f);
        p.Fill(Shape.Line(cx - 0.3f, cy, cx + 0.3f, cy, 0.07f), Palette.Red);
        p.Fill(Shape.Line(cx, cy - 0.3f, cx, cy + 0.3f, 0.07f), Palette.Red);
        Ink.Body(p, Shape.Circle(cx, cy, 0.09f), Palette.Yellow, Ink.Thin * 0.8f, 0.5f);
    }

    internal static void Bolt(IPainter p, float cx, float cy, float r = 0.06f)
    {
        p.Fill(Shape.Circle(cx, cy, r), Paint.Radial(new Vector2(cx - r * 0.3f, cy - r * 0.3f), r * 1.2f, Colour.White, Palette.SteelDark));
        p.Stroke(Shape.Circle(cx, cy, r), 0.025f, Palette.Ink);
    }

    internal static void PaintSack(IPainter p, float cx, float bottom, float scale)
    {
        p.Save();
        p.Translate(cx, bottom);
        p.Scale(scale);
        Shape bag = Shape.Box(0f, -0.6f, 1.14f, 1.12f, 0.4f)
            .Union(Shape.Polygon(-0.3f, -1.0f, 0.3f, -1.0f, 0.18f, -1.22f, -0.18f, -1.22f))
            .Union(Shape.Polygon(-0.2f, -1.22f, 0.2f, -1.22f, 0.4f, -1.5f, 0.1f, -1.42f, -0.02f, -1.52f, -0.14f, -1.42f, -0.4f, -1.5f).Grow(0.03f));
        Ink.Drop(p, bag, 0.03f, 0.04f, 0.25f);
        p.Fill(bag, Paint.Vertical(-1.5f, 0f, Colour.FromHex(0xFBF1DC), Colour.FromHex(0xE2C99A)));
        p.Save();
        p.Clip(bag);
        for (float x = -0.6f; x < 0.65f; x += 0.09f) p.Fill(Shape.Rect(x, -1.6f, 0.02f, 1.7f), Colour.FromHex(0xC9AC78, 0.22f));
        for (float y = -1.5f; y < 0.05f; y += 0.09f) p.Fill(Shape.Rect(-0.7f, y, 1.4f, 0.02f), Colour.FromHex(0xC9AC78, 0.18f));
        p.Fill(Shape.Ellipse(0.18f, -0.05f, 0.55f, 0.14f), Colour.FromHex(0xC9AC78, 0.35f));
        p.Restore();
        p.Gloss(Shape.Box(0f, -0.6f, 1.14f, 1.12f, 0.4f), 0.4f);
        p.Stroke(bag, Ink.Thick, Palette.Ink);
        Shape tie = Shape.Box(0f, -1.2f, 0.5f, 0.12f, 0.06f);
        Ink.Flat(p, tie, Palette.Blue, Ink.Thin);
        // a little bow on the tie
        Shape bow = Shape.Ellipse(0f, 0f, 0.13f, 0.07f).Moved(0.2f, -1.25f, -0.45f).Union(Shape.Ellipse(0f, 0f, 0.13f, 0.07f).Moved(0.2f, -1.13f, 0.45f));
        Ink.Flat(p, bow, Palette.Blue, Ink.Thin * 0.8f);
        Ink.Flat(p, Shape.Circle(0.1f, -1.19f, 0.05f), Palette.Blue, Ink.Thin * 0.8f);

        Shape label = Shape.Box(0f, -0.55f, 0.66f, 0.56f, 0.12f);
        Ink.Body(p, label, Palette.Blue, Ink.Thin, 0.35f);
        p.Fill(Shape.Line(0f, -0.33f, 0.02f, -0.78f, 0.04f), Palette.Gold);
        for (int i = 0; i < 4; i++)
        {
            float y = -0.42f - i * 0.1f;
            p.Fill(Shape.Ellipse(0f, 0f, 0.07f, 0.035f).Moved(-0.07f, y, -0.6f), Palette.Yellow);
            p.Fill(Shape.Ellipse(0f, 0f, 0.07f, 0.035f).Moved(0.08f, y - 0.02f, 0.6f), Palette.Yellow);
        }
        p.Fill(Shape.Ellipse(0.01f, -0.82f, 0.04f, 0.07f), Palette.Yellow);
        p.Restore();
    }

    private static void PaintPallet(IPainter p)
    {
        // the "put here" glow and dashed frame around the spot
        Shape spot = Shape.Box(1.2f, 0.42f, 2.2f, 0.66f, 0.2f);
        p.Shadow(spot, Vector2.Zero, 0.12f, Colour.FromHex(0xFFE566, 0.55f));
        float perimeterX = 2.2f - 0.4f, perimeterY = 0.66f - 0.4f;
        for (float x = 0.35f; x <= 0.3f + perimeterX; x += 0.24f)
        {
            p.Fill(Shape.Line(x, 0.09f, x + 0.1f, 0.09f, 0.05f), Colour.White);
            p.Fill(Shape.Line(x, 0.75f, x + 0.1f, 0.75f, 0.05f), Colour.White);
        }
        for (float y = 0.3f; y <= 0.3f + perimeterY - 0.1f; y += 0.22f)
        {
            p.Fill(Shape.Line(0.11f, y, 0.11f, y + 0.08f, 0.05f), Colour.White);
            p.Fill(Shape.Line(2.29f, y, 2.29f, y + 0.08f, 0.05f), Colour.White);
        }
        // the wooden pallet: a top deck on three blocks and a bottom board
        Ink.Flat(p, Shape.Rect(0.3f, 0.56f, 1.8f, 0.1f, 0.03f), Palette.WoodDark, Ink.Thin);
        foreach (float x in new[] { 0.36f, 1.08f, 1.8f })
            Ink.Body(p, Shape.Rect(x, 0.44f, 0.24f, 0.16f, 0.03f), Palette.WoodDark, Ink.Thin, 0f);
        Shape deck = Shape.Rect(0.24f, 0.3f, 1.92f, 0.15f, 0.04f);
        Ink.Body(p, deck, Palette.Wood, Ink.Thin, 0.3f);
        for (float x = 0.72f; x < 2.1f; x += 0.48f) p.Fill(Shape.Rect(x, 0.31f, 0.025f, 0.13f), Palette.WoodDark);
    }

    // phase 0..1 of a step: the rollers turn a quarter of their spokes' spacing, the chevrons move on
    private static void PaintConveyor(IPainter p, float w, float phase)
    {
        foreach (float x in new[] { 0.55f, w - 0.55f })
            Ink.Flat(p, Shape.Rect(x - 0.08f, 0.5f, 0.16f, 0.25f, 0.04f), Palette.SteelDark, Ink.Thin);
        Shape belt = Shape.Box(w / 2f, 0.36f, w - 0.16f, 0.5f, 0.25f);
        Ink.Body(p, belt, Colour.FromHex(0x5B5570), Ink.Thick, 0.15f);
        for (float x = 0.36f; x < w - 0.2f; x += 0.47f)
        {
            Shape roller = Shape.Circle(x, 0.38f, 0.16f);
            p.Fill(roller, Paint.Radial(new Vector2(x - 0.05f, 0.33f), 0.2f, Colour.FromHex(0xE6ECF2), Palette.SteelDark));
            p.Stroke(roller, 0.03f, Palette.Ink);
            for (int k = 0; k < 2; k++)
            {
                float a = phase * MathF.PI * 0.5f + k * MathF.PI * 0.5f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.11f;
                p.Fill(Shape.Line(x - d.X, 0.38f - d.Y, x + d.X, 0.38f + d.Y, 0.035f), Palette.SteelDark);
            }
            p.Fill(Shape.Circle(x, 0.38f, 0.04f), Palette.Ink);
        }
        Shape top = Shape.Rect(0.22f, 0.13f, w - 0.44f, 0.09f, 0.04f);
        p.Fill(top, Colour.FromHex(0x3E3A50));
        for (float x = 0.4f + phase * 0.3f; x < w - 0.3f; x += 0.3f) p.Fill(Shape.Polyline(0.025f, new Vector2(x, 0.145f), new Vector2(x + 0.05f, 0.175f), new Vector2(x, 0.205f)), Colour.FromHex(0x8A84A3));
        Shape skirt = Shape.Rect(0.35f, 0.56f, w - 0.7f, 0.13f, 0.05f);
        p.Fill(skirt, Palette.Yellow);
        p.Save();
        p.Clip(skirt);
        for (float x = 0.2f; x < w - 0.2f; x += 0.24f) p.Fill(Shape.Polygon(x, 0.7f, x + 0.12f, 0.7f, x + 0.22f, 0.55f, x + 0.1f, 0.55f), Palette.Ink);
        p.Restore();
        p.Stroke(skirt, Ink.Thin, Palette.Ink);
    }
}
