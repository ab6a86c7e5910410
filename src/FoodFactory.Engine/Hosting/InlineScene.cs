using FoodFactory.Engine.Scenes;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A scene whose content is a lambda, for a test, a benchmark or a tool that needs a small scene of
/// its own: the one way to write one, instead of a scene class each.
/// </summary>
public sealed class InlineScene(string name, Action<SceneBuilder> build) : SceneDescription
{
    public override string Name { get; } = name;

    public override void Build(SceneBuilder scene) => build(scene);

    /// <summary>A scene table of such scenes, by build index in the order given.</summary>
    public static SceneTable Table(params (string Name, Action<SceneBuilder> Build)[] scenes)
    {
        var table = new SceneTable();
        foreach ((string name, Action<SceneBuilder> build) in scenes) table.Add(name, () => new InlineScene(name, build));
        return table;
    }
}
