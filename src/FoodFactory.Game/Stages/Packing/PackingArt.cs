using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The packing hall: the factory's tiled wall with its windows and bunting, a loading bay with
/// painted marks on the floor, a gate to the sunny road, the pillar beside the gate that the truck
/// drives out behind, the packing table and the conveyor with its turning rollers.
/// </summary>
internal static class PackingArt
{
    /// <summary>Where the wall meets the floor, from the top of the backdrop (world y -1.5).</summary>
    public const float FloorTop = 6.5f;

    /// <summary>The gate's opening, in world x, and the world x where the hall's backdrop starts.</summary>
    public const float GateLeft = 6.0f;
    public const float GateRight = 10.9f;
    private const float HallLeft = -12.5f;

    // the opening's top, and the bottom of the rolled-up door over it, from the top of the backdrop
    private const float GateTop = 1.25f;
    private const float DoorBottom = GateTop + 0.05f;
    private const float PostWidth = 0.42f;

    /// <summary>The pillar beside the gate reaches from the rolled-up door's bottom to below the lane (world y).</summary>
    public const float PillarTop = 5f - DoorBottom;

    public static readonly Picture Hall = new("bg.packing", 25f, 10f, Densities.Wide, PaintHall);
    public static readonly Picture GatePillar = new("bg.packing.pillar", 1.8f, 7.3f - DoorBottom, Densities.Backdrop, PaintPillar);
    public static readonly Picture Table = new("table.packing", 4.4f, 2.0f, Densities.Prop, PaintTable);
    public static readonly Picture Conveyor = new("conveyor.packing", 7.0f, 1.9f, Densities.Prop, PaintConveyor);
    public static readonly Picture BeltTop = new("conveyor.packing.top", 6.9f, 0.22f, Densities.Prop, PaintBeltTop);
    public static readonly Picture Roller = new("conveyor.packing.roller", 0.4f, 0.4f, Densities.Prop, PaintRoller);
    public static readonly Picture BeltEnd = new("conveyor.packing.end", 0.72f, 0.72f, Densities.Prop, PaintBeltEnd);

    /// <summary>The pipes coming down the wall, with a valve wheel on each at <see cref="ValveY"/> (world units).</summary>
    public static readonly float[] PipeX = [-7.5f, -2.5f, 2.5f];
    public const float ValveY = 2.1f;

    /// <summary>The distance between two chevrons of the belt: it slides one of them per turn of a roller's quarter.</summary>
    public const float ChevronStep = 0.25f;

    /// <summary>The rollers' radius: a quarter turn moves the belt one chevron.</summary>
    public const float RollerRadius = 0.16f;

    private static readonly Colour Tile = Colour.FromHex(0xFFF1D2);
    private static readonly Colour TileLow = Colour.FromHex(0xFBE2B4);
    private static readonly Colour Grout = Colour.FromHex(0xE9CF9F);
    private static readonly Colour TealTop = Colour.FromHex(0x7FD8CF);
    private static readonly Colour TealLow = Colour.FromHex(0x4DBFB4);

    // world x to the backdrop's units
    private static float HallU(float x) => x - HallLeft;

