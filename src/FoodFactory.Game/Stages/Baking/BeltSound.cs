using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The belt rattles exactly while its frames run.</summary>
public sealed class BeltSound : Behaviour
{
    private SpriteAnimation? _frames;
    private SoundSource? _sound;

    protected override void OnStart()
    {
        _frames = GameObject.Require<SpriteAnimation>();
        _sound = GameObject.Require<SoundSource>();
    }

    protected override void OnUpdate()
    {
        bool running = _frames!.IsPlaying;
        if (running && !_sound!.IsPlaying) _sound.Play();
        else if (!running && _sound!.IsPlaying) _sound.Stop();
    }
}
