using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// A wheel that turns as far as its vehicle rolls: however the vehicle is moved (a clip, a tween,
/// a drag), the wheel's turn follows its own sideways travel, clockwise going right.
/// </summary>
internal sealed class RollingWheel : Behaviour
{
    /// <summary>The wheel's radius in world units.</summary>
    public float Radius { get; init; } = 0.3f;

    private float _lastX;

    protected override void OnStart() => _lastX = Transform.Position.X;

    protected override void OnUpdate()
    {
        float x = Transform.Position.X;
        float dx = x - _lastX;
        _lastX = x;
        if (dx == 0f || Radius <= 0f) return;
        Transform.Rotate(new Vector3(0f, 0f, -dx / Radius * (180f / MathF.PI)));
    }
}
