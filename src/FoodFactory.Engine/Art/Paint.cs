using System.Numerics;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Art;

/// <summary>
/// What a shape is filled with: a solid colour, or a two-colour linear or radial gradient whose
/// points are in painter units (under the transform current when filling). Ends clamp.
/// </summary>
public readonly record struct Paint(PaintKind Kind, Colour From, Colour To, Vector2 Start, Vector2 End, float Radius)
{
    public static Paint Solid(Colour colour) => new(PaintKind.Solid, colour, colour, default, default, 0f);

    /// <summary>From one colour at <paramref name="start"/> to another at <paramref name="end"/>.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, Colour from, Colour to) => new(PaintKind.Linear, from, to, start, end, 0f);

    /// <summary>A top-to-bottom gradient between two heights.</summary>
    public static Paint Vertical(float top, float bottom, Colour from, Colour to) =>
        Linear(new Vector2(0f, top), new Vector2(0f, bottom), from, to);

    /// <summary>From an inner colour at the centre to an outer colour at the radius.</summary>
    public static Paint Radial(Vector2 centre, float radius, Colour inner, Colour outer) =>
        new(PaintKind.Radial, inner, outer, centre, default, radius);

    public static implicit operator Paint(Colour colour) => Solid(colour);
}
