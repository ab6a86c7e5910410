using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Content.Kit;

/// <summary>Plays the object's looping sound exactly while its animator runs (a machine hums while it works).</summary>
public sealed class AnimatorSound : Behaviour
{
    private ClipAnimator? _animator;
    private SoundSource? _sound;

    protected override void OnStart()
    {
        _animator = GameObject.Require<ClipAnimator>();
        _sound = GameObject.Require<SoundSource>();
    }

    protected override void OnUpdate()
    {
        bool running = _animator!.IsLive;
        if (running && !_sound!.IsPlaying) _sound.Play();
        else if (!running && _sound!.IsPlaying) _sound.Stop();
    }
}
