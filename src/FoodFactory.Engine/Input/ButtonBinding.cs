namespace FoodFactory.Engine.Input;

/// <summary>The operation a button's press calls: object name, operation name, optional int argument.</summary>
public readonly record struct ButtonBinding(string TargetObject, string Operation, int? Argument = null);
