using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>A behaviour whose create, start and update are lambdas given by the test.</summary>
public sealed class Scripted : Behaviour
{
    public Action<Scripted>? Created { get; init; }

    public Action<Scripted>? Begun { get; init; }

    public Action<Scripted>? Updated { get; init; }

    protected internal override void OnCreate() => Created?.Invoke(this);
    protected internal override void OnStart() => Begun?.Invoke(this);
    protected internal override void OnUpdate() => Updated?.Invoke(this);
}
