using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Pulses the play button to 1.06; the z scale target is 0, harmless on a flat sprite.</summary>
internal sealed class PlayButtonTween : Behaviour
{
    protected override void OnStart() => Loops.Pulse(this, 1.06f, 1.06f, 0f, 0.5f, Ease.Linear);
}