    private static void PaintHall(IPainter p)
    {
        const float w = 25f;
        float gateL = HallU(GateLeft), gateR = HallU(GateRight);
        const float gateTop = GateTop;

        Wall(p, 0f, w, 0f);
        for (int i = 0; i < 4; i++) FactoryArt.HallWindow(p, 2.5f + i * 5f, 1.35f, 3.0f);
        FactoryArt.Bunting(p, 0.2f, gateL - 0.6f);

        // the pipes along the ceiling, with drops down the wall
        Shape pipe = Shape.Rect(-0.2f, 0.28f, w + 0.4f, 0.34f, 0.1f);
        Ink.Body(p, pipe, Palette.Steel, Ink.Thin, 0.35f);
        foreach (float pipeX in PipeX)
        {
            float x = HallU(pipeX);
            Ink.Body(p, Shape.Rect(x - 0.16f, 0.45f, 0.32f, 4.4f, 0.08f), Palette.Steel, Ink.Thin, 0.25f);
            Ink.Flat(p, Shape.Rect(x - 0.24f, 0.3f, 0.48f, 0.3f, 0.06f), Palette.SteelDark, Ink.Thin);
            Ink.Flat(p, Shape.Rect(x - 0.24f, 4.7f, 0.48f, 0.26f, 0.06f), Palette.SteelDark, Ink.Thin);
        }

        // the gate: the sunny road outside, the rolled-up door above, striped posts
        Shape opening = Shape.Rect(gateL, gateTop, gateR - gateL + 0.6f, FloorTop - gateTop + 0.02f);
        p.Save();
        p.Clip(opening);
        p.Fill(opening, Paint.Vertical(gateTop, FloorTop, Palette.SkyTop, Palette.SkyLow));
        SceneryArt.Sun(p, gateL + 3.6f, gateTop + 1.2f, 0.45f);
        SceneryArt.Cloud(p, gateL + 1.3f, gateTop + 1.0f, 0.55f);
        SceneryArt.Hill(p, gateL + 1.0f, FloorTop - 1.5f, 2.6f, 1.6f, Palette.Grass);
        SceneryArt.Hill(p, gateL + 4.4f, FloorTop - 1.1f, 2.4f, 1.3f, Palette.Light(Palette.GrassDark, 0.1f));
        // the tree stands left of the house the delivery goes to, the bush down the road
        SceneryArt.Tree(p, gateL + 0.5f, FloorTop - 0.55f, 0.95f);
        SceneryArt.Bush(p, gateL + 4.5f, FloorTop - 0.25f, 0.7f, Palette.GrassDark);
        p.Fill(Shape.Rect(gateL - 0.2f, FloorTop - 0.5f, gateR - gateL + 1f, 0.6f), Paint.Vertical(FloorTop - 0.5f, FloorTop, Palette.Grass, Palette.GrassDark));
        p.Restore();
        // the door box spans both posts: the left one here, the right one on the pillar in front
        Shape door = Shape.Rect(gateL - PostWidth - 0.1f, gateTop - 0.55f, gateR - gateL + 2f * PostWidth + 0.2f, DoorBottom - gateTop + 0.55f, 0.1f);
        Ink.Body(p, door, Palette.SteelDark, Ink.Thin, 0.3f);
        for (float y = gateTop - 0.42f; y < gateTop; y += 0.14f)
            p.Fill(Shape.Rect(gateL - PostWidth, y, gateR - gateL + 2f * PostWidth, 0.035f), Palette.Dark(Palette.SteelDark, 0.3f));
        StripedPost(p, gateL - PostWidth, DoorBottom, FloorTop + 0.05f);
        // a green light over the gate: the way is open
        Ink.Body(p, Shape.Circle(gateL + 0.6f, gateTop - 0.85f, 0.18f), Palette.Green, Ink.Thin, 0.7f);

        // the floor: warm boards, and the grey bay the truck backs into
        Floor(p, 0f, w);
        float bayL = HallU(0.1f), bayR = w + 0.2f;
        Shape bay = Shape.Polygon(bayL + 0.3f, FloorTop + 0.02f, bayR, FloorTop + 0.02f, bayR, FloorTop + 1.25f, bayL - 0.2f, FloorTop + 1.25f);
        p.Fill(bay, Paint.Vertical(FloorTop, FloorTop + 1.25f, Colour.FromHex(0xA7A2B4), Colour.FromHex(0x8E88A0)));
        p.Stroke(bay, Ink.Thin, Palette.Dark(Palette.SteelDark, 0.4f));
        // yellow and black marks where the truck stops
        float stopL = HallU(0.3f);
        Shape marks = Shape.Polygon(stopL + 0.15f, FloorTop + 0.2f, stopL + 0.45f, FloorTop + 0.2f, stopL + 0.25f, FloorTop + 1.1f, stopL - 0.05f, FloorTop + 1.1f);
        p.Fill(marks, Palette.Yellow);
        p.Stroke(marks, Ink.Thin, Palette.Ink);
        for (float x = HallU(1.6f); x < gateL + 0.2f; x += 1.1f)
            p.Fill(Shape.Polygon(x, FloorTop + 0.62f, x + 0.55f, FloorTop + 0.62f, x + 0.53f, FloorTop + 0.72f, x - 0.02f, FloorTop + 0.72f), Colour.White.WithAlpha(0.8f));
        p.Fill(Shape.Rect(-0.2f, FloorTop + 0.02f, w + 0.4f, 0.45f), Paint.Vertical(FloorTop + 0.02f, FloorTop + 0.47f, Palette.InkSoft, Palette.InkSoft.WithAlpha(0f)));
    }

