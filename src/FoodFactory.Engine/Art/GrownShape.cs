using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class GrownShape(Shape inner, float amount) : Shape
{
    public override ShapeBounds Bounds => inner.Bounds.Grow(MathF.Max(0f, amount));

    public override float Distance(Vector2 p) => inner.Distance(p) - amount;
}
