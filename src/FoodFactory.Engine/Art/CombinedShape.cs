using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class CombinedShape(Shape a, Shape b, ShapeOperation operation) : Shape
{
    internal override bool IsExactBound => a.IsExactBound && b.IsExactBound;

    public override ShapeBounds Bounds => operation switch
    {
        ShapeOperation.Union => a.Bounds.Union(b.Bounds),
        ShapeOperation.Intersect => a.Bounds.Intersect(b.Bounds),
        _ => a.Bounds,
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => operation switch
    {
        ShapeOperation.Union => MathF.Min(a.Distance(p), b.Distance(p)),
        ShapeOperation.Intersect => MathF.Max(a.Distance(p), b.Distance(p)),
        _ => MathF.Max(a.Distance(p), -b.Distance(p)),
    };
}
