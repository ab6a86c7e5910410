using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class GrownShape(Shape inner, float amount) : Shape
{
    internal override bool IsExactBound => inner.IsExactBound;

    public override ShapeBounds Bounds => inner.Bounds.Grow(MathF.Max(0f, amount));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(p) - amount;
}
