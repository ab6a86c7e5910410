using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The cutting corner of the hall: the cutting machine with its face, arm and two saw blades;
/// the cutting table (a short belt over a shelf the slabs wait on), the handles on their ceiling
/// beam; the long belt in front of the oven; and the strip-curtain doorway everything leaves by.
/// </summary>
internal static class CutterArt
{
    public const float BodyWidth = 1.7f;
    public const float BodyHeight = 2.1f;
    public const float BladeRadius = 0.42f;
    public const float SmallBladeRadius = 0.3f;
    public const float RollerRadius = 0.14f;

    public const float TableWidth = 8.5f;
    public const float TableHeight = 1.95f;
    /// <summary>The top of the bed, down from the top of the table's picture, and its lower shelf 1.3 under it.</summary>
    public const float BedTop = 0.04f;
    public const float LowerShelfTop = BedTop + 1.3f;
    public const float HandleLength = 5.2f;

    /// <summary>How far above the bottom of the handle's picture its suction cup's rim is.</summary>
    public const float CupBottom = 0.06f;
    public const float BeamWidth = 11.8f;
    public const float BeamHeight = 1.65f;
    public const float BeltWidth = 20.6f;
    public const float BeltHeight = 1.1f;

    /// <summary>The belt's top, down from the top of its picture.</summary>
    public const float BeltTop = 0.05f;
    public const float DoorWidth = 2.45f;
    public const float DoorHeight = 7.6f;

    public static readonly Picture Body = new("cutter.body", BodyWidth, BodyHeight, Densities.Prop, PaintBody);
    public static readonly Picture Arm = new("cutter.arm", 0.8f, 1.4f, Densities.Prop, PaintArm);
    public static readonly Picture Blade = new("cutter.blade", BladeRadius * 2f + 0.06f, BladeRadius * 2f + 0.06f, Densities.Prop, p => PaintBlade(p, BladeRadius, 14));
    public static readonly Picture SmallBlade = new("cutter.blade.small", SmallBladeRadius * 2f + 0.06f, SmallBladeRadius * 2f + 0.06f, Densities.Prop, p => PaintBlade(p, SmallBladeRadius, 11));
    public static readonly Picture Table = new("cutter.table", TableWidth, TableHeight, Densities.Panel, PaintTable);
    public static readonly Picture Handle = new("cutter.handle", 0.7f, HandleLength, Densities.Prop, PaintHandle);
    public static readonly Picture Beam = new("cutter.beam", BeamWidth, BeamHeight, Densities.Backdrop, PaintBeam);
    public static readonly Picture Belt = new("belt.long", BeltWidth, BeltHeight, Densities.Wide, PaintBelt);
    public static readonly Picture Roller = new("belt.roller", RollerRadius * 2f + 0.04f, RollerRadius * 2f + 0.04f, Densities.Prop, PaintRoller);
    public static readonly Picture Doorway = new("doorway.strips", DoorWidth, DoorHeight, Densities.Panel, PaintDoorway);

    private static readonly Colour MachineColour = Palette.Teal;

