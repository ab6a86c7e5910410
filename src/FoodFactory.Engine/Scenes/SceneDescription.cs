namespace FoodFactory.Engine.Scenes;

/// <summary>The content of one scene: which objects exist, with their names, places and components.</summary>
public abstract class SceneDescription
{
    public abstract string Name { get; }

    public abstract void Build(SceneBuilder scene);
}
