using FoodFactory.Game.Shell;

using FoodFactory.Game.Interaction.Dragging;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>Products on the shop shelves.</summary>
public sealed class s1_Drag1 : HomeReturnDrag
{
    protected override void PressSteps()
    {
        SetSortingOrder(100);
        Find("Arrow1").MakeInvisible();
        Find("ClickSound").PlaySound();
        downArrow(-2.4f, -1.1f);
    }

    protected override void ReleaseSteps()
    {
        SetSortingOrder(sort);
        Find("Arrow1").MakeVisible();
        TargetArrow.Hide(this);
    }
}
