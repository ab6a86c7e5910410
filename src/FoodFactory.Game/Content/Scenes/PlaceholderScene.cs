using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Game.Content.Scenes;

/// <summary>A stage that is not built yet: its name on a plain background and a camera.</summary>
public sealed class PlaceholderScene(string name) : SceneDescription
{
    public override string Name => name;

    public override void Build(SceneBuilder scene)
    {
        scene.Object("Main Camera", 0, 0, -10).Add(new Camera2D());
        scene.Object("Title", 0, 0).Add(new TextMesh { Text = name, Height = 1f });
    }
}
