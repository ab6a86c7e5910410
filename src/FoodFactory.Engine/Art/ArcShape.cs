using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class ArcShape : Shape
{
    private readonly Vector2 _centre;
    private readonly float _radius;
    private readonly float _halfWidth;
    private readonly Vector2 _axis;
    private readonly Vector2 _side;
    private readonly Vector2 _edge;

    public ArcShape(Vector2 centre, float radius, float start, float sweep, float halfWidth)
    {
        _centre = centre;
        _radius = radius;
        _halfWidth = halfWidth;
        float middle = start + sweep * 0.5f;
        float half = MathF.Min(MathF.Abs(sweep) * 0.5f, MathF.PI);
        _axis = new Vector2(MathF.Cos(middle), MathF.Sin(middle));
        _side = new Vector2(-_axis.Y, _axis.X);
        _edge = new Vector2(MathF.Sin(half), MathF.Cos(half));
    }

    public override ShapeBounds Bounds =>
        new ShapeBounds(_centre.X - _radius, _centre.Y - _radius, _centre.X + _radius, _centre.Y + _radius).Grow(_halfWidth);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        // fold the point into a frame where the arc is symmetric about +y
        Vector2 d = p - _centre;
        float x = MathF.Abs(Vector2.Dot(d, _side));
        float y = Vector2.Dot(d, _axis);
        float r = _edge.Y * x > _edge.X * y
            ? Vector2.Distance(new Vector2(x, y), _edge * _radius)
            : MathF.Abs(MathF.Sqrt(x * x + y * y) - _radius);
        return r - _halfWidth;
    }
}
