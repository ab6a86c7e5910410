using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>
/// A friendly face to put on anything a child expects to be alive (a train, a van, a machine, a
/// sack): two shiny eyes, the lids that close over them when it blinks, a smile with rosy cheeks;
/// and for a thing working hard, eyes screwed up tight and a determined grin of clenched teeth
/// between puffed-out cheeks. Painted for a face 1 wide; drawn at any size.
/// </summary>
internal static class FaceArt
{
    public const float Width = 1f;
    public const float EyesHeight = 0.42f;
    public const float SmileHeight = 0.36f;

    public static readonly Picture Eyes = new("face.eyes", Width, EyesHeight, 160f, PaintEyes);
    public static readonly Picture Lids = new("face.lids", Width, EyesHeight, 160f, PaintLids);
    public static readonly Picture Smile = new("face.smile", Width, SmileHeight, 160f, PaintSmile);

    /// <summary>Eyes screwed up with effort, in place of the lids: two chevrons pointing at each other under frowning brows.</summary>
    public static readonly Picture Squint = new("face.squint", Width, EyesHeight, 160f, PaintSquint);

    /// <summary>Working hard, in place of the smile: clenched teeth in a wide flat mouth, the cheeks puffed out and red.</summary>
    public static readonly Picture Grit = new("face.grit", Width, SmileHeight, 160f, PaintGrit);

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

    private static void PaintSquint(IPainter p)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float cx = 0.5f + side * EyeGap;
            // a chevron pointing to the middle of the face: > on the left, < on the right
            float w = EyeRx * 0.95f, h = EyeRy * 0.7f;
            var tip = new Vector2(cx - side * w * 0.8f, Cy + 0.02f);
            p.Fill(Shape.Polyline(0.05f, new Vector2(cx + side * w, Cy + 0.02f - h), tip, new Vector2(cx + side * w, Cy + 0.02f + h)), Palette.Ink);
            // a brow pulled down towards the nose
            p.Fill(Shape.Line(cx + side * w * 0.95f, 0.025f, cx - side * w * 0.75f, 0.075f, 0.035f), Palette.Ink);
        }
    }

    private static void PaintGrit(IPainter p)
    {
        // cheeks blown out round and red with the effort
        foreach (float side in new[] { -1f, 1f })
        {
            Shape cheek = Shape.Ellipse(0.5f + side * 0.31f, 0.13f, 0.12f, 0.09f);
            p.Shadow(cheek, Vector2.Zero, 0.025f, Colour.FromHex(0xFF5F7F, 0.8f));
            p.Fill(Shape.Arc(0.5f + side * 0.31f, 0.13f, 0.12f, side < 0f ? MathF.PI - 0.75f : -0.75f, 1.5f, 0.022f), Palette.Ink.WithAlpha(0.55f));
        }
        // a wide, flat, clenched mouth: two rows of teeth shut tight
        Shape mouth = Shape.Rect(0.33f, 0.05f, 0.34f, 0.16f, 0.06f);
        p.Fill(mouth, Colour.White);
        p.Save();
        p.Clip(mouth);
        p.Fill(Shape.Rect(0.3f, 0.122f, 0.4f, 0.016f), Palette.Ink.WithAlpha(0.8f));
        for (int i = 1; i < 4; i++) p.Fill(Shape.Rect(0.33f + i * 0.085f - 0.007f, 0.05f, 0.014f, 0.16f), Palette.Ink.WithAlpha(0.55f));
        p.Restore();
        p.Stroke(mouth, 0.032f, Palette.Ink);
    }
}
