namespace FoodFactory.Engine.Objects;

/// <summary>Raised when an operation needs a component that its object does not carry.</summary>
public sealed class MissingComponentException(string message) : Exception(message);
