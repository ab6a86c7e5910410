using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Interaction.Effects;

/// <summary>Pulses the play button to 1.06; the z target is 0, harmless on a flat sprite.</summary>
public sealed class PlayButtonTween : Behaviour
{
    protected override void OnStart() =>
        HashTween.ScaleTo(GameObject, new TweenSettings
        {
            X = 1.06f, Y = 1.06f, Z = 0f, Duration = 0.5f, Ease = Ease.Linear, Loop = LoopMode.PingPong,
        });
}
