using FoodFactory.Engine.Scenes;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>A scene whose content is a small lambda, for tests of one engine rule.</summary>
public sealed class FixtureScene(string name, Action<SceneBuilder> build) : SceneDescription
{
    public override string Name { get; } = name;

    public override void Build(SceneBuilder scene) => build(scene);
}
