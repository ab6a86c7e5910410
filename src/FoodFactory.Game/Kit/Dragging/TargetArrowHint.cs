using System.Numerics;
using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>
/// Tells the highlight where a carried thing belongs: where the target arrow points, which the
/// drags put over the drop target when the thing is picked up. Without the arrow on show there is no hint.
/// </summary>
internal sealed class TargetArrowHint(World world) : IDropHint
{
    public bool TryGetPlace(GameObject carried, out Vector2 at)
    {
        at = default;
        if (world.Find(TargetArrow.Name) is not { } arrow || arrow.Get<Sprite>() is not { IsVisible: true }) return false;
        Vector3 p = arrow.Transform.Position;
        at = new Vector2(p.X, p.Y);
        return true;
    }
}
