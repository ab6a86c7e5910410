using System.Numerics;
using FoodFactory.Game.Interaction.Dragging;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking stage's bottles, doughs and the oven tray.</summary>
public sealed class s5_Drag1 : RowDrag<s5_Drag1>
{
    private static readonly ArrowRow[] Table =
    [
        ArrowRow.Named("Bottle1", "Arrow1", -0.15f, -0.3f),
        ArrowRow.Named("Bottle2", "Arrow2", -0.15f, -0.3f),
        new((name, s) => s.DoughCome && name == "Dough" + s.Counter, "Arrow01", new Vector2(-0.2f, -1.4f)),
        new((name, s) => name == "DoughDrag" && !s.DoughCome && s.DragNum == 0, "Arrow4", new Vector2(-2f, 1.6f)),
        new((name, s) => name == "DoughDrag" && !s.DoughCome && s.DragNum == 1, "Arrow5", new Vector2(2f, 1.9f)),
    ];

    protected override ArrowRow[] Rows => Table;
}
