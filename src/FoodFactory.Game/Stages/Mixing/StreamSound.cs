using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>Plays the object's pouring sound exactly while its stream runs: flour, milk, water, batter.</summary>
public sealed class StreamSound : Behaviour
{
    private ParticleEmitter? _stream;
    private SoundSource? _sound;

    protected override void OnStart()
    {
        _stream = GameObject.Require<ParticleEmitter>();
        _sound = GameObject.Require<SoundSource>();
    }

    protected override void OnUpdate()
    {
        bool pouring = _stream!.IsEmitting;
        if (pouring && !_sound!.IsPlaying) _sound.Play();
        else if (!pouring && _sound!.IsPlaying) _sound.Stop();
    }
}
