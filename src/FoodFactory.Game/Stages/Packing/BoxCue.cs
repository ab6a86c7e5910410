using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The closed box arrives with a bump: the moment it is shown its lid thumps down, a puff of dust
/// rises and the box squashes and springs back. Only its sprite's flex moves.
/// </summary>
internal sealed class BoxCue : Behaviour
{
    private const float Length = 0.5f;

    public SoundSource? Thump { get; init; }
    public ParticleEmitter? Puff { get; init; }

    private Sprite _sprite = null!;
    private float _time = -1f;

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        Thump?.Play();
        Puff?.Play();
        _time = 0f;
    }

    protected override void OnUpdate()
    {
        if (_time < 0f) return;
        _time += World.DeltaTime;
        if (_time >= Length)
        {
            _sprite.Flex = Vector2.One;
            _time = -1f;
            return;
        }
        // flattened as the lid lands, then a springy recovery
        float k = 0.22f * MathF.Exp(-_time * 9f) * MathF.Cos(_time * 26f);
        _sprite.Flex = new Vector2(1f + k * 0.6f, 1f - k);
    }
}
