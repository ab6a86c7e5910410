using FoodFactory.Game.Shell;

namespace FoodFactory.Game.Interaction.Dragging;

/// <summary>The flour sack of the flour stage (the object "Bori8" has the pick-up arrow "Arrow1").</summary>
public sealed class s2_Drag1 : HomeReturnDrag
{
    private const string FlourSack = "Bori8";

    protected override void PressSteps()
    {
        SetSortingOrder(100);
        Find("ButtonSound3").PlaySound();
        if (GameObject.Name == FlourSack) Find("Arrow1").MakeInvisible();
        downArrow(7.25f, -0.35f);
    }

    protected override void ReleaseSteps()
    {
        SetSortingOrder(sort);
        TargetArrow.Hide(this);
        if (GameObject.Name == FlourSack) Find("Arrow1").MakeVisible();
    }
}
