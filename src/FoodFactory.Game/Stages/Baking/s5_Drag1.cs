using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking stage's bottles, doughs and the oven tray.</summary>
public sealed class s5_Drag1 : RowDrag<s5_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named("Bottle1", "Arrow1", BakingLayout.SauceArrow.X, BakingLayout.SauceArrow.Y),
        ArrowRow.Named("Bottle2", "Arrow2", BakingLayout.SauceArrow.X, BakingLayout.SauceArrow.Y),
        new(name => GameManager.Instance is { DoughCome: true } s && name == "Dough" + s.Counter, "Arrow01", BakingLayout.BoardArrow),
        new(name => name == "DoughDrag" && GameManager.Instance is { DoughCome: false, DragNum: 0 }, "Arrow4", BakingLayout.OvenArrow),
        new(name => name == "DoughDrag" && GameManager.Instance is { DoughCome: false, DragNum: 1 }, "Arrow5", BakingLayout.ExitArrow),
    ];

    protected override ArrowRow[] Rows => Table;
}
