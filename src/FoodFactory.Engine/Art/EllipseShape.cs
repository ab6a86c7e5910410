using System.Runtime.CompilerServices;
using System.Numerics;

namespace FoodFactory.Engine.Art;

internal sealed class EllipseShape(Vector2 centre, Vector2 radii) : Shape
{
    private readonly Vector2 _inverse = new(1f / radii.X, 1f / radii.Y);
    private readonly Vector2 _inverseSquared = new(1f / (radii.X * radii.X), 1f / (radii.Y * radii.Y));

    internal override bool IsExactBound => false;

    public override ShapeBounds Bounds => new(centre.X - radii.X, centre.Y - radii.Y, centre.X + radii.X, centre.Y + radii.Y);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        // a first-order distance estimate: exact on the outline, close enough for anti-aliasing
        Vector2 q = p - centre;
        float k0 = (q * _inverse).Length();
        float k1 = (q * _inverseSquared).Length();
        if (k1 < 1e-6f) return -MathF.Min(radii.X, radii.Y);
        return k0 * (k0 - 1f) / k1;
    }
}
