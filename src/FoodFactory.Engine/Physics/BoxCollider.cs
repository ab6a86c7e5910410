using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Physics;

/// <summary>A 3D box (centre and size in the object's local space) that can be a trigger volume.</summary>
public sealed class BoxCollider : Component
{
    private static int _nextId;

    public BoxCollider() => Id = Interlocked.Increment(ref _nextId);

    internal int Id { get; }

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsTrigger { get; set; }

    /// <summary>Takes presses only and never touches a trigger (a tap catcher over the whole view).</summary>
    public bool PressOnly { get; set; }

    /// <summary>
    /// The area a press finds, around <see cref="Center"/>, in the object's own units (it grows and
    /// shrinks with the object) but upright: a spinning round button is pressed in the same place at
    /// every angle. A side of zero is the box's own; left at zero on both sides, a press finds the
    /// box itself, turned as the object is. It lets a thin thing be pressed beside its drawn shape,
    /// or a pulsing one keep clear of its neighbour, without changing what the box touches: triggers
    /// and drop places go by <see cref="Size"/> alone.
    /// </summary>
    public Vector2 PressSize { get; set; }

    /// <summary>
    /// How far the press area's middle lies from <see cref="Center"/>, in the object's own units:
    /// a thing standing beside another is pressed on its far side. Only with a <see cref="PressSize"/>.
    /// </summary>
    public Vector2 PressOffset { get; set; }

    /// <summary>The box in world space as an axis-aligned box around the transformed box.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds() => Bounds(Size);

    /// <summary>The area a press finds in world space, as <see cref="WorldBounds"/> gives the box.</summary>
    public (Vector3 Min, Vector3 Max) PressBounds()
    {
        if (PressSize == Vector2.Zero) return WorldBounds();
        Vector3 scale = Vector3.Abs(Transform.LossyScale);
        Vector3 c = Vector3.Transform(Center, Transform.LocalToWorld()) + new Vector3(PressOffset, 0f) * scale;
        var h = new Vector3(PressSize.X > 0f ? PressSize.X : Size.X, PressSize.Y > 0f ? PressSize.Y : Size.Y, Size.Z) * scale * 0.5f;
        return (c - h, c + h);
    }

    private (Vector3 Min, Vector3 Max) Bounds(Vector3 size)
    {
        Matrix4x4 m = Transform.LocalToWorld();
        Vector3 c = Vector3.Transform(Center, m);
        Vector3 h = size * 0.5f;
        var e = new Vector3(
            MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
            MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
            MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
        return (c - e, c + e);
    }

    /// <summary>True if the world point's x and y fall inside the area a press finds (z is ignored: the view is 2D).</summary>
    public bool PressContainsXY(Vector2 p)
    {
        (Vector3 min, Vector3 max) = PressBounds();
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    protected internal override void OnAttached() => World.Triggers.Register(this);

    protected internal override void OnDetached() => World.Triggers.Unregister(this);
}
