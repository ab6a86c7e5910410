
namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The baked cakes, carried to the tray.</summary>
internal sealed class s4_Drag2 : CakeDrag;