    // the tiled wall with a band of teal tiles at hip height, from one x to another of a picture
    private static void Wall(IPainter p, float x0, float x1, float originU)
    {
        p.Fill(Shape.Rect(x0 - 0.2f, 0f, x1 - x0 + 0.4f, FloorTop), Paint.Vertical(0f, FloorTop, Tile, TileLow));
        for (float y = 0.5f; y < 4.9f; y += 0.5f) p.Fill(Shape.Rect(x0 - 0.2f, y - 0.015f, x1 - x0 + 0.4f, 0.03f), Grout);
        float first = MathF.Ceiling((x0 + originU) / 0.5f) * 0.5f - originU;
        for (float x = first; x < x1; x += 0.5f) p.Fill(Shape.Rect(x - 0.015f, 0f, 0.03f, 4.9f), Grout);
        Shape band = Shape.Rect(x0 - 0.2f, 4.9f, x1 - x0 + 0.4f, FloorTop - 4.9f);
        p.Fill(band, Paint.Vertical(4.9f, FloorTop, TealTop, TealLow));
        float firstBand = MathF.Ceiling((x0 + originU) / 0.6f) * 0.6f - originU;
        for (float x = firstBand; x < x1; x += 0.6f) p.Fill(Shape.Rect(x - 0.02f, 4.9f, 0.04f, FloorTop - 4.9f), Colour.FromHex(0x3FA79D));
        p.Stroke(Shape.Line(x0 - 0.2f, 4.9f, x1 + 0.2f, 4.9f, 0.001f), Ink.Thin, Palette.Ink);
    }

    private static void Floor(IPainter p, float x0, float x1)
    {
        p.Fill(Shape.Rect(x0 - 0.2f, FloorTop, x1 - x0 + 0.4f, 10.2f - FloorTop), Paint.Vertical(FloorTop, 10f, Colour.FromHex(0xE0A463), Colour.FromHex(0xB8743D)));
        for (float y = FloorTop + 0.75f; y < 10f; y += 0.8f) p.Fill(Shape.Rect(x0 - 0.2f, y, x1 - x0 + 0.4f, 0.035f), Colour.FromHex(0x9A5F2E, 0.6f));
        for (int row = 0; row < 5; row++)
        {
            float y = FloorTop + row * 0.8f;
            for (float x = (row % 2) * 1.2f + 0.6f; x < x1; x += 2.4f) p.Fill(Shape.Rect(x, y, 0.035f, 0.78f), Colour.FromHex(0x9A5F2E, 0.5f));
        }
        p.Fill(Shape.Rect(x0 - 0.2f, FloorTop - 0.12f, x1 - x0 + 0.4f, 0.2f), Colour.FromHex(0x8E5A2E));
        p.Stroke(Shape.Rect(x0 - 0.2f, FloorTop - 0.12f, x1 - x0 + 0.4f, 0.2f), Ink.Thin, Palette.Ink);
    }

