using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Engine.Input;

/// <summary>
/// One thing the highlight may rest on: the object, the box that makes it reachable, that box on
/// the screen (viewport pixels, the part in view), the point a press there would reach it at, and
/// the frame since which it has been on offer.
/// </summary>
internal struct HighlightSpot
{
    public GameObject Object;
    public BoxCollider Box;
    public Vector2 Min;
    public Vector2 Max;
    public Vector2 PressAt;
    public long Since;
    public int Row;

    /// <summary>Beside the task (a toy, a busy machine to hurry): the ring goes there only when the child takes it there, or when nothing of the task is on offer.</summary>
    public bool Aside;

    /// <summary>Places only: heard by a listener of its own (a drop target) rather than only by the carried thing.</summary>
    public bool Listens;

    public readonly Vector2 Centre => (Min + Max) * 0.5f;
}
