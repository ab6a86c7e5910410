namespace FoodFactory.Engine.Scenes;

/// <summary>The scenes of the game by build index, each also reachable by its name.</summary>
public sealed class SceneTable
{
    private readonly List<Func<SceneDescription>> _scenes = new();
    private readonly List<string> _names = new();

    public int Count => _scenes.Count;

    public SceneTable Add(string name, Func<SceneDescription> create)
    {
        _names.Add(name);
        _scenes.Add(create);
        return this;
    }

    public string NameOf(int index) => _names[index];

    public int IndexOf(string name) => _names.IndexOf(name);

    public bool Contains(int index) => index >= 0 && index < _scenes.Count;

    public SceneDescription Create(int index) => _scenes[index]();
}
