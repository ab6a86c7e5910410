using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class RingShape(Shape inner, float halfWidth) : Shape
{
    public override ShapeBounds Bounds => inner.Bounds.Grow(halfWidth);

    public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - halfWidth;
}
