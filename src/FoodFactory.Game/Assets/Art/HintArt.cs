using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>What a hint shows when a step is left alone: a soft glow round the thing to use, and a friendly hand that shows the step.</summary>
internal static class HintArt
{
    /// <summary>A round warm glow, bright in the middle and gone at its edge.</summary>
    public static readonly Picture Glow = new("hint.glow", 2f, 2f, Densities.Prop, PaintGlow);

    /// <summary>A white-gloved hand pointing up with its first finger; the fingertip is near the top left.</summary>
    public static readonly Picture Hand = new("hint.hand", 0.9f, 1.1f, Densities.Prop, PaintHand);

    /// <summary>Where the fingertip is, from the hand picture's middle, in world units (y up).</summary>
    public static readonly Vector2 Fingertip = new(-0.17f, 0.47f);

    private static void PaintGlow(IPainter p)
    {
        var centre = new Vector2(1f, 1f);
        p.Fill(Shape.Circle(1f, 1f, 1f), Paint.Radial(centre, 1f, Colour.FromHex(0xFFF6B8, 0.95f), Colour.FromHex(0xFFD23F, 0f)));
    }

    private static void PaintHand(IPainter p)
    {
        Colour glove = Colour.White;
        // the palm with three curled fingers, the thumb, and the first finger standing up
        Shape finger = Shape.Rect(0.18f, 0.04f, 0.2f, 0.6f, 0.1f);
        Shape palm = Shape.Rect(0.16f, 0.46f, 0.58f, 0.46f, 0.18f);
        Shape curled = Shape.Merge(Shape.Circle(0.46f, 0.5f, 0.1f), Shape.Circle(0.6f, 0.53f, 0.09f), Shape.Circle(0.68f, 0.62f, 0.08f));
        Shape thumb = Shape.Ellipse(0.16f, 0.66f, 0.09f, 0.16f).Moved(0f, 0f, 0.5f);
        Shape hand = Shape.Merge(finger, palm, curled, thumb);
        Ink.Drop(p, hand, 0.05f, 0.06f, 0.35f);
        p.Fill(hand, Paint.Vertical(0f, 0.92f, glove, Colour.FromHex(0xE9E2F2)));
        p.Gloss(hand, 0.35f);
        p.Stroke(hand, Ink.Thick, Palette.Ink);
        // the lines between the curled fingers and the glove's cuff
        p.Fill(Shape.Line(0.54f, 0.5f, 0.54f, 0.6f, 0.025f), Palette.InkSoft);
        p.Fill(Shape.Line(0.66f, 0.56f, 0.65f, 0.66f, 0.025f), Palette.InkSoft);
        Shape cuff = Shape.Rect(0.26f, 0.88f, 0.44f, 0.18f, 0.07f);
        Ink.Body(p, cuff, Palette.Sky, Ink.Thin, 0.3f);
    }
}
