using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// Lets two arrow keys press the button it sits on, as a tap would: only while the button and its
/// collider are on, so a dead lane button is dead for the keys too. While it works the arrows are
/// its own: they steer the van rather than the highlight.
/// </summary>
internal sealed class LaneKey : Behaviour, IArrowKeyUser
{
    public ArrowKey First { get; init; }
    public ArrowKey Second { get; init; }

    public bool UsesArrows => GameObject.Get<TapButton>() is { CanPress: true };

    protected override void OnUpdate()
    {
        KeyState keys = World.Keys;
        if (keys.ArrowReleased(First) || keys.ArrowReleased(Second)) GameObject.Require<TapButton>().Press();
    }
}
