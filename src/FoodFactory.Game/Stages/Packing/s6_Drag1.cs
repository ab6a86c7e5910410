using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The packing stage's tray and box.</summary>
internal sealed class s6_Drag1 : RowDrag<s6_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named(PackingNames.Tray, PackingNames.TrayArrow, PackingLayout.TrayArrow.X, PackingLayout.TrayArrow.Y),
        ArrowRow.Named(PackingNames.ClosedBox, PackingNames.BoxArrow, PackingLayout.BoxArrow.X, PackingLayout.BoxArrow.Y),
    ];

    protected override ArrowRow[] Rows => Table;
}
