using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The packing stage's tray and box.</summary>
public sealed class s6_Drag1 : RowDrag<s6_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named("DoughDrag", "Arrow1", PackingLayout.TrayArrow.X, PackingLayout.TrayArrow.Y),
        ArrowRow.Named("BoxDrag", "Arrow2", PackingLayout.BoxArrow.X, PackingLayout.BoxArrow.Y),
    ];

    protected override ArrowRow[] Rows => Table;
}
