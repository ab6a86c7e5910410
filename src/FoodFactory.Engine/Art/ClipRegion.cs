using System.Numerics;

namespace FoodFactory.Engine.Art;

/// <summary>A clip shape with the pixel-to-shape mapping that was current when it was set.</summary>
internal readonly record struct ClipRegion(Shape Shape, Matrix3x2 Inverse, float Scale, float TileScale, int X0, int Y0, int X1, int Y1);
