namespace FoodFactory.Game.Interaction.Dragging;

/// <summary>The baked cakes, carried to the tray.</summary>
public sealed class s4_Drag2 : CakeDrag;
