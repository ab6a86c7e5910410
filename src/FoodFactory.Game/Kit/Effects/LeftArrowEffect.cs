using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Bobs a hint arrow right and back, 0.2 from where it starts.</summary>
internal sealed class LeftArrowEffect : Behaviour
{
    protected override void OnStart() => Loops.Bob(this, 0.2f, 0f);
}
