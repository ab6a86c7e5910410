using System.Numerics;

namespace FoodFactory.Engine.Art;

/// <summary>Everything one fill needs, so its tile rows can be painted on several threads.</summary>
internal readonly record struct FillJob(
    Shape Shape,
    PaintSampler Sampler,
    Matrix3x2 Inverse,
    float Scale,
    float TileScale,
    float Soft,
    ClipRegion[] Clips,
    int X0,
    int X1,
    int Y1);
