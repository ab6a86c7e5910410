using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>Products on the shop shelves; while one is carried, the target arrow points at the belt's drop spot.</summary>
internal sealed class s1_Drag1 : HomeReturnDrag
{
    protected override void PressSteps()
    {
        SetSortingOrder(100);
        Find(ShoppingNames.ProductArrow).MakeInvisible();
        Find(KitNames.ClickSound).PlaySound();
        downArrow(ShoppingLayout.TargetArrow.X, ShoppingLayout.TargetArrow.Y);
    }

    protected override void ReleaseSteps()
    {
        SetSortingOrder(sort);
        Find(ShoppingNames.ProductArrow).MakeVisible();
        TargetArrow.Hide(this);
    }
}
