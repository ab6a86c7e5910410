using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Engine.Tests.Fixtures;

/// <summary>Builds headless hosts over small fixture scenes.</summary>
public static class Fixture
{
    public const float Dt = GameHost.FrameTime;

    /// <summary>A host with one scene named "Fixture", loaded and not yet stepped.</summary>
    public static GameHost Host(Action<SceneBuilder> build) => Host(("Fixture", build));

    /// <summary>A host with the given scenes by build index, scene 0 loaded.</summary>
    public static GameHost Host(params (string Name, Action<SceneBuilder> Build)[] scenes)
    {
        return new GameHost(InlineScene.Table(scenes)).Start(0);
    }

    /// <summary>A main camera at the origin looking at z = 0 (1200 × 800 pixels show 15 × 10 units).</summary>
    public static GameObject Camera(SceneBuilder scene)
    {
        GameObject cam = scene.Object("Main Camera", 0f, 0f, -10f);
        cam.Add(new Camera2D());
        return cam;
    }

    /// <summary>An object with a box collider of the given size.</summary>
    public static GameObject Box(SceneBuilder scene, string name, Vector3 at, float size = 1f, bool trigger = false)
    {
        GameObject o = scene.Object(name, at);
        o.Add(new BoxCollider { Size = new Vector3(size), IsTrigger = trigger });
        return o;
    }
}
