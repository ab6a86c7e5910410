using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// Where the delivery goes, seen through the gate out on the hill: a little house with a red roof,
/// its front door, and the child who lives there and takes the box; and the hearts of a glad welcome.
/// </summary>
internal static class DeliveryArt
{
    public const float HouseSize = 2.0f;
    public const float ChildWidth = 0.8f, ChildHeight = 1.1f;

    public static readonly Picture House = new("delivery.house", HouseSize, HouseSize, Densities.Prop, PaintHouse);
    public static readonly Picture Door = new("delivery.door", DoorWidth, DoorHeight, Densities.Prop, PaintDoor);
    public static readonly Picture Child = new("delivery.child", ChildWidth, ChildHeight, Densities.Prop, PaintChild);

    /// <summary>A white heart, tinted by the particles that throw it.</summary>
    public static readonly Picture Heart = new("particle.heart", 0.5f, 0.5f, Densities.Prop, PaintHeart);

    public const float DoorWidth = 0.46f, DoorHeight = 0.74f;

    /// <summary>The doorway's middle, from the house picture's middle (world units, y up).</summary>
    public static readonly Vector2 Doorway = new(0.27f, -0.58f);

    /// <summary>Where the child's eyes are, from the child picture's middle (y up), and how wide its face is.</summary>
    public static readonly Vector2 ChildEyes = new(0f, 0.24f);
    public const float ChildFace = 0.26f;

    /// <summary>Where the child holds what it is given, from the child picture's middle (y up).</summary>
    public static readonly Vector2 ChildHands = new(0f, -0.12f);

    private static readonly Colour Walls = Colour.FromHex(0xFFF1D8);
    private static readonly Colour Roof = Palette.Red;
    private static readonly Colour Skin = Colour.FromHex(0xFFD9B8);
    private static readonly Colour Hair = Colour.FromHex(0x8A4B2A);
    private static readonly Colour Dress = Palette.Purple;

    private static void PaintHouse(IPainter p)
    {
        const float s = HouseSize, ground = s - 0.06f, eaves = 0.95f;
        p.Shadow(Shape.Ellipse(s / 2f, ground, 0.9f, 0.06f), Vector2.Zero, 0.05f, Palette.Ink.WithAlpha(0.25f));
        // the chimney behind the roof, the walls, then the roof over them
        Ink.Body(p, Shape.Rect(1.36f, 0.22f, 0.24f, 0.5f, 0.04f), Palette.Brick, Ink.Thin, 0.25f);
        Shape walls = Shape.Rect(0.24f, eaves - 0.05f, s - 0.48f, ground - eaves + 0.05f, 0.05f);
        Ink.Drop(p, walls, 0.04f, 0.04f, 0.2f);
        Ink.Body(p, walls, Walls, Ink.Thick, 0.2f);
        Shape roof = Shape.Polygon(0.08f, eaves + 0.04f, s / 2f, 0.12f, s - 0.08f, eaves + 0.04f).Grow(0.04f);
        Ink.Body(p, roof, Roof, Ink.Thick, 0.35f);
        for (float y = 0.45f; y < eaves; y += 0.16f)
            p.Fill(Shape.Line(s / 2f - (y - 0.12f) * 1.05f, y, s / 2f + (y - 0.12f) * 1.05f, y, 0.02f), Palette.Dark(Roof, 0.25f));

        // a round window with a flower box under it
        float wx = 0.66f, wy = 1.35f;
        Shape window = Shape.Circle(wx, wy, 0.2f);
        Ink.Flat(p, Shape.Circle(wx, wy, 0.25f), Colour.White, Ink.Thin);
        p.Fill(window, Paint.Vertical(wy - 0.2f, wy + 0.2f, Palette.SkyLow, Palette.Sky));
        p.Fill(Shape.Rect(wx - 0.02f, wy - 0.2f, 0.04f, 0.4f), Colour.White);
        p.Fill(Shape.Rect(wx - 0.2f, wy - 0.02f, 0.4f, 0.04f), Colour.White);
        p.Stroke(window, Ink.Thin, Palette.Ink);
        Shape box = Shape.Rect(wx - 0.28f, wy + 0.26f, 0.56f, 0.12f, 0.03f);
        Ink.Flat(p, box, Palette.WoodDark, Ink.Thin * 0.8f);
        foreach ((float x, Colour c) in new[] { (-0.18f, Palette.Pink), (0f, Palette.Yellow), (0.18f, Palette.Pink) })
        {
            p.Fill(Shape.Circle(wx + x, wy + 0.22f, 0.06f), c);
            p.Stroke(Shape.Circle(wx + x, wy + 0.22f, 0.06f), 0.015f, Palette.Ink);
        }

        // the doorway the door closes, with its step
        float dx = s / 2f + Doorway.X, dy = s / 2f - Doorway.Y;
        Shape doorway = Shape.Rect(dx - DoorWidth / 2f, dy - DoorHeight / 2f, DoorWidth, DoorHeight, 0.08f);
        p.Fill(doorway, Colour.FromHex(0x5A3A2A));
        p.Stroke(doorway, Ink.Thin, Palette.Ink);
        Ink.Flat(p, Shape.Rect(dx - DoorWidth / 2f - 0.06f, ground - 0.06f, DoorWidth + 0.12f, 0.07f, 0.02f), Palette.Steel, Ink.Thin * 0.8f);
    }

