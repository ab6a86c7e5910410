using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;


namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The cutting stage's cakes: no target arrow and no sorting change (the home order is kept but never applied).</summary>
public abstract class CakeDrag : HomeReturnDrag
{
    protected override void PressSteps()
    {
        Find("Arrow1").MakeInvisible();
        Find("ButtonSound3").PlaySound();
    }

    protected override void ReleaseSteps()
    {
        Find("Arrow1").MakeVisible();
        TargetArrow.Hide(this);
    }
}
