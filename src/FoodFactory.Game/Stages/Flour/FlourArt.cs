using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour stage: the picking machine with its arm and button, and the weighing scale: a platform with its dial on a column.</summary>
internal static class FlourArt
{
    public static readonly Picture PickingMachine = new("machine.picker", 4f, 5f, Densities.Panel, PaintPicker);
    public static readonly Picture PickerArm = new("machine.picker.arm", 1.6f, 2.2f, Densities.Prop, PaintPickerArm);
    public static readonly Picture PickButton = new("button.pick", 1.2f, 1.2f, Densities.Prop, PaintPickButton);
    public static readonly Picture ScaleDisplay = new("scale.display", 4f, 4.5f, Densities.Panel, PaintScaleDisplay);
    public static readonly Picture Needle = new("scale.needle", 0.2f, 1.3f, Densities.Prop, PaintNeedle);
    public static readonly Picture SackWindow = new("machine.window.flour", 2f, 1.5f, Densities.Prop, PaintSackWindow);

    /// <summary>
    /// The scale's platform, on the floor at the end of the belt: the sack is put on its left part
    /// and the dial's column rises from its right part. Painted so that a picture x is a world x
    /// once its middle is at <see cref="PlateMiddle"/>.
    /// </summary>
    public static readonly Picture WeighPlate = new("scale.plate", PlateWidth, 0.62f, Densities.Prop, PaintWeighPlate);

    public const float PlateWidth = 4.8f;

    /// <summary>A steel rod 1 long, stretched between the gantry and the grabber.</summary>
    public static readonly Picture Rod = new("strip.rod", 0.16f, 1f, Densities.Prop, PaintRod);

    /// <summary>The platform's middle in the world (on the floor under the sack), and where its top lies above that middle.</summary>
    public static readonly Vector2 PlateMiddle = new(PlateWidth / 2f, -1.53f);
    public const float PlateTopAbove = 0.27f;

    /// <summary>The platform's top, from its left end to its right end (picture x, which is world x).</summary>
    public const float PlateLeft = 0.12f;
    public const float PlateRight = 4.68f;

    private static void PaintWeighPlate(IPainter p)
    {
        const float top = 0.31f - PlateTopAbove, deck = 0.2f;
        // two feet under the ends, then the deck: a steel top on a blue body
        foreach (float x in new[] { PlateLeft + 0.35f, PlateRight - 0.55f })
            Ink.Flat(p, Shape.Rect(x, top + deck + 0.05f, 0.2f, 0.26f, 0.05f), Palette.SteelDark, Ink.Thin);
        Shape body = Shape.Rect(PlateLeft, top + 0.06f, PlateRight - PlateLeft, deck, 0.08f);
        Ink.Drop(p, body, 0.05f);
        Ink.Body(p, body, Palette.Blue, Ink.Thick, 0.35f);
        Shape face = Shape.Rect(PlateLeft - 0.04f, top, PlateRight - PlateLeft + 0.08f, 0.11f, 0.05f);
        Ink.Body(p, face, Palette.Steel, Ink.Thin, 0.6f);
        // the mat where the sack stands, and a little weight sign on the front
        for (float x = PlateLeft + 0.25f; x < 2.1f; x += 0.22f)
            p.Fill(Shape.Rect(x, top + 0.03f, 0.1f, 0.04f, 0.02f), Palette.SteelDark);
        Shape sign = Shape.Polygon(2.55f, top + 0.1f, 2.75f, top + 0.1f, 2.83f, top + 0.24f, 2.47f, top + 0.24f).Grow(0.01f);
        Ink.Flat(p, sign, Palette.Yellow, Ink.Thin * 0.8f);
        FactoryArt.Bolt(p, PlateLeft + 0.16f, top + 0.16f, 0.045f);
        FactoryArt.Bolt(p, PlateRight - 0.16f, top + 0.16f, 0.045f);
    }

    private static void PaintRod(IPainter p)
    {
        Shape rod = Shape.Rect(0.03f, -0.05f, 0.1f, 1.1f);
        p.Fill(rod, Paint.Linear(new Vector2(0.03f, 0f), new Vector2(0.13f, 0f), Palette.Light(Palette.Steel, 0.4f), Palette.SteelDark));
        p.Fill(Shape.Rect(0.02f, -0.05f, 0.012f, 1.1f), Palette.Ink);
        p.Fill(Shape.Rect(0.128f, -0.05f, 0.012f, 1.1f), Palette.Ink);
    }

