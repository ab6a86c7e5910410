using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking stage's bottles, doughs and the oven tray.</summary>
internal sealed class s5_Drag1 : RowDrag<s5_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named(BakingNames.TomatoBottle, BakingNames.TomatoArrow, BakingLayout.SauceArrow.X, BakingLayout.SauceArrow.Y),
        ArrowRow.Named(BakingNames.CheeseBottle, BakingNames.CheeseArrow, BakingLayout.SauceArrow.X, BakingLayout.SauceArrow.Y),
        new(name => GameManager.Instance is { DoughCome: true } s && name == BakingNames.Dough + s.Counter, BakingNames.DoughArrow, BakingLayout.BoardArrow),
        new(name => name == BakingNames.Tray && GameManager.Instance is { DoughCome: false, DragNum: 0 }, BakingNames.OvenArrow, BakingLayout.OvenArrow),
        new(name => name == BakingNames.Tray && GameManager.Instance is { DoughCome: false, DragNum: 1 }, BakingNames.ExitArrow, BakingLayout.ExitArrow),
    ];

    protected override ArrowRow[] Rows => Table;
}
