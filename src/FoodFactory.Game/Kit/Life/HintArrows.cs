namespace FoodFactory.Game.Kit.Life;

/// <summary>The names of the hint arrows the stages show over what the child should do next.</summary>
internal static class HintArrows
{
    public static readonly string[] Names = [KitNames.TargetArrow, "Arrow1", "Arrow2", "Arrow3", "Arrow4", "Arrow5", "Arrow01", "Arrow8"];
}