    private static void PaintBody(IPainter p)
    {
        const float w = BodyWidth, h = BodyHeight;
        // the wheels it drives on
        foreach (float x in new[] { 0.42f, w - 0.42f })
        {
            Shape wheel = Shape.Circle(x, h - 0.27f, 0.2f);
            Ink.Body(p, wheel, Colour.FromHex(0x4A4560), Ink.Thin, 0.3f);
            Ink.Body(p, Shape.Circle(x, h - 0.27f, 0.08f), Palette.Yellow, Ink.Thin * 0.7f, 0.4f);
        }
        // the cabinet, with a warning light on top
        Ink.Body(p, Shape.Rect(w * 0.5f - 0.12f, 0.05f, 0.24f, 0.18f, 0.09f), Palette.Orange, Ink.Thin, 0.7f);
        Shape cabinet = Shape.Rect(0.08f, 0.2f, w - 0.16f, h - 0.56f, 0.3f);
        Ink.Drop(p, cabinet, 0.05f);
        Ink.Body(p, cabinet, MachineColour, Ink.Thick, 0.45f);
        Shape band = Shape.Rect(0.08f, h - 0.78f, w - 0.16f, 0.16f);
        p.Save();
        p.Clip(cabinet);
        p.Fill(band, Palette.Yellow);
        for (float x = 0f; x < w; x += 0.24f) p.Fill(Shape.Polygon(x, h - 0.62f, x + 0.12f, h - 0.62f, x + 0.22f, h - 0.78f, x + 0.1f, h - 0.78f), Palette.Ink);
        p.Restore();
        p.Stroke(cabinet, Ink.Thick, Palette.Ink);

        // a happy face: big eyes and a grin
        const float fy = 0.75f;
        foreach (float ex in new[] { 0.55f, 1.15f })
        {
            Ink.Flat(p, Shape.Ellipse(ex, fy, 0.2f, 0.24f), Colour.White, Ink.Thin);
            p.Fill(Shape.Circle(ex + 0.04f, fy + 0.04f, 0.11f), Palette.Ink);
            p.Fill(Shape.Circle(ex + 0.08f, fy - 0.01f, 0.04f), Colour.White);
        }
        p.Fill(Shape.Ellipse(0.32f, fy + 0.34f, 0.14f, 0.07f), Palette.Pink.WithAlpha(0.6f));
        p.Fill(Shape.Ellipse(1.38f, fy + 0.34f, 0.14f, 0.07f), Palette.Pink.WithAlpha(0.6f));
        Shape grin = Shape.Ellipse(0.85f, fy + 0.3f, 0.28f, 0.17f).Intersect(Shape.Rect(0.4f, fy + 0.3f, 0.9f, 0.3f));
        Ink.Flat(p, grin, Colour.FromHex(0x8A2E3E), Ink.Thin * 0.8f);
        p.Fill(Shape.Ellipse(0.85f, fy + 0.42f, 0.13f, 0.05f), Palette.Pink);
        FactoryArt.Bolt(p, 0.28f, 0.42f, 0.045f);
        FactoryArt.Bolt(p, w - 0.28f, 0.42f, 0.045f);
    }

    private static void PaintArm(IPainter p)
    {
        // from the cabinet's side to the blades' hubs (arm picture: x from 0.6, y down from 1.65 in the machine)
        Shape link = Shape.Rect(0.1f, 0.56f, 0.6f, 0.22f, 0.1f);
        Shape post = Shape.Rect(0.54f, 0.24f, 0.22f, 0.94f, 0.1f);
        Shape arm = link.Union(post);
        Ink.Body(p, arm, Palette.SteelDark, Ink.Thin, 0.35f);
        FactoryArt.Bolt(p, 0.22f, 0.67f, 0.05f);
    }

