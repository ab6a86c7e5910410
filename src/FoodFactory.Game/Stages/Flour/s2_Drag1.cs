using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour sack of the flour stage (the object "Bori8" has the pick-up arrow "Arrow1").</summary>
public sealed class s2_Drag1 : HomeReturnDrag
{
    private const string FlourSack = "Bori8";

    protected override void PressSteps()
    {
        SetSortingOrder(100);
        Find("ButtonSound3").PlaySound();
        if (GameObject.Name == FlourSack) Find("Arrow1").MakeInvisible();
        downArrow(FlourLayout.TargetArrow.X, FlourLayout.TargetArrow.Y);
    }

    protected override void ReleaseSteps()
    {
        SetSortingOrder(sort);
        TargetArrow.Hide(this);
        if (GameObject.Name == FlourSack) Find("Arrow1").MakeVisible();
    }
}
