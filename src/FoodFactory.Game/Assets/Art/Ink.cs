using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Game.Assets.Art;

/// <summary>The house style in a few strokes: shaded bodies, gloss, thick rounded plum outlines.</summary>
internal static class Ink
{
    /// <summary>The outline width of props, in world units.</summary>
    public const float Thick = 0.07f;

    /// <summary>The outline width of details and backdrops, in world units.</summary>
    public const float Thin = 0.045f;

    /// <summary>A body: top-lit gradient, optional gloss and a thick outline.</summary>
    public static void Body(IPainter p, Shape s, Colour colour, float outline = Thick, float gloss = 0.45f)
    {
        ShapeBounds b = s.Bounds;
        p.Fill(s, Paint.Vertical(b.MinY, b.MaxY, Palette.Light(colour, 0.25f), Palette.Dark(colour, 0.14f)));
        if (gloss > 0f) p.Gloss(s, gloss);
        if (outline > 0f) p.Stroke(s, outline, Palette.Ink);
    }

    /// <summary>A flat part with an outline and no gloss (details, backdrop pieces).</summary>
    public static void Flat(IPainter p, Shape s, Colour colour, float outline = Thin)
    {
        p.Fill(s, colour);
        if (outline > 0f) p.Stroke(s, outline, Palette.Ink);
    }

    /// <summary>A soft plum drop shadow under a shape.</summary>
    public static void Drop(IPainter p, Shape s, float offset = 0.06f, float blur = 0.05f, float alpha = 0.3f) =>
        p.Shadow(s, new Vector2(0f, offset), blur, Palette.Ink.WithAlpha(alpha));

    /// <summary>A white icon with a soft shadow in the colour of what it sits on.</summary>
    public static void Icon(IPainter p, Shape s, Colour under)
    {
        p.Shadow(s, new Vector2(0f, 0.035f), 0.02f, Palette.Dark(under, 0.45f).WithAlpha(0.75f));
        p.Fill(s, Colour.White);
    }
}
