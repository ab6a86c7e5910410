using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>
/// Carries the filled sack along the belt to the scale: when the sack under the chute is taken
/// away, this full sack sets off from its place and rides to the sack the child will carry, which
/// shows only once the ride is over. Decoration only; the stage's own sack is never moved.
/// </summary>
internal sealed class SackRide : Behaviour
{
    /// <summary>Belt speed, world units a second.</summary>
    public float Speed { get; init; } = 1.7f;

    /// <summary>The sack under the chute, which the stage hides when it is full.</summary>
    public required GameObject From { get; init; }

    /// <summary>The stage's sack at the end of the belt, hidden until the ride brings it.</summary>
    public required GameObject To { get; init; }

    private Sprite _sprite = null!;
    private Sprite _arrived = null!;
    private bool _fromWasActive;
    private bool _riding;
    private bool _done;

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        _arrived = To.Require<Sprite>();
        _sprite.Tint = Colour.Clear;
        _arrived.Tint = Colour.Clear;
    }

    protected override void OnUpdate()
    {
        if (_done) return;
        bool fromActive = From.ActiveInHierarchy;
        if (_fromWasActive && !fromActive && !_riding)
        {
            _riding = true;
            Transform.Position = From.Transform.Position;
            _sprite.Tint = Colour.White;
        }
        _fromWasActive |= fromActive;
        if (_riding)
        {
            Vector3 p = Transform.Position, goal = To.Transform.Position;
            float step = Speed * World.DeltaTime;
            if (MathF.Abs(goal.X - p.X) <= step) Arrive();
            else Transform.Position = new Vector3(p.X + MathF.Sign(goal.X - p.X) * step, p.Y, p.Z);
        }
        // the child may not wait for it: once the sack can be picked up it shows anyway
        if (!_done && To.Get<Kit.Dragging.IDragHandle>() is not null) Arrive();
    }

    private void Arrive()
    {
        _done = true;
        _riding = false;
        _sprite.Tint = Colour.Clear;
        _arrived.Tint = Colour.White;
    }
}
