
namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The raw cakes, carried to the oven.</summary>
public sealed class s4_Drag1 : CakeDrag;
