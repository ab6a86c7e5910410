namespace FoodFactory.Game.Interaction.Dragging;

/// <summary>Marks every drag controller, so decoration can tell an object that waits to be picked up.</summary>
public interface IDragHandle;
