using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>Sounds once each time the object's sprite turns visible: the oven's ding when the pizzas are baked.</summary>
public sealed class ShownSound : Behaviour
{
    private Sprite? _sprite;
    private SoundSource? _sound;
    private bool _shown;

    protected override void OnStart()
    {
        _sprite = GameObject.Require<Sprite>();
        _sound = GameObject.Require<SoundSource>();
        _shown = _sprite.IsVisible;
    }

    protected override void OnUpdate()
    {
        bool shown = _sprite!.IsVisible;
        if (shown && !_shown) _sound!.Play();
        _shown = shown;
    }
}
