using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>Turns a wheel as far as the object it belongs to rolls along x, so it neither slides nor spins in place.</summary>
public sealed class RollingWheel : Behaviour
{
    public float Radius = 0.28f;

    private float _lastX;

    protected override void OnStart() => _lastX = Transform.Position.X;

    protected override void OnUpdate()
    {
        float x = Transform.Position.X;
        float rolled = x - _lastX;
        _lastX = x;
        // rolling to the right turns it clockwise
        if (rolled != 0f) Transform.Rotate(new Vector3(0f, 0f, -rolled / Radius * (180f / MathF.PI)));
    }
}