    private static void PaintBlade(IPainter p, float r, int teeth)
    {
        float c = r + 0.03f;
        var points = new Vector2[teeth * 2];
        for (int i = 0; i < teeth; i++)
        {
            float a = i * MathF.Tau / teeth;
            float b = a + MathF.Tau / teeth * 0.55f;
            points[i * 2] = new Vector2(c + MathF.Cos(a) * r, c + MathF.Sin(a) * r);
            points[i * 2 + 1] = new Vector2(c + MathF.Cos(b) * r * 0.84f, c + MathF.Sin(b) * r * 0.84f);
        }
        Shape saw = Shape.Polygon(points);
        p.Fill(saw, Paint.Radial(new Vector2(c - r * 0.3f, c - r * 0.3f), r * 1.4f, Colour.FromHex(0xF4F8FB), Palette.SteelDark));
        p.Stroke(saw, Ink.Thin * 0.8f, Palette.Ink);
        p.Stroke(Shape.Circle(c, c, r * 0.62f), 0.02f, Palette.SteelDark);
        // a coloured hub with three holes, so the spin shows
        Shape hub = Shape.Circle(c, c, r * 0.38f);
        Ink.Body(p, hub, Palette.Red, Ink.Thin * 0.8f, 0.5f);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            p.Fill(Shape.Circle(c + MathF.Cos(a) * r * 0.22f, c + MathF.Sin(a) * r * 0.22f, r * 0.07f), Palette.Ink);
        }
    }

    private static void PaintTable(IPainter p)
    {
        const float w = TableWidth, h = TableHeight;
        // legs with a brace between them, standing on the floor
        for (float x = 0.35f; x < w; x += 2.6f)
        {
            Ink.Body(p, Shape.Rect(x, 0.3f, 0.22f, h - 0.4f, 0.06f), Palette.Steel, Ink.Thin, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.08f, h - 0.14f, 0.38f, 0.1f, 0.04f), Palette.SteelDark, Ink.Thin);
        }
        // the lower shelf the slabs wait on, 1.3 under the bed
        Shape shelf = Shape.Rect(0.15f, LowerShelfTop, w - 0.3f, 0.15f, 0.05f);
        Ink.Drop(p, shelf, 0.06f, 0.06f, 0.25f);
        Ink.Body(p, shelf, Palette.Wood, Ink.Thin, 0.3f);
        for (float x = 1.1f; x < w - 0.5f; x += 1.6f) p.Fill(Shape.Rect(x, LowerShelfTop + 0.03f, 0.025f, 0.1f), Palette.WoodDark);
        // the bed: a belt on a steel frame, whose rollers sit along its side
        Shape frame = Shape.Rect(0.05f, 0.08f, w - 0.1f, 0.32f, 0.1f);
        Ink.Body(p, frame, Palette.Steel, Ink.Thick, 0.25f);
        Shape belt = Shape.Rect(0.1f, BedTop, w - 0.2f, 0.09f, 0.04f);
        Ink.Flat(p, belt, Colour.FromHex(0x5B5570), Ink.Thin);
        p.Fill(Shape.Rect(0.1f, 0.35f, w - 0.2f, 0.05f), Palette.Yellow);
    }

    private static void PaintHandle(IPainter p)
    {
        const float w = 0.7f, h = HandleLength, cx = w * 0.5f;
        Shape rod = Shape.Rect(cx - 0.07f, 0.05f, 0.14f, h - CupBottom - 0.5f);
        Ink.Body(p, rod, Palette.Steel, Ink.Thin, 0.35f);
        Shape box = Shape.Rect(cx - 0.22f, h - CupBottom - 0.6f, 0.44f, 0.34f, 0.1f);
        Ink.Body(p, box, Palette.Yellow, Ink.Thin, 0.5f);
        // a red suction cup to lift the cake's top
        Shape cup = Shape.Ellipse(cx, h - CupBottom - 0.14f, 0.32f, 0.16f).Intersect(Shape.Rect(0f, h - CupBottom - 0.3f, w, 0.3f))
            .Union(Shape.Rect(cx - 0.1f, h - CupBottom - 0.3f, 0.2f, 0.1f));
        Ink.Body(p, cup, Palette.Red, Ink.Thin, 0.55f);
    }

    private static void PaintBeam(IPainter p)
    {
        const float w = BeamWidth, h = BeamHeight;
        Shape beam = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f, 0.14f);
        Ink.Body(p, beam, Palette.Yellow, Ink.Thick, 0.3f);
        p.Save();
        p.Clip(beam);
        for (float x = -0.4f; x < w; x += 0.7f) p.Fill(Shape.Polygon(x, h - 0.05f, x + 0.3f, h - 0.05f, x + 0.65f, h - 0.4f, x + 0.35f, h - 0.4f), Palette.Ink.WithAlpha(0.85f));
        p.Restore();
        p.Stroke(beam, Ink.Thick, Palette.Ink);
        // the slot the handles run in
        Ink.Flat(p, Shape.Rect(0.2f, h - 0.55f, w - 0.4f, 0.12f, 0.05f), Colour.FromHex(0x3A2430), Ink.Thin * 0.7f);
        for (float x = 0.5f; x < w; x += 1.4f) FactoryArt.Bolt(p, x, 0.35f);
    }

    private static void PaintBelt(IPainter p)
    {
        const float w = BeltWidth, h = BeltHeight;
        for (float x = 0.6f; x < w; x += 2.5f)
            Ink.Body(p, Shape.Rect(x, 0.35f, 0.2f, h - 0.42f, 0.05f), Palette.SteelDark, Ink.Thin, 0.2f);
        Shape body = Shape.Rect(0.08f, 0.06f, w - 0.16f, 0.44f, 0.2f);
        Ink.Body(p, body, Colour.FromHex(0x6B6585), Ink.Thick, 0.2f);
        Shape top = Shape.Rect(0.1f, BeltTop, w - 0.2f, 0.09f, 0.045f);
        Ink.Flat(p, top, Colour.FromHex(0x3E3A50), Ink.Thin);
        Shape skirt = Shape.Rect(0.1f, 0.42f, w - 0.2f, 0.1f, 0.04f);
        p.Fill(skirt, Palette.Yellow);
        p.Save();
        p.Clip(skirt);
        for (float x = 0f; x < w; x += 0.26f) p.Fill(Shape.Polygon(x, 0.52f, x + 0.13f, 0.52f, x + 0.23f, 0.42f, x + 0.1f, 0.42f), Palette.Ink);
        p.Restore();
        p.Stroke(skirt, Ink.Thin, Palette.Ink);
    }

    private static void PaintRoller(IPainter p)
    {
        float c = RollerRadius + 0.02f, r = RollerRadius;
        Shape roller = Shape.Circle(c, c, r);
        p.Fill(roller, Paint.Radial(new Vector2(c - r * 0.3f, c - r * 0.3f), r * 1.3f, Colour.FromHex(0xE6ECF2), Palette.SteelDark));
        p.Stroke(roller, 0.025f, Palette.Ink);
        p.Fill(Shape.Line(c - r * 0.7f, c, c + r * 0.7f, c, 0.035f), Palette.Ink);
        p.Fill(Shape.Line(c, c - r * 0.7f, c, c + r * 0.7f, 0.035f), Palette.Ink);
        p.Fill(Shape.Circle(c, c, r * 0.25f), Palette.Red);
    }

    private static void PaintDoorway(IPainter p)
    {
        const float w = DoorWidth, h = DoorHeight;
        Shape frame = Shape.Rect(0.05f, 0.05f, w - 0.1f, h - 0.1f, 0.2f);
        Shape hole = Shape.Rect(0.35f, 0.35f, w - 0.7f, h - 0.5f, 0.12f);
        p.Save();
        p.Clip(frame.Minus(hole));
        p.Fill(frame, Palette.Orange);
        for (float y = -0.4f; y < h; y += 0.6f) p.Fill(Shape.Polygon(0f, y, 0.3f, y + 0.3f, 0.3f, y + 0.6f, 0f, y + 0.3f), Palette.Ink.WithAlpha(0.85f));
        for (float x = -0.4f; x < w; x += 0.6f) p.Fill(Shape.Polygon(x, 0f, x + 0.3f, 0f, x + 0.6f, 0.3f, x + 0.3f, 0.3f), Palette.Ink.WithAlpha(0.85f));
        p.Restore();
        p.Stroke(frame, Ink.Thick, Palette.Ink);
        // the passage beyond: dark, with see-through strips hanging in front
        p.Fill(hole, Paint.Vertical(0.35f, h, Colour.FromHex(0x3A3550), Colour.FromHex(0x26223A)));
        p.Save();
        p.Clip(hole);
        for (float x = 0.3f; x < w - 0.3f; x += 0.34f)
        {
            Shape strip = Shape.Rect(x + 0.02f, 0.3f, 0.3f, h - 0.05f, 0.06f);
            p.Fill(strip, Paint.Linear(new Vector2(x, 0f), new Vector2(x + 0.32f, 0f), Colour.FromHex(0xBFE8FF, 0.45f), Colour.FromHex(0x8FC4E8, 0.3f)));
            p.Fill(Shape.Rect(x + 0.07f, 0.3f, 0.05f, h - 0.1f), Colour.FromHex(0xFFFFFF, 0.3f));
            p.Stroke(strip, 0.02f, Colour.FromHex(0x6A8FB0, 0.7f));
        }
        p.Restore();
        p.Stroke(hole, Ink.Thin, Palette.Ink);
    }
}
