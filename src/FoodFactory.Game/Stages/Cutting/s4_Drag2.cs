
namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The baked cakes, carried to the tray.</summary>
public sealed class s4_Drag2 : CakeDrag;
