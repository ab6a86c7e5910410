using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// A friendly face to put on anything a child expects to be alive (a train, a van, a machine, a
/// sack): two shiny eyes, the lids that close over them when it blinks, a smile with rosy cheeks.
/// Painted for a face 1 wide; drawn at any size.
/// </summary>
internal static class FaceArt
{
    public const float Width = 1f;
    public const float EyesHeight = 0.42f;
    public const float SmileHeight = 0.36f;

    public static readonly Picture Eyes = new("face.eyes", Width, EyesHeight, 160f, PaintEyes);
    public static readonly Picture Lids = new("face.lids", Width, EyesHeight, 160f, PaintLids);
    public static readonly Picture Smile = new("face.smile", Width, SmileHeight, 160f, PaintSmile);

    private const float EyeGap = 0.21f;
    private const float EyeRx = 0.13f;
    private const float EyeRy = 0.16f;
    private const float Cy = 0.21f;

    private static void PaintEyes(IPainter p)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float cx = 0.5f + side * EyeGap;
            Shape eye = Shape.Ellipse(cx, Cy, EyeRx, EyeRy);
            p.Fill(eye, Colour.White);
            p.Stroke(eye, 0.035f, Palette.Ink);
            Shape pupil = Shape.Ellipse(cx + 0.015f, Cy + 0.02f, EyeRx * 0.62f, EyeRy * 0.66f);
            p.Fill(pupil, Paint.Radial(new Vector2(cx, Cy), EyeRy, Colour.FromHex(0x5A3A4E), Palette.Ink));
            p.Fill(Shape.Circle(cx - 0.025f, Cy - 0.04f, 0.035f), Colour.White);
            p.Fill(Shape.Circle(cx + 0.04f, Cy + 0.05f, 0.014f), Colour.White.WithAlpha(0.8f));
        }
    }

    // closed, happy eyes: two curved lash lines, drawn over whatever the face is painted on
    private static void PaintLids(IPainter p)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float cx = 0.5f + side * EyeGap;
            p.Fill(Shape.Arc(cx, Cy - 0.06f, EyeRx * 0.95f, 0.4f, MathF.PI - 0.8f, 0.045f), Palette.Ink);
        }
    }

    private static void PaintSmile(IPainter p)
    {
        foreach (float side in new[] { -1f, 1f })
            p.Shadow(Shape.Ellipse(0.5f + side * 0.3f, 0.12f, 0.09f, 0.055f), Vector2.Zero, 0.035f, Colour.FromHex(0xFF7F9F, 0.65f));
        Shape mouth = Shape.Circle(0.5f, 0.05f, 0.17f).Intersect(Shape.Rect(0.3f, 0.1f, 0.4f, 0.2f));
        p.Fill(mouth, Colour.FromHex(0xB8324A));
        p.Fill(Shape.Ellipse(0.5f, 0.2f, 0.075f, 0.035f).Intersect(mouth), Colour.FromHex(0xFF8FA8));
        p.Stroke(mouth, 0.032f, Palette.Ink);
    }
}
