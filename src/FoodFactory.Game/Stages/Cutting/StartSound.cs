using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>Plays the object's sound each time a slide begins on the watched object (the oven front going down or up).</summary>
public sealed class StartSound : Behaviour
{
    public GameObject? Watched;

    private SoundSource? _sound;
    private bool _sliding;

    protected override void OnStart() => _sound = GameObject.Require<SoundSource>();

    protected override void OnUpdate()
    {
        bool sliding = HashTween.IsRunning(Watched!, TweenKind.Move);
        if (sliding && !_sliding) _sound!.Play();
        _sliding = sliding;
    }
}
