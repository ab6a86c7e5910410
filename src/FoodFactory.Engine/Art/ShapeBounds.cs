using System.Numerics;

namespace FoodFactory.Engine.Art;

/// <summary>An axis-aligned box in painter units that holds a shape.</summary>
public readonly record struct ShapeBounds(float MinX, float MinY, float MaxX, float MaxY)
{
    public float Width => MaxX - MinX;

    public float Height => MaxY - MinY;

    public Vector2 Centre => new((MinX + MaxX) * 0.5f, (MinY + MaxY) * 0.5f);

    public ShapeBounds Grow(float amount) => new(MinX - amount, MinY - amount, MaxX + amount, MaxY + amount);

    public ShapeBounds Union(ShapeBounds o) =>
        new(MathF.Min(MinX, o.MinX), MathF.Min(MinY, o.MinY), MathF.Max(MaxX, o.MaxX), MathF.Max(MaxY, o.MaxY));

    public ShapeBounds Intersect(ShapeBounds o) =>
        new(MathF.Max(MinX, o.MinX), MathF.Max(MinY, o.MinY), MathF.Min(MaxX, o.MaxX), MathF.Min(MaxY, o.MaxY));

    internal static ShapeBounds Of(ReadOnlySpan<Vector2> points)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (Vector2 p in points)
        {
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y);
            x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        return new ShapeBounds(x0, y0, x1, y1);
    }
}
