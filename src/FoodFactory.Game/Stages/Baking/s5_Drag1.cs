using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking stage's bottles, doughs and the oven tray.</summary>
public sealed class s5_Drag1 : RowDrag<s5_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named("Bottle1", "Arrow1", BakingLayout.SauceArrow.X, BakingLayout.SauceArrow.Y),
        ArrowRow.Named("Bottle2", "Arrow2", BakingLayout.SauceArrow.X, BakingLayout.SauceArrow.Y),
        new((name, s) => s.DoughCome && name == "Dough" + s.Counter, "Arrow01", BakingLayout.BoardArrow),
        new((name, s) => name == "DoughDrag" && !s.DoughCome && s.DragNum == 0, "Arrow4", BakingLayout.OvenArrow),
        new((name, s) => name == "DoughDrag" && !s.DoughCome && s.DragNum == 1, "Arrow5", BakingLayout.ExitArrow),
    ];

    protected override ArrowRow[] Rows => Table;
}