    private static void PaintPicker(IPainter p)
    {
        // legs and feet
        foreach (float x in new[] { 0.55f, 2.55f })
        {
            Ink.Body(p, Shape.Rect(x - 0.12f, 3.1f, 0.24f, 1.7f, 0.06f), Palette.Steel, Ink.Thick, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.26f, 4.7f, 0.52f, 0.2f, 0.08f), Palette.SteelDark, Ink.Thin);
        }
        p.Fill(Shape.Line(0.62f, 4.3f, 2.48f, 3.5f, 0.1f), Palette.SteelDark);

        // the chute on the right, sloping down to where the sacks come out
        Shape chute = Shape.Polygon(2.3f, 3.05f, 3.55f, 3.55f, 3.55f, 4.15f, 2.3f, 3.75f).Grow(0.05f);
        Ink.Body(p, chute, Palette.Sky, Ink.Thick, 0.3f);
        Shape mouth = Shape.Rect(3.42f, 3.42f, 0.42f, 0.86f, 0.12f);
        Ink.Body(p, mouth, Palette.Blue, Ink.Thick, 0.3f);
        p.Fill(Shape.Rect(3.56f, 3.55f, 0.16f, 0.6f, 0.06f), Palette.Ink);

        // the gantry the grabber hangs from
        Shape rail = Shape.Rect(2.4f, 0.34f, 1.5f, 0.26f, 0.1f);
        Ink.Body(p, rail, Palette.SteelDark, Ink.Thick, 0.3f);
        FactoryArt.Bolt(p, 3.75f, 0.47f);

        // the hopper: a tall body with a funnel below
        Shape funnel = Shape.Polygon(0.25f, 2.6f, 2.85f, 2.6f, 2.0f, 3.45f, 1.1f, 3.45f).Grow(0.05f);
        Ink.Body(p, funnel, Palette.Dark(Palette.Yellow, 0.12f), Ink.Thick, 0.2f);
        Ink.Flat(p, Shape.Rect(1.15f, 3.38f, 0.8f, 0.3f, 0.06f), Palette.SteelDark, Ink.Thick);
        Shape body = Shape.Rect(0.2f, 0.45f, 2.7f, 2.25f, 0.22f);
        Ink.Body(p, body, Palette.Yellow, Ink.Thick, 0.45f);
        Shape lid = Shape.Rect(0.08f, 0.22f, 2.94f, 0.36f, 0.16f);
        Ink.Body(p, lid, Palette.Orange, Ink.Thick, 0.45f);
        Shape stripe = Shape.Rect(0.24f, 2.18f, 2.62f, 0.22f);
        p.Fill(stripe, Palette.Orange);
        p.Stroke(Shape.Line(0.24f, 2.18f, 2.86f, 2.18f, 0.001f), Ink.Thin * 0.7f, Palette.Ink);
        p.Stroke(Shape.Line(0.24f, 2.4f, 2.86f, 2.4f, 0.001f), Ink.Thin * 0.7f, Palette.Ink);

        // a round window showing the flour inside
        Shape window = Shape.Circle(1.1f, 1.3f, 0.5f);
        Ink.Flat(p, window, Palette.Steel, Ink.Thick);
        Shape glass = Shape.Circle(1.1f, 1.3f, 0.38f);
        p.Fill(glass, Paint.Vertical(0.92f, 1.68f, Colour.FromHex(0x8FCBEF), Colour.FromHex(0xBFE6FA)));
        p.Save();
        p.Clip(glass);
        p.Fill(Shape.Ellipse(1.1f, 1.75f, 0.6f, 0.42f), Paint.Vertical(1.35f, 1.8f, Colour.White, Colour.FromHex(0xE8E2D6)));
        p.Restore();
        p.Gloss(glass, 0.65f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f;
            FactoryArt.Bolt(p, 1.1f + MathF.Cos(a) * 0.44f, 1.3f + MathF.Sin(a) * 0.44f, 0.035f);
        }

