using FoodFactory.Engine.Objects;

namespace FoodFactory.Desktop.Drawing;

/// <summary>The world layer, then the overlay; within each: sorting order, then far to near, then hierarchy order.</summary>
internal sealed class DrawOrder : IComparer<DrawItem>
{
    public static readonly DrawOrder Instance = new();

    public int Compare(DrawItem a, DrawItem b)
    {
        if (a.Layer != b.Layer) return a.Layer == Layer.World ? -1 : 1;
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder < b.SortingOrder ? -1 : 1;
        if (a.Depth != b.Depth) return a.Depth > b.Depth ? -1 : 1;
        return a.Sequence.CompareTo(b.Sequence);
    }
}