    // a gate post painted with yellow and black stripes
    private static void StripedPost(IPainter p, float x, float top, float bottom)
    {
        Shape post = Shape.Rect(x, top, PostWidth, bottom - top, 0.06f);
        p.Fill(post, Palette.Yellow);
        p.Save();
        p.Clip(post);
        for (float y = top - 0.5f; y < bottom; y += 0.5f)
            p.Fill(Shape.Polygon(x - 0.1f, y + 0.25f, x + 0.6f, y - 0.1f, x + 0.6f, y + 0.15f, x - 0.1f, y + 0.5f), Palette.Ink);
        p.Restore();
        p.Gloss(post, 0.25f);
        p.Stroke(post, Ink.Thin, Palette.Ink);
    }

    /// <summary>
    /// The wall beside the gate, standing in front of the lane so the truck drives out behind it:
    /// the hall's tiles (lined up with the backdrop's), a striped post at the gate, a plinth on the floor.
    /// </summary>
    private static void PaintPillar(IPainter p)
    {
        const float w = 1.8f, h = 7.3f;
        // painted in the backdrop's heights: the pillar's top is the door's bottom, its left edge the gate's right
        p.Save();
        p.Translate(0f, -DoorBottom);
        float originU = HallU(GateRight);
        p.Save();
        p.Clip(Shape.Rect(0f, 0f, w, FloorTop + 0.3f));
        Wall(p, 0f, w + 0.2f, originU);
        p.Restore();
        Shape plinth = Shape.Rect(0.02f, FloorTop - 0.2f, w, h - FloorTop + 0.15f, 0.06f);
        p.Fill(plinth, Paint.Vertical(FloorTop - 0.2f, h, Colour.FromHex(0x9A93AA), Colour.FromHex(0x7A7390)));
        p.Stroke(plinth, Ink.Thin, Palette.Ink);
        for (float x = 0.25f; x < w; x += 0.5f)
            p.Fill(Shape.Polygon(x, FloorTop - 0.05f, x + 0.22f, FloorTop - 0.05f, x + 0.02f, h - 0.15f, x - 0.2f, h - 0.15f), Palette.Yellow.WithAlpha(0.85f));
        StripedPost(p, 0.02f, DoorBottom - 0.1f, FloorTop - 0.2f);
        p.Fill(Shape.Rect(PostWidth + 0.02f, DoorBottom, 0.12f, FloorTop - 0.2f - DoorBottom), Paint.Linear(new Vector2(PostWidth + 0.02f, 0f), new Vector2(PostWidth + 0.14f, 0f), Palette.InkSoft, Palette.InkSoft.WithAlpha(0f)));
        p.Restore();
    }

