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

    /// <summary>The box in world space as an axis-aligned box around the transformed box.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds()
    {
        Matrix4x4 m = Transform.LocalToWorld();
        Vector3 c = Vector3.Transform(Center, m);
        Vector3 h = Size * 0.5f;
        var e = new Vector3(
            MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
            MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
            MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
        return (c - e, c + e);
    }

    /// <summary>True if the world point's x and y fall inside the box (z is ignored: the view is 2D).</summary>
    public bool ContainsXY(Vector2 p)
    {
        (Vector3 min, Vector3 max) = WorldBounds();
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    protected internal override void OnAttached() => World.Triggers.Register(this);

    protected internal override void OnDetached() => World.Triggers.Unregister(this);
}
