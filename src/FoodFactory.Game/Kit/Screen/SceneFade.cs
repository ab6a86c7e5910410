using FoodFactory.Engine;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Screen;

/// <summary>
/// Softens every scene change: the new scene comes up out of a dark veil in a third of a second
/// instead of cutting in. The veil lives on the overlay, under the ads, and takes no presses.
/// </summary>
internal sealed class SceneFade : Behaviour
{
    public const string ObjectName = "SceneFade";
    private const float Seconds = 0.35f;

    private Sprite _veil = null!;
    private int _scene = -1;
    private float _alpha;

    /// <summary>Puts the veil into the world; it stays for the whole run.</summary>
    public static void Install(World world)
    {
        GameObject o = world.CreateObject(ObjectName);
        o.Layer = Layer.Overlay;
        o.Transform.LocalPosition = new(0f, 0f, -7f);
        world.KeepAcrossLoads(o);
        o.Add(new Sprite(AdArt.Veil.Id, AdArt.Veil.Size.X, AdArt.Veil.Size.Y) { SortingOrder = 250, Tint = Colour.Clear });
        o.Add(new SceneFade());
    }

    protected override void OnCreate() => _veil = GameObject.Require<Sprite>();

    protected override void OnUpdate()
    {
        if (World.CurrentSceneIndex != _scene)
        {
            _scene = World.CurrentSceneIndex;
            _alpha = 1f;
        }
        else if (_alpha > 0f)
        {
            _alpha -= World.DeltaTime / Seconds;
            // frame sums fall a hair short of the whole; what is left cannot be seen
            if (_alpha < 1e-3f) _alpha = 0f;
        }
        else return;
        // ease out: most of the veil lifts early, the last of it softly
        float a = _alpha * _alpha;
        _veil.Tint = new Colour(1f, 1f, 1f, a);
    }
}
