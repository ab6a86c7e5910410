using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour sack of the flour stage (the object "Bori8" has the pick-up arrow "Arrow1").</summary>
internal sealed class s2_Drag1 : HomeReturnDrag
{
    protected override void PressSteps()
    {
        SetSortingOrder(100);
        Find(KitNames.PickSound).PlaySound();
        if (GameObject.Name == FlourNames.Sack) Find(FlourNames.SackArrow).MakeInvisible();
        downArrow(FlourLayout.TargetArrow.X, FlourLayout.TargetArrow.Y);
    }

    protected override void ReleaseSteps()
    {
        SetSortingOrder(sort);
        TargetArrow.Hide(this);
        if (GameObject.Name == FlourNames.Sack) Find(FlourNames.SackArrow).MakeVisible();
    }
}
