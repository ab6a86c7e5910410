using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// The object's sound follows its particles: a looping sound lasts while they stream (a fire's
/// crackle), a one-shot sounds each time they start (a bottle's squeeze).
/// </summary>
public sealed class ParticleSound : Behaviour
{
    private ParticleEmitter? _particles;
    private SoundSource? _sound;
    private int _plays;

    protected override void OnStart()
    {
        _particles = GameObject.Require<ParticleEmitter>();
        _sound = GameObject.Require<SoundSource>();
        _plays = _particles.PlayCount;
    }

    protected override void OnUpdate()
    {
        ParticleEmitter p = _particles!;
        SoundSource s = _sound!;
        if (s.Loop)
        {
            if (p.IsEmitting && !s.IsPlaying) s.Play();
            else if (!p.IsEmitting && s.IsPlaying) s.Stop();
            return;
        }
        if (p.PlayCount == _plays) return;
        _plays = p.PlayCount;
        s.Play();
    }
}
