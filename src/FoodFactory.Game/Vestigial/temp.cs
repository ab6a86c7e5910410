using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>An empty behaviour placed in the scene content.</summary>
internal sealed class temp : Behaviour
{
    protected override void OnStart() { }

    protected override void OnUpdate() { }
}
