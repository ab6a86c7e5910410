
namespace FoodFactory.Game.Kit.Dragging;

/// <summary>A press-point drag whose arrows follow a table of name rows.</summary>
internal abstract class RowDrag<TSelf> : PressPointDrag<TSelf> where TSelf : RowDrag<TSelf>
{
    protected abstract ArrowRow[] Rows { get; }

    protected override void PressSteps()
    {
        foreach (ArrowRow row in Rows)
        {
            if (!row.Matches(GameObject.Name)) continue;
            Find(row.PickUpArrow).MakeInvisible();
            TargetArrow.PointAt(this, row.Target.X, row.Target.Y);
        }
        Find(KitNames.PickSound).PlaySound();
    }

    protected override void ReleaseSteps()
    {
        TargetArrow.Hide(this);
        foreach (ArrowRow row in Rows)
            if (row.Matches(GameObject.Name)) Find(row.PickUpArrow).MakeVisible();
    }

    /// <summary>Moves the target arrow "Arrow" over the point and starts it bobbing there (called at the press).</summary>
    public void downArrow(float pX, float pY) => TargetArrow.PointAt(this, pX, pY);
}
