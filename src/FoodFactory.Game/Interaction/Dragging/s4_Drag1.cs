namespace FoodFactory.Game.Interaction.Dragging;

/// <summary>The raw cakes, carried to the oven.</summary>
public sealed class s4_Drag1 : CakeDrag;
