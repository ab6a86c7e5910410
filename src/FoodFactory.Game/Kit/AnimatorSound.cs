using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit;

/// <summary>
/// Plays the object's looping sound (and, if given, a particle stream) exactly while its animator
/// runs: a machine hums and puffs flour while it works, a train chuffs until it stops.
/// </summary>
public sealed class AnimatorSound : Behaviour
{
    private ClipAnimator? _animator;
    private SoundSource? _sound;

    /// <summary>A particle stream that runs along with the sound.</summary>
    public ParticleEmitter? Stream;

    protected override void OnStart()
    {
        _animator = GameObject.Require<ClipAnimator>();
        _sound = GameObject.Require<SoundSource>();
    }

    protected override void OnUpdate()
    {
        ClipAnimator a = _animator!;
        bool running = a.IsLive && a.Clip is { } clip && (clip.Loop || a.Time < clip.Length);
        if (running && !_sound!.IsPlaying) _sound.Play();
        else if (!running && _sound!.IsPlaying) _sound.Stop();
        if (Stream is null) return;
        if (running && !Stream.IsEmitting) Stream.Play();
        else if (!running && Stream.IsEmitting) Stream.Stop();
    }
}
