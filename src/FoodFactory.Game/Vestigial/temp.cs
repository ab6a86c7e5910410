using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>An empty behaviour.</summary>
/// <remarks>Here because the game has always had it; no scene places it, and it does nothing.</remarks>
internal sealed class temp : Behaviour
{
    protected override void OnStart() { }

    protected override void OnUpdate() { }
}
