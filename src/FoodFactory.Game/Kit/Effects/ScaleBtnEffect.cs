using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Pulses a button 0.1 larger than the scale it has when the effect starts.</summary>
internal sealed class ScaleBtnEffect : Behaviour
{
    protected override void OnStart()
    {
        var s = Transform.LocalScale;
        Loops.Pulse(this, s.X + 0.1f, s.Y + 0.1f, null, 0.5f, Ease.OutElastic);
    }
}
