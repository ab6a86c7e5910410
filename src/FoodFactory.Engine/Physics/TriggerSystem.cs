using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Physics;

/// <summary>
/// Finds pairs of boxes that begin to overlap this frame (at least one a trigger, both enabled on
/// active objects) and tells the behaviours of both objects. A pair that stays overlapping is
/// told once; a collider switched on while already overlapping begins a new overlap. Boxes on
/// the overlay (screen furniture in its own coordinates) and press-only boxes touch nothing.
/// </summary>
public sealed class TriggerSystem
{
    private readonly World _world;
    private readonly List<BoxCollider> _colliders = new();
    private HashSet<long> _overlapping = new();
    private HashSet<long> _next = new();
    private readonly List<(BoxCollider A, BoxCollider B)> _begun = new();
    private (Vector3 Min, Vector3 Max)[] _bounds = new (Vector3, Vector3)[64];

    internal TriggerSystem(World world) => _world = world;

    public int ColliderCount => _colliders.Count;

    internal List<BoxCollider> Colliders => _colliders;

    internal void Register(BoxCollider c) => _colliders.Add(c);

    internal void Unregister(BoxCollider c) => _colliders.Remove(c);

    internal void Step()
    {
        int n = _colliders.Count;
        if (_bounds.Length < n) _bounds = new (Vector3, Vector3)[n * 2];
        for (int i = 0; i < n; i++)
        {
            BoxCollider c = _colliders[i];
            _bounds[i] = c.IsLive && !c.PressOnly && c.GameObject.Layer == Layer.World
                ? c.WorldBounds() : (new Vector3(float.NaN), new Vector3(float.NaN));
        }

        _next.Clear();
        _begun.Clear();
        for (int i = 0; i < n; i++)
        {
            BoxCollider a = _colliders[i];
            if (float.IsNaN(_bounds[i].Min.X)) continue;
            for (int j = i + 1; j < n; j++)
            {
                BoxCollider b = _colliders[j];
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (float.IsNaN(_bounds[j].Min.X)) continue;
                if (a.GameObject == b.GameObject) continue;
                if (!Overlap(_bounds[i], _bounds[j])) continue;
                long key = Key(a, b);
                _next.Add(key);
                if (!_overlapping.Contains(key)) _begun.Add((a, b));
            }
        }
        (_overlapping, _next) = (_next, _overlapping);

        for (int i = 0; i < _begun.Count; i++)
        {
            (BoxCollider a, BoxCollider b) = _begun[i];
            Tell(a.GameObject, b);
            Tell(b.GameObject, a);
        }
    }

    private void Tell(GameObject receiver, BoxCollider other)
    {
        List<Component> list = receiver.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is Behaviour beh && beh.IsLive && !other.IsRemoved)
                _world.GuardTrigger(beh, other);
        }
    }

    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X &&
        a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y &&
        a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private static long Key(BoxCollider a, BoxCollider b)
    {
        int lo = Math.Min(a.Id, b.Id), hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }
}
