using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Interaction.Effects;

/// <summary>Pulses a button 0.1 larger than the scale it has when the effect starts.</summary>
public sealed class ScaleBtnEffect : Behaviour
{
    protected override void OnStart()
    {
        var s = Transform.LocalScale;
        HashTween.ScaleTo(GameObject, new TweenSettings
        {
            X = s.X + 0.1f, Y = s.Y + 0.1f, Duration = 0.5f, Ease = Ease.OutElastic, Loop = LoopMode.PingPong,
        });
    }
}
