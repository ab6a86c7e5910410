using System.Numerics;
using System.Runtime.CompilerServices;

namespace FoodFactory.Engine.Art;

internal sealed class PolygonShape : Shape
{
    // per edge, flat: start x, start y, edge x, edge y, 1 / squared length
    private readonly float[] _edges;
    private readonly ShapeBounds _bounds;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("a polygon needs at least three points", nameof(points));
        _bounds = ShapeBounds.Of(points);
        _edges = new float[points.Length * 5];
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i, i++)
        {
            Vector2 e = points[j] - points[i];
            float l2 = Vector2.Dot(e, e);
            int o = i * 5;
            _edges[o] = points[i].X;
            _edges[o + 1] = points[i].Y;
            _edges[o + 2] = e.X;
            _edges[o + 3] = e.Y;
            _edges[o + 4] = l2 > 0f ? 1f / l2 : 0f;
        }
    }

    public override ShapeBounds Bounds => _bounds;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float[] v = _edges;
        float best = float.MaxValue;
        bool inside = false;
        for (int o = 0; o + 4 < v.Length; o += 5)
        {
            float wx = p.X - v[o], wy = p.Y - v[o + 1];
            float ex = v[o + 2], ey = v[o + 3];
            float t = (wx * ex + wy * ey) * v[o + 4];
            t = t < 0f ? 0f : t > 1f ? 1f : t;
            float bx = wx - ex * t, by = wy - ey * t;
            float d2 = bx * bx + by * by;
            if (d2 < best) best = d2;
            // even-odd crossing test along +x: the edge runs from this point to the previous one
            bool above = wy >= 0f, belowNext = wy < ey;
            if (above == belowNext && above == (ex * wy > ey * wx)) inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
