using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    public override ShapeBounds Bounds => new(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => Vector2.Distance(p, centre) - radius;
}
