using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>A drag that does nothing: attaching it has no effect.</summary>
/// <remarks>Here because the game has always had it among the drags; nothing attaches it.</remarks>
internal sealed class s4_Drag3 : Behaviour;
