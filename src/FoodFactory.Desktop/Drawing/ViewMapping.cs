using System.Numerics;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Maps world units (y up) to target pixels (y down) for one view: a centre, a half-height and
/// the pixel rectangle it fills.
/// </summary>
internal readonly struct ViewMapping
{
    private readonly Vector2 _centre;
    private readonly Vector2 _origin;
    private readonly Vector2 _min;
    private readonly Vector2 _max;

    public ViewMapping(Vector2 centre, float halfHeight, float aspect, float left, float top, float width, float height)
    {
        _centre = centre;
        float halfWidth = halfHeight * aspect;
        PixelsPerUnitX = width / (2f * halfWidth);
        PixelsPerUnitY = height / (2f * halfHeight);
        _origin = new Vector2(left + width * 0.5f, top + height * 0.5f);
        _min = new Vector2(left, top);
        _max = new Vector2(left + width, top + height);
    }

    /// <summary>Whether something within <paramref name="radius"/> pixels of a pixel point can show in the view's rectangle.</summary>
    public bool Sees(Vector2 pixel, float radius) =>
        pixel.X + radius >= _min.X && pixel.X - radius <= _max.X && pixel.Y + radius >= _min.Y && pixel.Y - radius <= _max.Y;

    public float PixelsPerUnitX { get; }

    public float PixelsPerUnitY { get; }

    public Vector2 ToPixels(float x, float y) =>
        new(_origin.X + (x - _centre.X) * PixelsPerUnitX, _origin.Y - (y - _centre.Y) * PixelsPerUnitY);

    public Vector2 ToWorld(Vector2 pixel) =>
        new(_centre.X + (pixel.X - _origin.X) / PixelsPerUnitX, _centre.Y - (pixel.Y - _origin.Y) / PixelsPerUnitY);
}
