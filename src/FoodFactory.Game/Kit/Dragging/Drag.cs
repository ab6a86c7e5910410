
namespace FoodFactory.Game.Kit.Dragging;

/// <summary>The plain drag: a click sound, no arrows, no sorting change.</summary>
internal sealed class Drag : PressPointDrag<Drag>
{
    protected override void PressSteps() => Find(KitNames.ClickSound).PlaySound();

    protected override void ReleaseSteps() { }
}
