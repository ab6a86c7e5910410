using System.Numerics;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>
/// One name row of a press-point drag: when the carried object matches (by its name, and by the
/// stage's state where the row reads it, tested afresh each time), its pick-up arrow hides at the
/// press and the target arrow points at the row's point; at the release the pick-up arrow shows again.
/// </summary>
internal sealed record ArrowRow(Func<string, bool> Matches, string PickUpArrow, Vector2 Target)
{
    public static ArrowRow Named(string name, string pickUpArrow, float x, float y) =>
        new(n => n == name, pickUpArrow, new Vector2(x, y));
}
