using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>Kept for content that names it; attaching it has no effect.</summary>
internal sealed class s4_Drag3 : Behaviour;
