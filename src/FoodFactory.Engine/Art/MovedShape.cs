using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class MovedShape(Shape inner, Vector2 offset, float rotation) : Shape
{
    private readonly float _cos = MathF.Cos(rotation);
    private readonly float _sin = MathF.Sin(rotation);

    internal override bool IsExactBound => inner.IsExactBound;

    public override ShapeBounds Bounds
    {
        get
        {
            ShapeBounds b = inner.Bounds;
            ReadOnlySpan<Vector2> corners =
            [
                Place(new Vector2(b.MinX, b.MinY)), Place(new Vector2(b.MaxX, b.MinY)),
                Place(new Vector2(b.MinX, b.MaxY)), Place(new Vector2(b.MaxX, b.MaxY)),
            ];
            return ShapeBounds.Of(corners);
        }
    }

    // a rigid move keeps distances, so the inner distance is exact here too
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        Vector2 d = p - offset;
        return inner.Distance(new Vector2(d.X * _cos + d.Y * _sin, -d.X * _sin + d.Y * _cos));
    }

    private Vector2 Place(Vector2 v) => new Vector2(v.X * _cos - v.Y * _sin, v.X * _sin + v.Y * _cos) + offset;
}
