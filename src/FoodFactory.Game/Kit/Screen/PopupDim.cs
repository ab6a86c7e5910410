using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Screen;

/// <summary>
/// Dims the scene behind a pop-up that slides in and out: fully while the pop-up stands where it
/// is shown (this object's place), fading as it slides away, gone once it is parked. So the child
/// sees a question over the game, not a second screen. While it shows, its press box (if it has
/// one, with a button bound to nothing) is live, so a tap beside the pop-up's buttons reaches
/// nothing behind it; once the pop-up is parked the scene takes its presses again.
/// </summary>
internal sealed class PopupDim : Behaviour
{
    /// <summary>The pop-up to follow.</summary>
    public GameObject? Popup { get; init; }

    /// <summary>How far the pop-up travels between shown and parked.</summary>
    public float Travel { get; init; } = 10f;

    private Sprite _dim = null!;
    private BoxCollider? _box;

    protected override void OnCreate()
    {
        _dim = GameObject.Require<Sprite>();
        _box = GameObject.Get<BoxCollider>();
    }

    protected override void OnUpdate()
    {
        if (Popup is null) return;
        // across the view only: the dim may stand nearer than the pop-up, to be in front of what it covers
        Vector3 d = Popup.Transform.Position - Transform.Position;
        float away = new Vector2(d.X, d.Y).Length();
        float a = Math.Clamp(1f - away / Travel, 0f, 1f);
        if (_dim.Tint.A != a) _dim.Tint = Colour.White.WithAlpha(a);
        bool shown = a > 0f;
        if (_box is not null && _box.Enabled != shown) _box.Enabled = shown;
    }
}
