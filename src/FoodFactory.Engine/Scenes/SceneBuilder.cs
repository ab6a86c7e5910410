using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Scenes;

/// <summary>Creates the objects of a scene being loaded; creation callbacks wait until it is complete.</summary>
public sealed class SceneBuilder
{
    private readonly World _world;
    private readonly List<GameObject> _created = new();

    internal SceneBuilder(World world, string sceneName)
    {
        _world = world;
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public World World => _world;

    internal IReadOnlyList<GameObject> Created => _created;

    /// <summary>Creates an object at a local position under an optional parent.</summary>
    public GameObject Object(string name, Vector3 position = default, GameObject? parent = null)
    {
        GameObject o = _world.CreateObject(name, parent);
        o.Transform.LocalPosition = position;
        _created.Add(o);
        return o;
    }

    public GameObject Object(string name, float x, float y, float z = 0f, GameObject? parent = null) =>
        Object(name, new Vector3(x, y, z), parent);

    /// <summary>Finds an object created so far in this scene, active or not.</summary>
    public GameObject? Named(string name)
    {
        foreach (GameObject o in _created) if (o.Name == name) return o;
        return null;
    }
}
