using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// A burner under a pot. When the lamp lights it (its flame sprite becomes visible) the gas clicks
/// and catches with a whoosh, and little flames start dancing round the pot.
/// </summary>
internal sealed class BurnerFlame : Behaviour
{
    public SoundSource? Click { get; init; }
    public ParticleEmitter? Flames { get; init; }

    private Sprite? _fire;
    private SoundSource? _whoosh;
    private bool _lit;

    protected override void OnStart()
    {
        _fire = GameObject.Require<Sprite>();
        _whoosh = GameObject.Require<SoundSource>();
    }

    protected override void OnUpdate()
    {
        if (_lit || _fire!.Tint.A <= 0f) return;
        _lit = true;
        Click?.Play();
        _whoosh!.Play();
        Flames?.Play();
    }
}
