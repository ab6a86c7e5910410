using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>The cutter blades' fast clockwise spin.</summary>
internal sealed class LoopRotateFast : Behaviour
{
    protected override void OnStart() => Loops.Spin(this, 350f);
}
