namespace FoodFactory.Game.Kit.Dragging;

/// <summary>Marks every drag controller, so decoration can tell an object that waits to be picked up.</summary>
internal interface IDragHandle;
