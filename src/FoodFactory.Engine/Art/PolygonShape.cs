using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class PolygonShape : Shape
{
    private readonly Vector2[] _points;
    private readonly ShapeBounds _bounds;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("a polygon needs at least three points", nameof(points));
        _points = (Vector2[])points.Clone();
        _bounds = ShapeBounds.Of(_points);
    }

    public override ShapeBounds Bounds => _bounds;

    public override float Distance(Vector2 p)
    {
        Vector2[] v = _points;
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            Vector2 e = v[j] - v[i];
            Vector2 w = p - v[i];
            float t = Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0f, 1f);
            Vector2 b = w - e * t;
            best = MathF.Min(best, Vector2.Dot(b, b));
            // even-odd crossing test along +x
            bool a1 = p.Y >= v[i].Y, a2 = p.Y < v[j].Y, a3 = e.X * w.Y > e.Y * w.X;
            if ((a1 && a2 && a3) || (!a1 && !a2 && !a3)) inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
