namespace FoodFactory.Engine.Art;

/// <summary>How a paint colours the pixels of a shape.</summary>
public enum PaintKind
{
    Solid,
    Linear,
    Radial,
}
