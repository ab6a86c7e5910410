using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Bobs a hint arrow down and up, 0.2 below where it starts.</summary>
internal sealed class DownArrowEffect : Behaviour
{
    protected override void OnStart() => Loops.Bob(this, 0f, -0.2f);
}
