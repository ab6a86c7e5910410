using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Interaction.Effects;

/// <summary>Bobs a hint arrow right and back, 0.2 from where it starts.</summary>
public sealed class LeftArrowEffect : Behaviour
{
    protected override void OnStart()
    {
        var p = Transform.Position;
        HashTween.MoveTo(GameObject, new TweenSettings
        {
            X = p.X + 0.2f, Y = p.Y, Z = 0f, Duration = 0.5f, Ease = Ease.OutSine, Loop = LoopMode.PingPong,
        });
    }
}
