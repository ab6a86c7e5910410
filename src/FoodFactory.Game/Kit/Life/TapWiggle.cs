using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// Scenery that answers a tap (a flower pot, a cloud, a valve wheel on the wall): it wobbles like
/// jelly, or turns and swings back, with a soft sound, but only when nothing of the game is under
/// the finger. It moves only itself, a piece of scenery, so nothing of the game changes.
/// </summary>
internal sealed class TapWiggle : Behaviour, IBackgroundPress
{
    private const float Length = 0.7f;

    /// <summary>Turn and swing back (a wheel) instead of wobbling like jelly.</summary>
    public bool Turn { get; init; }

    /// <summary>The sound of this piece of scenery, if it has one of its own.</summary>
    public SoundSource? Sound { get; init; }

    private Sprite _sprite = null!;
    private float _time = -1f;
    private float _restAngle;

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        _restAngle = Transform.LocalEulerAngles.Z;
    }

    protected override void OnPress()
    {
        _time = 0f;
        (Sound ?? GameObject.Get<SoundSource>())?.Play();
    }

    protected override void OnUpdate()
    {
        if (_time < 0f) return;
        _time += World.DeltaTime;
        bool done = _time >= Length;
        float swing = done ? 0f : MathF.Exp(-_time * 6f) * MathF.Sin(_time * 30f);
        if (Turn) Transform.LocalEulerAngles = new Vector3(0f, 0f, _restAngle + 60f * swing);
        else _sprite.Flex = new Vector2(1f + 0.14f * swing, 1f - 0.14f * swing);
        if (done) _time = -1f;
    }
}
