using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Screen;

/// <summary>
/// Dims the scene behind a pop-up that slides in and out: fully while the pop-up stands where it
/// is shown (this object's place), fading as it slides away, gone once it is parked. So the child
/// sees a question over the game, not a second screen.
/// </summary>
internal sealed class PopupDim : Behaviour
{
    /// <summary>The pop-up to follow.</summary>
    public GameObject? Popup { get; init; }

    /// <summary>How far the pop-up travels between shown and parked.</summary>
    public float Travel { get; init; } = 10f;

    private Sprite _dim = null!;

    protected override void OnCreate() => _dim = GameObject.Require<Sprite>();

    protected override void OnUpdate()
    {
        if (Popup is null) return;
        float away = (Popup.Transform.Position - Transform.Position).Length();
        float a = Math.Clamp(1f - away / Travel, 0f, 1f);
        if (_dim.Tint.A != a) _dim.Tint = Colour.White.WithAlpha(a);
    }
}
