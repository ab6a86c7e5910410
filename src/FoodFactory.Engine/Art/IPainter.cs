namespace FoodFactory.Engine.Art;

/// <summary>
/// Paints vector shapes onto a canvas. Art recipes are written against this interface, so they are
/// content that runs (and is tested) without a window. Coordinates are canvas units, origin
/// top-left, y down. (placeholder: the art kit fills in the full set)
/// </summary>
public interface IPainter
{
    float Width { get; }
    float Height { get; }
}
