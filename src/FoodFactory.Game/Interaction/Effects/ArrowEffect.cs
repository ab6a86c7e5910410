using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Interaction.Effects;

/// <summary>Squeezes the x scale alone to 0.98 and back, slowly.</summary>
public sealed class ArrowEffect : Behaviour
{
    protected override void OnStart() =>
        HashTween.ScaleTo(GameObject, new TweenSettings { X = 0.98f, Speed = 0.1f, Ease = Ease.Linear, Loop = LoopMode.PingPong });
}
