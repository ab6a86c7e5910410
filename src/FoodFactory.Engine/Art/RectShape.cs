using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class RectShape(Vector2 centre, Vector2 half, float radius) : Shape
{
    private readonly float _radius = MathF.Max(0f, MathF.Min(radius, MathF.Min(half.X, half.Y)));

    public override ShapeBounds Bounds => new(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float qx = MathF.Abs(p.X - centre.X) - half.X + _radius;
        float qy = MathF.Abs(p.Y - centre.Y) - half.Y + _radius;
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - _radius;
    }
}
