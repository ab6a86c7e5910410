using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;


namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The cutting stage's cakes: no target arrow and no sorting change (the home order is kept but never applied).</summary>
internal abstract class CakeDrag : HomeReturnDrag
{
    protected override void PressSteps()
    {
        Find(CuttingNames.CutterArrow).MakeInvisible();
        Find(KitNames.PickSound).PlaySound();
    }

    protected override void ReleaseSteps()
    {
        Find(CuttingNames.CutterArrow).MakeVisible();
        TargetArrow.Hide(this);
    }
}
