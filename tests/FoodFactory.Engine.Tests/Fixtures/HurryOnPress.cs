using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>A busy thing: a tap on it hurries the world.</summary>
public sealed class HurryOnPress : Behaviour, IOffTask
{
    protected internal override void OnPress() => World.Hurry.Begin(GameObject);
}
