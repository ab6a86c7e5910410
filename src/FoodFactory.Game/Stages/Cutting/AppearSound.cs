using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>Plays the object's sound when the watched object shows up (the baked look of the cakes: the oven's done).</summary>
public sealed class AppearSound : Behaviour
{
    public GameObject? Watched;

    private SoundSource? _sound;
    private bool _shown;

    protected override void OnStart()
    {
        _sound = GameObject.Require<SoundSource>();
        _shown = Watched!.ActiveInHierarchy;
    }

    protected override void OnUpdate()
    {
        bool shown = Watched!.ActiveInHierarchy;
        if (shown && !_shown) _sound!.Play();
        _shown = shown;
    }
}
