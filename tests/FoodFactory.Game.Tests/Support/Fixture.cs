using FoodFactory.Engine.Scenes;

namespace FoodFactory.Game.Tests.Support;

/// <summary>A small scene built by a test.</summary>
internal sealed class Fixture(string name, Action<SceneBuilder> build) : SceneDescription
{
    public override string Name => name;

    public override void Build(SceneBuilder scene) => build(scene);
}
