using System.Numerics;
using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Objects;

/// <summary>
/// Placement of an object: local position, Euler rotation (degrees) and scale, with world values
/// derived through the parent chain. The game rotates about one axis at a time (z), so the world
/// rotation is the sum of the local rotations along the chain. The world matrix is kept until
/// this transform or one above it changes: a change marks the transform and everything under it
/// stale (stopping where it already is), so reading many world placements in a frame costs one
/// matrix product each, however deep the hierarchy.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEuler;
    private Matrix4x4 _world;
    // stale implies every transform below is stale too, which lets marking stop early
    private bool _stale = true;

    internal Transform(GameObject owner) => Owner = owner;

    public GameObject Owner { get; }

    public Transform? Parent => Owner.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    /// <summary>Local Euler angles in degrees, each read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => new(Angles.Wrap360(_localEuler.X), Angles.Wrap360(_localEuler.Y), Angles.Wrap360(_localEuler.Z));
        set
        {
            _localEuler = value;
            MarkStale();
        }
    }

    /// <summary>World Euler angles in degrees, each read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            Vector3 sum = RawWorldEuler();
            return new(Angles.Wrap360(sum.X), Angles.Wrap360(sum.Y), Angles.Wrap360(sum.Z));
        }
        set
        {
            Vector3 parent = Parent?.RawWorldEuler() ?? Vector3.Zero;
            _localEuler = value - parent;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld());
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.LocalToWorld(), out Matrix4x4 inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    /// <summary>Product of the local scales along the chain (exact for axis-aligned chains).</summary>
    public Vector3 LossyScale => Parent is null ? LocalScale : LocalScale * Parent.LossyScale;

    public int ChildCount => Owner.Children.Count;

    public Transform GetChild(int index) => Owner.Children[index].Transform;

    /// <summary>The local matrix: scale, then rotation (x, y, z), then translation.</summary>
    public Matrix4x4 LocalMatrix()
    {
        Vector3 r = _localEuler * (MathF.PI / 180f);
        Matrix4x4 m = Matrix4x4.CreateScale(_localScale);
        if (r.X != 0f) m *= Matrix4x4.CreateRotationX(r.X);
        if (r.Y != 0f) m *= Matrix4x4.CreateRotationY(r.Y);
        if (r.Z != 0f) m *= Matrix4x4.CreateRotationZ(r.Z);
        m.Translation = _localPosition;
        return m;
    }

    /// <summary>The local matrix followed by the parent's world matrix, kept until something on the chain changes.</summary>
    public Matrix4x4 LocalToWorld()
    {
        if (_stale)
        {
            Matrix4x4 local = LocalMatrix();
            _world = Owner.Parent is { } p ? local * p.Transform.LocalToWorld() : local;
            _stale = false;
        }
        return _world;
    }

    /// <summary>Moves the object under a new parent (or to the root), keeping its world placement.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        Vector3 worldPos = Position;
        Vector3 worldEuler = RawWorldEuler();
        Vector3 worldScale = LossyScale;
        Owner.Reparent(parent?.Owner);
        if (!keepWorld) return;
        Position = worldPos;
        _localEuler = worldEuler - (Parent?.RawWorldEuler() ?? Vector3.Zero);
        MarkStale();
        Vector3 ps = Parent?.LossyScale ?? Vector3.One;
        LocalScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
    }

    /// <summary>Turns by the given degrees relative to the current local rotation.</summary>
    public void Rotate(Vector3 degrees)
    {
        _localEuler += degrees;
        MarkStale();
    }

    /// <summary>Forgets the world matrix of this transform and of everything under it (moved, or moved to another parent).</summary>
    internal void MarkStale()
    {
        if (_stale) return;
        _stale = true;
        List<GameObject> children = Owner.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.MarkStale();
    }

    internal Vector3 RawLocalEuler => _localEuler;

    private Vector3 RawWorldEuler()
    {
        Vector3 sum = _localEuler;
        for (Transform? p = Parent; p is not null; p = p.Parent) sum += p._localEuler;
        return sum;
    }

    private static float Div(float a, float b) => b == 0f ? a : a / b;
}
