using FoodFactory.Game.Interaction.Dragging;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The packing stage's tray and box.</summary>
public sealed class s6_Drag1 : RowDrag<s6_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named("DoughDrag", "Arrow1", -3.3f, 0.3f),
        ArrowRow.Named("BoxDrag", "Arrow2", 0f, 1.35f),
    ];

    protected override ArrowRow[] Rows => Table;
}