    private static void PaintTable(IPainter p)
    {
        // a steel packing table: its top seen from a little above, the front edge, four legs
        foreach (float x in new[] { 0.35f, 3.85f })
        {
            Ink.Body(p, Shape.Rect(x, 0.8f, 0.2f, 1.0f, 0.05f), Palette.SteelDark, Ink.Thin, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.08f, 1.76f, 0.36f, 0.14f, 0.06f), Palette.Dark(Palette.SteelDark, 0.3f), Ink.Thin);
        }
        p.Fill(Shape.Line(0.45f, 1.4f, 3.95f, 1.4f, 0.08f), Palette.SteelDark);
        p.Stroke(Shape.Line(0.45f, 1.4f, 3.95f, 1.4f, 0.08f), 0.02f, Palette.Ink);
        Shape top = Shape.Polygon(0.35f, 0.08f, 4.05f, 0.08f, 4.3f, 0.66f, 0.1f, 0.66f).Grow(0.02f);
        p.Fill(top, Paint.Vertical(0.08f, 0.66f, Colour.FromHex(0xD7E0EA), Palette.Steel));
        p.Stroke(top, Ink.Thin, Palette.Ink);
        Shape edge = Shape.Rect(0.08f, 0.64f, 4.24f, 0.2f, 0.06f);
        Ink.Body(p, edge, Palette.Blue, Ink.Thin, 0.35f);
        FactoryArt.Bolt(p, 0.3f, 0.74f, 0.04f);
        FactoryArt.Bolt(p, 4.1f, 0.74f, 0.04f);
    }

    private static void PaintConveyor(IPainter p)
    {
        // legs and braces under the belt
        foreach (float x in new[] { 0.9f, 3.5f, 6.1f })
        {
            Ink.Body(p, Shape.Rect(x - 0.1f, 0.7f, 0.2f, 0.95f, 0.05f), Palette.SteelDark, Ink.Thin, 0.2f);
            Ink.Flat(p, Shape.Rect(x - 0.2f, 1.6f, 0.4f, 0.14f, 0.06f), Palette.Dark(Palette.SteelDark, 0.3f), Ink.Thin);
        }
        p.Fill(Shape.Line(0.9f, 1.25f, 6.1f, 1.25f, 0.07f), Palette.SteelDark);
        // the belt's body: the rollers turn in the dark band
        Shape body = Shape.Rect(0.25f, 0.14f, 6.5f, 0.52f, 0.24f);
        Ink.Body(p, body, Colour.FromHex(0x5B5570), Ink.Thick, 0.15f);
        Shape skirt = Shape.Rect(0.45f, 0.62f, 6.1f, 0.14f, 0.05f);
        p.Fill(skirt, Palette.Yellow);
        p.Save();
        p.Clip(skirt);
        for (float x = 0.3f; x < 6.7f; x += 0.24f) p.Fill(Shape.Polygon(x, 0.77f, x + 0.12f, 0.77f, x + 0.22f, 0.61f, x + 0.1f, 0.61f), Palette.Ink);
        p.Restore();
        p.Stroke(skirt, Ink.Thin, Palette.Ink);
    }

    private static void PaintBeltTop(IPainter p)
    {
        // the belt's top, with chevrons pointing the way it runs
        Shape band = Shape.Rect(0.03f, 0.04f, 6.84f, 0.14f, 0.05f);
        p.Fill(band, Colour.FromHex(0x3E3A50));
        p.Save();
        p.Clip(band);
        for (float x = 0.05f; x < 6.9f; x += ChevronStep)
            p.Fill(Shape.Polyline(0.03f, new Vector2(x, 0.06f), new Vector2(x + 0.06f, 0.11f), new Vector2(x, 0.16f)), Colour.FromHex(0x9A94B3));
        p.Restore();
    }

    private static void PaintRoller(IPainter p)
    {
        const float c = 0.2f, r = RollerRadius;
        Shape roller = Shape.Circle(c, c, r);
        p.Fill(roller, Paint.Radial(new Vector2(c - 0.05f, c - 0.05f), 0.2f, Colour.FromHex(0xE6ECF2), Palette.SteelDark));
        p.Stroke(roller, 0.03f, Palette.Ink);
        // four spokes: a quarter turn looks the same, so the belt's loop never jumps
        p.Fill(Shape.Line(c - r * 0.75f, c, c + r * 0.75f, c, 0.035f), Palette.Dark(Palette.SteelDark, 0.35f));
        p.Fill(Shape.Line(c, c - r * 0.75f, c, c + r * 0.75f, 0.035f), Palette.Dark(Palette.SteelDark, 0.35f));
        p.Fill(Shape.Circle(c, c, 0.045f), Palette.Ink);
    }

    private static void PaintBeltEnd(IPainter p)
    {
        const float c = 0.36f;
        Shape drum = Shape.Circle(c, c, 0.31f);
        Ink.Body(p, drum, Palette.Steel, Ink.Thick, 0.45f);
        Ink.Flat(p, Shape.Circle(c, c, 0.17f), Palette.SteelDark, Ink.Thin);
        FactoryArt.Bolt(p, c, c, 0.07f);
    }
}
