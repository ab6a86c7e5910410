using System.Numerics;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Art;

/// <summary>
/// Paints vector shapes onto a canvas. Art recipes are written against this interface, so they are
/// content that runs (and is tested) without a window. Coordinates are canvas units, origin
/// top-left, y down; the transform stack maps the units a recipe likes onto the canvas.
/// </summary>
public interface IPainter
{
    float Width { get; }
    float Height { get; }

    /// <summary>Remembers the transform and clip until the matching Restore.</summary>
    void Save();

    void Restore();

    void Translate(float x, float y);

    /// <summary>Turns later drawing by an angle in radians (clockwise on screen).</summary>
    void Rotate(float radians);

    void Scale(float sx, float sy);

    void Scale(float s) => Scale(s, s);

    /// <summary>Turns later drawing about a point.</summary>
    void Rotate(float radians, float cx, float cy)
    {
        Translate(cx, cy);
        Rotate(radians);
        Translate(-cx, -cy);
    }

    /// <summary>Limits later drawing to the inside of a shape (intersecting earlier clips) until Restore.</summary>
    void Clip(Shape shape);

    /// <summary>Fills a shape with smooth anti-aliased edges.</summary>
    void Fill(Shape shape, Paint paint);

    /// <summary>Draws a band of the given width centred on the shape's outline.</summary>
    void Stroke(Shape shape, float width, Colour colour);

    /// <summary>Paints the shape moved by an offset with edges blurred over a distance.</summary>
    void Shadow(Shape shape, Vector2 offset, float blur, Colour colour);

    /// <summary>A soft white gloss across the upper part of a shape.</summary>
    void Gloss(Shape shape, float strength = 0.5f);
}
