using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Content.Life;

/// <summary>
/// Scenery that answers a tap (a flower pot, a cloud, a valve on the wall): it wobbles like jelly
/// with a soft sound, but only when nothing of the game is under the finger. Only its sprite's
/// flex moves, so nothing of the game changes.
/// </summary>
public sealed class TapWiggle : Behaviour, IBackgroundPress
{
    private const float Length = 0.6f;

    /// <summary>The sound of this piece of scenery, if it has one of its own.</summary>
    public SoundSource? Sound;

    private Sprite _sprite = null!;
    private float _time = -1f;

    protected override void OnStart() => _sprite = GameObject.Require<Sprite>();

    protected override void OnPress()
    {
        _time = 0f;
        (Sound ?? GameObject.Get<SoundSource>())?.Play();
    }

    protected override void OnUpdate()
    {
        if (_time < 0f) return;
        _time += World.DeltaTime;
        float k = _time >= Length ? 0f : 0.14f * MathF.Exp(-_time * 6f) * MathF.Sin(_time * 30f);
        _sprite.Flex = new Vector2(1f + k, 1f - k);
        if (_time >= Length) _time = -1f;
    }
}
