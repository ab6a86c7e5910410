using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>A steady clockwise spin, two turns per cycle, restarting without a jump.</summary>
internal sealed class LoopRotate : Behaviour
{
    protected override void OnStart() => Loops.Spin(this, 45f);
}