    private static void PaintDoor(IPainter p)
    {
        Shape door = Shape.Rect(0.05f, 0.05f, DoorWidth - 0.1f, DoorHeight - 0.1f, 0.08f);
        Ink.Body(p, door, Palette.Blue, Ink.Thin, 0.35f);
        Ink.Flat(p, Shape.Rect(0.1f, 0.09f, DoorWidth - 0.2f, 0.16f, 0.04f), Palette.SkyLow, Ink.Thin * 0.8f);
        Ink.Flat(p, Shape.Rect(0.1f, 0.34f, DoorWidth - 0.2f, 0.28f, 0.04f), Palette.Dark(Palette.Blue, 0.15f), Ink.Thin * 0.6f);
        Ink.Body(p, Shape.Circle(DoorWidth - 0.1f, DoorHeight * 0.55f, 0.035f), Palette.Gold, Ink.Thin * 0.6f, 0.6f);
    }

    private static void PaintChild(IPainter p)
    {
        const float cx = ChildWidth / 2f, ground = ChildHeight - 0.04f;
        p.Shadow(Shape.Ellipse(cx, ground, 0.26f, 0.04f), Vector2.Zero, 0.03f, Palette.Ink.WithAlpha(0.25f));
        // legs and shoes
        foreach (float x in new[] { -0.08f, 0.08f })
        {
            Ink.Flat(p, Shape.Rect(cx + x - 0.04f, 0.84f, 0.08f, 0.18f, 0.03f), Skin, Ink.Thin * 0.8f);
            Ink.Flat(p, Shape.Ellipse(cx + x * 1.3f, ground - 0.03f, 0.08f, 0.04f), Palette.Red, Ink.Thin * 0.8f);
        }
        // the dress, flaring out, and the arms held out in front to take something
        Shape dress = Shape.Polygon(cx - 0.14f, 0.5f, cx + 0.14f, 0.5f, cx + 0.26f, 0.88f, cx - 0.26f, 0.88f).Grow(0.03f);
        Ink.Body(p, dress, Dress, Ink.Thin, 0.35f);
        p.Fill(Shape.Rect(cx - 0.24f, 0.8f, 0.48f, 0.05f), Palette.Light(Dress, 0.5f));
        foreach (float side in new[] { -1f, 1f })
        {
            Shape arm = Shape.Polyline(0.08f, new Vector2(cx + side * 0.13f, 0.56f), new Vector2(cx + side * 0.24f, 0.66f), new Vector2(cx + side * 0.16f, 0.7f));
            Ink.Flat(p, arm, Skin, Ink.Thin * 0.8f);
        }
        // the head: hair behind, two bunches with bows, the face (its eyes and smile are the face kit's)
        foreach (float side in new[] { -1f, 1f })
        {
            Ink.Body(p, Shape.Circle(cx + side * 0.22f, 0.3f, 0.09f), Hair, Ink.Thin, 0.3f);
            Ink.Flat(p, Shape.Circle(cx + side * 0.2f, 0.21f, 0.04f), Palette.Pink, Ink.Thin * 0.6f);
        }
        Ink.Body(p, Shape.Circle(cx, 0.3f, 0.2f), Hair, Ink.Thin, 0.3f);
        Shape face = Shape.Circle(cx, 0.33f, 0.17f);
        Ink.Body(p, face, Skin, Ink.Thin, 0.2f);
        p.Fill(Shape.Ellipse(cx, 0.19f, 0.16f, 0.06f), Hair);
        foreach (float side in new[] { -1f, 1f })
            p.Fill(Shape.Circle(cx + side * 0.1f, 0.4f, 0.03f), Colour.FromHex(0xFF8FA3, 0.7f));
    }

    private static void PaintHeart(IPainter p)
    {
        Shape heart = Shape.Circle(0.17f, 0.19f, 0.11f).Union(Shape.Circle(0.33f, 0.19f, 0.11f))
            .Union(Shape.Polygon(0.07f, 0.23f, 0.43f, 0.23f, 0.25f, 0.43f));
        p.Fill(heart, Colour.White);
    }
}
