using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Kit.Pause;

/// <summary>
/// A pad's start button opens the pause panel, and closes it again, as a tap on the pause button
/// (or on the panel's close button) would: only while that button works.
/// </summary>
internal sealed class PauseKey : Behaviour
{
    protected override void OnUpdate()
    {
        if (!World.Keys.PauseReleased) return;
        if (World.Find("Paused_Menu")?.Get<TapButton>() is { CanPress: true } pause) pause.Press();
        else if (World.Find("P_Resume_X")?.Get<TapButton>() is { CanPress: true } resume) resume.Press();
    }
}
