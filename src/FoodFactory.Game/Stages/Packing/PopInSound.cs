using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>Plays the object's sound once, when it first grows to half its size: an end button popping in.</summary>
public sealed class PopInSound : Behaviour
{
    private bool _popped;

    protected override void OnUpdate()
    {
        if (_popped || Transform.LocalScale.X < 0.5f) return;
        _popped = true;
        GameObject.Require<SoundSource>().Play();
    }
}
