using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The van's little dashboard in the bottom-left corner, which stays put while the road scrolls:
/// the board, a squeeze-bulb horn and a radio, for a child to play with on the way.
/// </summary>
internal static class DashboardArt
{
    public const float BoardWidth = 4.9f, BoardHeight = 1.75f;

    public static readonly Picture Board = new("drive.dashboard", BoardWidth, BoardHeight, Densities.Prop, PaintBoard);

    /// <summary>A bulb horn: a red rubber bulb and a brass trumpet curling out of it.</summary>
    public static readonly Picture Horn = new("drive.toyhorn", 1.45f, 0.95f, Densities.Prop, p => Padded(p, 0.07f, 0f, PaintHorn));

    /// <summary>A round little radio with its speaker and dial; its three lamps are pictures of their own.</summary>
    public static readonly Picture Radio = new("drive.radio", 1.4f, 1.16f, Densities.Prop, p => Padded(p, 0f, 0.16f, PaintRadio));

    /// <summary>Where the radio's three lamps sit, from its middle.</summary>
    public static readonly Vector2[] RadioLamps = [new(0.12f, -0.32f), new(0.32f, -0.32f), new(0.52f, -0.32f)];

    /// <summary>How big a radio lamp is drawn.</summary>
    public const float RadioLamp = 0.17f;

    public static readonly Colour[] RadioLampColours = [Palette.Pink, Palette.Yellow, Palette.Lime];

    // paints a part a little in from the picture's top left, so its outline stays inside
    private static void Padded(IPainter p, float x, float y, Action<IPainter> paint)
    {
        p.Save();
        p.Translate(x, y);
        paint(p);
        p.Restore();
    }

    private static void PaintBoard(IPainter p)
    {
        // a padded board with rounded corners; its foot lies below the picture's bottom edge in the scene
        Shape board = Shape.Rect(0.06f, 0.1f, BoardWidth - 0.12f, BoardHeight - 0.18f, 0.42f);
        Ink.Drop(p, board, -0.04f, 0.06f, 0.25f);
        Ink.Body(p, board, Colour.FromHex(0x3E7BB8), Ink.Thick, 0.25f);
        Shape rim = Shape.Rect(0.22f, 0.24f, BoardWidth - 0.44f, 0.14f, 0.07f);
        p.Fill(rim, Palette.Light(Colour.FromHex(0x3E7BB8), 0.35f));
        // stitching along the padding, and two screws
        for (float x = 0.5f; x < BoardWidth - 0.4f; x += 0.28f)
            p.Fill(Shape.Rect(x, BoardHeight - 0.55f, 0.14f, 0.035f, 0.017f), Palette.Light(Colour.FromHex(0x3E7BB8), 0.3f));
        foreach (float x in (ReadOnlySpan<float>)[0.32f, BoardWidth - 0.32f])
            Ink.Body(p, Shape.Circle(x, 0.62f, 0.06f), Palette.Steel, Ink.Thin * 0.7f, 0.4f);
    }

    private static void PaintHorn(IPainter p)
    {
        // the trumpet: a brass tube curling from the bulb to a wide bell on the right
        var tube = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float t = i / 12f;
            tube.Add(new Vector2(0.5f + 0.5f * t, 0.62f - 0.28f * MathF.Sin(MathF.PI * t * 0.9f)));
        }
        Shape pipe = Shape.Polyline(0.13f, [.. tube]);
        Ink.Body(p, pipe.Grow(0.01f), Palette.Gold, Ink.Thin, 0.5f);
        Shape bell = Shape.Polygon(0.98f, 0.44f, 1.24f, 0.18f, 1.24f, 0.78f).Grow(0.04f);
        Ink.Body(p, bell, Palette.Gold, Ink.Thick, 0.6f);
        Ink.Flat(p, Shape.Ellipse(1.23f, 0.48f, 0.05f, 0.28f), Palette.Dark(Palette.Gold, 0.45f), Ink.Thin * 0.8f);
        // the bulb and its collar
        Shape bulb = Shape.Ellipse(0.32f, 0.58f, 0.27f, 0.3f);
        Ink.Drop(p, bulb, 0.04f, 0.04f, 0.25f);
        Ink.Body(p, bulb, Palette.Red, Ink.Thick, 0.6f);
        Ink.Body(p, Shape.Rect(0.5f, 0.48f, 0.1f, 0.24f, 0.04f), Palette.SteelDark, Ink.Thin, 0.3f);
    }

    private static void PaintRadio(IPainter p)
    {
        Shape body = Shape.Rect(0.06f, 0.14f, 1.28f, 0.8f, 0.2f);
        Ink.Drop(p, body, 0.05f, 0.04f, 0.25f);
        Ink.Body(p, body, Palette.Orange, Ink.Thick, 0.4f);
        // its handle on top
        p.Stroke(Shape.Arc(0.7f, 0.26f, 0.24f, MathF.PI * 1.1f, MathF.PI * 0.8f, 0.07f), Ink.Thin, Palette.Ink);
        p.Fill(Shape.Arc(0.7f, 0.26f, 0.24f, MathF.PI * 1.1f, MathF.PI * 0.8f, 0.07f), Palette.SteelDark);
        // the speaker: a cream disc with slots
        Shape speaker = Shape.Circle(0.38f, 0.55f, 0.24f);
        Ink.Flat(p, speaker, Palette.Cream, Ink.Thin);
        for (int i = -2; i <= 2; i++) p.Fill(Shape.Rect(0.24f, 0.55f + i * 0.08f - 0.018f, 0.28f, 0.036f, 0.018f), Palette.Dark(Palette.Cream, 0.3f));
        // the dial window and its needle
        Shape dial = Shape.Rect(0.72f, 0.36f, 0.5f, 0.22f, 0.06f);
        Ink.Flat(p, dial, Colour.FromHex(0xFFF6C8), Ink.Thin);
        for (int i = 0; i < 5; i++) p.Fill(Shape.Rect(0.78f + i * 0.09f, 0.4f, 0.02f, 0.08f), Palette.Dark(Palette.Cream, 0.4f));
        p.Fill(Shape.Rect(0.93f, 0.37f, 0.03f, 0.2f), Palette.Red);
    }
}
