using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class RingShape(Shape inner, float halfWidth) : Shape
{
    internal override bool IsExactBound => inner.IsExactBound;

    public override ShapeBounds Bounds => inner.Bounds.Grow(halfWidth);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - halfWidth;
}
