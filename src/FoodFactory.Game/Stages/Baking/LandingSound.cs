using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>Sounds once when the object is set down on something (it gets a parent): a topping's plop on the pizza.</summary>
public sealed class LandingSound : Behaviour
{
    private SoundSource? _sound;
    private GameObject? _parent;

    protected override void OnStart()
    {
        _sound = GameObject.Require<SoundSource>();
        _parent = GameObject.Parent;
    }

    protected override void OnUpdate()
    {
        GameObject? parent = GameObject.Parent;
        if (parent == _parent) return;
        _parent = parent;
        if (parent is not null) _sound!.Play();
    }
}
