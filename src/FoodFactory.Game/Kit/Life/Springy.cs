using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// Gives a thing weight: when it comes to rest after moving (dropped, snapped into place, landed
/// from a jump) its sprite squashes and springs back, and while it waits to be picked up it
/// breathes a little. Only the sprite's flex changes, never the transform, so every tween and
/// position of the game keeps its value.
/// </summary>
internal sealed class Springy : Behaviour
{
    // world units a second above which the thing counts as moving, and below which it has stopped
    private const float Moving = 1.2f;
    private const float Still = 0.05f;
    private const float Settle = 0.45f;

    /// <summary>How far the biggest landing squashes (0.18: a fifth flatter).</summary>
    public float Amount { get; init; } = 0.18f;

    /// <summary>Whether it breathes while a drag controller waits on it.</summary>
    public bool Breathe { get; init; } = true;

    private Sprite _sprite = null!;
    private Vector3 _last;
    private bool _moving;
    private float _peak;
    private float _landing = -1f;
    private float _size;
    private float _clock;

    /// <summary>Gives the object a spring unless it has one (drag controllers do this for what they carry).</summary>
    public static void Give(GameObject o)
    {
        if (o.Get<Springy>() is null && o.Get<Sprite>() is not null) o.Add(new Springy());
    }

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        _last = Transform.Position + new Vector3(GameObject.DrawnOffset, 0f);
        _clock = (Wobble.SeedOf(GameObject.Name) & 1023) / 160f;
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        if (dt <= 0f) return;
        _clock += dt;
        // the thing as it is drawn: a glide home lands when the picture arrives, not when the thing jumps
        Vector3 p = Transform.Position + new Vector3(GameObject.DrawnOffset, 0f);
        float speed = Vector3.Distance(p, _last) / dt;
        _last = p;

        if (speed > Moving)
        {
            _moving = true;
            _peak = MathF.Max(_peak, speed);
        }
        else if (_moving && speed < Still)
        {
            // the harder it came in, the bigger the squash
            _moving = false;
            _size = Math.Clamp(_peak / 40f, 0.35f, 1f) * Amount;
            _peak = 0f;
            _landing = 0f;
        }

        float squash = 0f;
        if (_landing >= 0f)
        {
            _landing += dt;
            squash = _size * MathF.Exp(-_landing * 8f) * MathF.Cos(_landing * 24f);
            if (_landing > Settle) _landing = -1f;
        }
        else if (Breathe && !_moving && Waiting())
        {
            squash = 0.022f * MathF.Sin(_clock * MathF.Tau * 0.9f);
        }
        _sprite.Flex = new Vector2(1f + squash, 1f - squash);
    }

    // a drag controller that is there and live: the thing waits for a finger
    private bool Waiting() => GameObject.Get<IDragHandle>() is Component { IsLive: true };
}
