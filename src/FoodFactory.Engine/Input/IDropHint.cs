using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Input;

/// <summary>
/// The game's own hint of where a carried thing should go (a world point near its drop target),
/// so the highlight offers that place first. Registered as a world extra; without one, or without
/// a hint, the places come in reading order.
/// </summary>
public interface IDropHint
{
    bool TryGetPlace(GameObject carried, out Vector2 world);
}
