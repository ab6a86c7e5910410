namespace FoodFactory.Engine.Art;

/// <summary>How two shapes combine.</summary>
public enum ShapeOperation
{
    Union,
    Subtract,
    Intersect,
}
