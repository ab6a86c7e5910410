using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class PolylineShape : Shape
{
    private readonly Vector2[] _points;
    private readonly float _halfWidth;
    private readonly ShapeBounds _bounds;

    public PolylineShape(Vector2[] points, float halfWidth)
    {
        if (points.Length < 2) throw new ArgumentException("a line needs at least two points", nameof(points));
        _points = (Vector2[])points.Clone();
        _halfWidth = halfWidth;
        _bounds = ShapeBounds.Of(_points).Grow(halfWidth);
    }

    public override ShapeBounds Bounds => _bounds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 1; i < _points.Length; i++)
        {
            Vector2 a = _points[i - 1];
            Vector2 e = _points[i] - a;
            Vector2 w = p - a;
            float len2 = Vector2.Dot(e, e);
            float t = len2 > 0f ? Math.Clamp(Vector2.Dot(w, e) / len2, 0f, 1f) : 0f;
            Vector2 b = w - e * t;
            best = MathF.Min(best, Vector2.Dot(b, b));
        }
        return MathF.Sqrt(best) - _halfWidth;
    }
}