        // a little control panel with lights
        Shape panel = Shape.Rect(1.85f, 0.85f, 0.85f, 1.05f, 0.12f);
        Ink.Flat(p, panel, Palette.Cream, Ink.Thin);
        Ink.Body(p, Shape.Circle(2.07f, 1.1f, 0.1f), Palette.Red, Ink.Thin * 0.7f, 0.7f);
        Ink.Body(p, Shape.Circle(2.28f, 1.1f, 0.1f), Palette.Green, Ink.Thin * 0.7f, 0.7f);
        Ink.Body(p, Shape.Circle(2.49f, 1.1f, 0.1f), Palette.Sky, Ink.Thin * 0.7f, 0.7f);
        Ink.Flat(p, Shape.Rect(2.0f, 1.38f, 0.55f, 0.34f, 0.08f), Palette.Ink, 0f);
        p.Fill(Shape.Polyline(0.03f, new Vector2(2.06f, 1.6f), new Vector2(2.18f, 1.48f), new Vector2(2.3f, 1.6f), new Vector2(2.42f, 1.47f), new Vector2(2.5f, 1.55f)), Palette.Lime);
        foreach ((float x, float y) in new[] { (0.38f, 0.7f), (2.72f, 0.7f), (0.38f, 1.95f), (2.72f, 1.95f) }) FactoryArt.Bolt(p, x, y);
    }

    private static void PaintPickerArm(IPainter p)
    {
        Shape rod = Shape.Rect(0.68f, 0.05f, 0.24f, 1.3f, 0.1f);
        Ink.Body(p, rod, Palette.Steel, Ink.Thick, 0.35f);
        for (float y = 0.25f; y < 1.3f; y += 0.35f) p.Fill(Shape.Rect(0.7f, y, 0.2f, 0.05f), Palette.SteelDark);
        // the claw: two curved fingers hanging from a red hub
        foreach (float side in new[] { -1f, 1f })
        {
            Shape finger = Shape.Polyline(0.16f,
                new Vector2(0.8f + side * 0.2f, 1.55f), new Vector2(0.8f + side * 0.52f, 1.78f),
                new Vector2(0.8f + side * 0.5f, 2.0f), new Vector2(0.8f + side * 0.3f, 2.08f));
            Ink.Body(p, finger, Palette.SteelDark, Ink.Thick, 0.2f);
        }
        Shape hub = Shape.Box(0.8f, 1.48f, 0.78f, 0.42f, 0.16f);
        Ink.Body(p, hub, Palette.Red, Ink.Thick, 0.55f);
        FactoryArt.Bolt(p, 0.56f, 1.48f);
        FactoryArt.Bolt(p, 1.04f, 1.48f);
    }

    private static void PaintPickButton(IPainter p)
    {
        // seen from above, like an arcade button: a yellow collar round a big red cap
        Shape collarUnder = Shape.Circle(0.6f, 0.64f, 0.5f);
        Ink.Drop(p, collarUnder, 0.03f, 0.04f);
        Ink.Flat(p, collarUnder, Colour.FromHex(0xE89A1E), Ink.Thick);
        Shape collar = Shape.Circle(0.6f, 0.57f, 0.5f);
        Ink.Body(p, collar, Palette.Yellow, Ink.Thick, 0.3f);
        p.Fill(Shape.Circle(0.6f, 0.59f, 0.38f), Palette.Dark(Palette.Yellow, 0.22f));
        Shape capUnder = Shape.Circle(0.6f, 0.6f, 0.33f);
        Ink.Flat(p, capUnder, Palette.Dark(Palette.Red, 0.3f), Ink.Thin);
        Shape cap = Shape.Circle(0.6f, 0.52f, 0.33f);
        Ink.Body(p, cap, Palette.Red, Ink.Thick, 0.7f);
    }

    private static void PaintScaleDisplay(IPainter p)
    {
        const float cx = 2f, cy = 1.5f, r = 1.32f;
        // the column, down to the platform it stands on (which hides its foot)
        Ink.Body(p, Shape.Rect(1.6f, 2.5f, 0.8f, 1.55f, 0.1f), Palette.SteelDark, Ink.Thick, 0.2f);

        // the dial: a blue rim around a cream face with ticks and coloured zones
        Shape rim = Shape.Circle(cx, cy, r);
        Ink.Drop(p, rim, 0.06f);
        Ink.Body(p, rim, Palette.Blue, Ink.Thick, 0.4f);
        Shape face = Shape.Circle(cx, cy, r - 0.2f);
        p.Fill(face, Paint.Radial(new Vector2(cx - 0.3f, cy - 0.4f), r * 1.2f, Colour.White, Palette.Cream));
        p.Stroke(face, Ink.Thin, Palette.Ink);
        float up = -MathF.PI / 2f;
        float span = MathF.PI * 2f / 3f;
        p.Fill(Shape.Arc(cx, cy, r - 0.38f, up - span, span * 0.9f, 0.12f), Palette.Lime);
        p.Fill(Shape.Arc(cx, cy, r - 0.38f, up - span * 0.1f, span * 0.7f, 0.12f), Palette.Yellow);
        p.Fill(Shape.Arc(cx, cy, r - 0.38f, up + span * 0.6f, span * 0.4f, 0.12f), Palette.Red);
        const int ticks = 13;
        for (int i = 0; i < ticks; i++)
        {
            float a = up - span + i * 2f * span / (ticks - 1);
            bool big = i % 3 == 0;
            float r0 = r - (big ? 0.52f : 0.46f), r1 = r - 0.27f;
            p.Fill(Shape.Line(cx + MathF.Cos(a) * r0, cy + MathF.Sin(a) * r0, cx + MathF.Cos(a) * r1, cy + MathF.Sin(a) * r1, big ? 0.08f : 0.05f), Palette.Ink);
        }
        p.Gloss(face, 0.4f);
        Ink.Body(p, Shape.Circle(cx, cy, 0.14f), Palette.SteelDark, Ink.Thin, 0.5f);

        // the number window: a light screen for the weight
        Shape screen = Shape.Box(2f, 3.3f, 1.8f, 0.9f, 0.2f);
        Ink.Body(p, screen, Palette.Steel, Ink.Thick, 0.3f);
        Shape glass = Shape.Box(2f, 3.3f, 1.5f, 0.66f, 0.12f);
        p.Fill(glass, Paint.Vertical(2.97f, 3.63f, Colour.FromHex(0xE9FBD9), Colour.FromHex(0xC9EDB0)));
        p.Shadow(glass.Ring(0.1f).Intersect(glass), new Vector2(0f, 0.04f), 0.04f, Palette.InkSoft);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
    }

    private static void PaintNeedle(IPainter p)
    {
        Shape pointer = Shape.Polygon(0.1f, 0.07f, 0.14f, 1.18f, 0.06f, 1.18f).Grow(0.012f);
        p.Fill(pointer, Paint.Linear(new Vector2(0.04f, 0f), new Vector2(0.16f, 0f), Palette.Light(Palette.Red, 0.2f), Palette.Dark(Palette.Red, 0.15f)));
        p.Stroke(pointer, 0.03f, Palette.Ink);
        Shape hub = Shape.Circle(0.1f, 1.2f, 0.068f);
        Ink.Body(p, hub, Palette.Red, 0.03f, 0.6f);
    }

    /// <summary>A tied flour sack with a blue wheat label, standing on a point.</summary>

    private static void PaintSackWindow(IPainter p)
    {
        Shape frame = Shape.Box(1f, 0.75f, 1.86f, 1.36f, 0.2f);
        Ink.Body(p, frame, Palette.Sky, Ink.Thick, 0.3f);
        Shape glass = Shape.Box(1f, 0.75f, 1.56f, 1.06f, 0.12f);
        p.Fill(glass, Paint.Vertical(0.22f, 1.28f, Colour.FromHex(0xFFF3D6), Colour.FromHex(0xF1D8A8)));
        p.Save();
        p.Clip(glass);
        FactoryArt.PaintSack(p, 0.62f, 1.3f, 0.36f);
        FactoryArt.PaintSack(p, 1.02f, 1.3f, 0.36f);
        FactoryArt.PaintSack(p, 1.42f, 1.3f, 0.36f);
        FactoryArt.PaintSack(p, 0.82f, 0.92f, 0.36f);
        FactoryArt.PaintSack(p, 1.22f, 0.92f, 0.36f);
        p.Restore();
        p.Gloss(glass, 0.35f);
        p.Stroke(glass, Ink.Thin, Palette.Ink);
    }
}
