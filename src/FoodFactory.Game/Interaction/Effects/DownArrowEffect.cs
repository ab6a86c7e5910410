using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Interaction.Effects;

/// <summary>Bobs a hint arrow down and up, 0.2 below where it starts.</summary>
public sealed class DownArrowEffect : Behaviour
{
    protected override void OnStart()
    {
        var p = Transform.Position;
        HashTween.MoveTo(GameObject, new TweenSettings
        {
            X = p.X, Y = p.Y - 0.2f, Z = 0f, Duration = 0.5f, Ease = Ease.OutSine, Loop = LoopMode.PingPong,
        });
    }
}
