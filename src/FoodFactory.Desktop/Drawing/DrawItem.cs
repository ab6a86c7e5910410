using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Desktop.Drawing;

/// <summary>One thing to draw this frame: the keys it is sorted by and its world placement.</summary>
internal struct DrawItem
{
    public Layer Layer;
    public int SortingOrder;
    /// <summary>World z: larger is farther away and drawn first.</summary>
    public float Depth;
    /// <summary>Position in hierarchy order, so equal keys keep a stable order.</summary>
    public int Sequence;
    public DrawKind Kind;
    /// <summary>Index into the draw list's component array of that kind.</summary>
    public int Index;
    public Vector2 Position;
    /// <summary>World rotation about z in degrees, counter-clockwise.</summary>
    public float Rotation;
    /// <summary>Product of the local scales along the chain (x, y).</summary>
    public Vector2 Scale;
}
