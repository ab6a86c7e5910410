
namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The raw cakes, carried to the oven.</summary>
internal sealed class s4_Drag1 : CakeDrag;
