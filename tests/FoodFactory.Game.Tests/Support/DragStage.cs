using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Kit;

namespace FoodFactory.Game.Tests.Support;

/// <summary>
/// A scene for the drag controllers: a camera, the target arrow "Arrow" (invisible), the pick-up
/// arrows (visible), the two click sounds, and the objects a test carries. The pointer is moved
/// in world points.
/// </summary>
internal sealed class DragStage
{
    public static readonly string[] PickUpArrows = ["Arrow1", "Arrow2", "Arrow01", "Arrow4", "Arrow5"];

    public DragStage(Action<SceneBuilder> things)
    {
        Host = new GameHost(new SceneTable().Add("drag", () => new InlineScene("drag", scene =>
        {
            scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
            scene.Object(KitNames.TargetArrow, 0f, 0f, -0.5f).Add(new Sprite("arrow", 1f, 1f) { Tint = Colour.Clear, SortingOrder = 95 });
            float x = -6f;
            foreach (string name in PickUpArrows)
            {
                scene.Object(name, x, 4.5f).Add(new Sprite("arrow", 0.5f, 0.5f) { SortingOrder = 94 });
                x += 1f;
            }
            scene.Object(KitNames.ClickSound).Add(new SoundSource("click", 0.1f));
            scene.Object(KitNames.PickSound).Add(new SoundSource("pick", 0.1f));
            things(scene);
        }))).Start(0);
        Host.Frame();
    }

    public GameHost Host { get; }

    public GameObject Get(string name) => Host.Get(name);

    /// <summary>A draggable sprite (1 × 1 collider) carrying the behaviour.</summary>
    public static GameObject Thing(SceneBuilder scene, string name, Vector3 at, Behaviour drag, int order = 7)
    {
        GameObject o = scene.Object(name, at);
        o.Add(new Sprite("thing", 1f, 1f) { SortingOrder = order });
        o.Add(new BoxCollider { Size = Vector3.One });
        o.Add(drag);
        return o;
    }

    public void Press(Vector2 world) => Pointer(world, true);

    public void MoveTo(Vector2 world) => Pointer(world, true);

    public void Release(Vector2 world) => Pointer(world, false);

    public void Tap(Vector2 world)
    {
        Press(world);
        Release(world);
    }

    public bool Visible(string name) => Get(name).Require<Sprite>().Tint.A > 0f;

    public Colour Tint(string name) => Get(name).Require<Sprite>().Tint;

    private void Pointer(Vector2 world, bool down)
    {
        Host.PointerAt(Host.ToScreen(world), down);
        Host.Frame();
    }
}
