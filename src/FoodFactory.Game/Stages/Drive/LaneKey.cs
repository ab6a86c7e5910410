using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// Lets two arrow keys press the button it sits on, as a tap would: only while the button and its
/// collider are on, so a dead lane button is dead for the keys too.
/// </summary>
public sealed class LaneKey : Behaviour
{
    public ArrowKey First;
    public ArrowKey Second;

    protected override void OnUpdate()
    {
        KeyState keys = World.Keys;
        if (keys.ArrowReleased(First) || keys.ArrowReleased(Second)) GameObject.Require<TapButton>().Press();
    }
}
