using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Squeezes the x scale alone to 0.98 and back, slowly.</summary>
internal sealed class ArrowEffect : Behaviour
{
    protected override void OnStart() => Loops.Pulse(this, 0.98f, null, null, 1f, Ease.Linear, speed: 0.1f);
}
