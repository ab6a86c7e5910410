using System.Numerics;
using System.Runtime.InteropServices;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Physics;

/// <summary>
/// Finds pairs of boxes that begin to overlap this frame (at least one a trigger, both enabled on
/// active objects) and tells the behaviours of both objects. A pair that stays overlapping is
/// told once; a collider switched on while already overlapping begins a new overlap. Boxes on
/// the overlay (screen furniture in its own coordinates) and press-only boxes touch nothing.
/// Pairs are found by sorting the boxes along x and sweeping: only boxes whose x ranges meet are
/// compared, and a pair of two solid boxes is never looked at. Overlaps that begin in the same
/// frame are told in the order the colliders were added.
/// </summary>
public sealed class TriggerSystem
{
    private static readonly Comparison<Begun> ByOrder = static (a, b) => a.Order.CompareTo(b.Order);

    private readonly World _world;
    private readonly List<BoxCollider> _colliders = new();
    private HashSet<long> _overlapping = new();
    private HashSet<long> _next = new();
    private readonly List<Begun> _begun = new();
    private Box[] _solids = new Box[64];
    private Box[] _triggers = new Box[16];
    // the sort keys (left edges) beside the boxes: sorting by a primitive key needs no comparer object
    private float[] _solidKeys = new float[64];
    private float[] _triggerKeys = new float[16];
    private bool _lostSome;

    internal TriggerSystem(World world) => _world = world;

    public int ColliderCount
    {
        get
        {
            Compact();
            return _colliders.Count;
        }
    }

    /// <summary>Every collider added and not yet compacted away (removed ones are not live and are skipped).</summary>
    internal List<BoxCollider> Colliders => _colliders;

    internal void Register(BoxCollider c) => _colliders.Add(c);

    // a removed collider is marked removed already: it leaves the list at the end of the frame
    internal void Unregister(BoxCollider _) => _lostSome = true;

    internal void Compact()
    {
        if (!_lostSome) return;
        _colliders.RemoveAll(static c => c.IsRemoved);
        _lostSome = false;
    }

    internal void Step()
    {
        int solids = 0, triggers = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            BoxCollider c = _colliders[i];
            if (!c.IsLive || c.PressOnly || c.GameObject.Layer != Layer.World) continue;
            (Vector3 min, Vector3 max) = c.WorldBounds();
            // a box placed at no number overlaps nothing (and would stop the sweep early)
            if (!(min.X <= max.X)) continue;
            var box = new Box(min, max, i);
            if (c.IsTrigger) Append(ref _triggers, ref _triggerKeys, ref triggers, box);
            else Append(ref _solids, ref _solidKeys, ref solids, box);
        }
        Span<Box> s = _solids.AsSpan(0, solids), t = _triggers.AsSpan(0, triggers);
        _solidKeys.AsSpan(0, solids).Sort(s);
        _triggerKeys.AsSpan(0, triggers).Sort(t);

        _next.Clear();
        _begun.Clear();
        // a trigger and a solid box meet along x when the one further right starts inside the other:
        // the trigger starting inside the box (or level with it), then the box starting inside the trigger
        int first = 0;
        for (int i = 0; i < s.Length; i++)
        {
            while (first < t.Length && t[first].Min.X < s[i].Min.X) first++;
            for (int j = first; j < t.Length && t[j].Min.X <= s[i].Max.X; j++) Consider(s[i], t[j]);
        }
        first = 0;
        for (int j = 0; j < t.Length; j++)
        {
            while (first < s.Length && s[first].Min.X <= t[j].Min.X) first++;
            for (int i = first; i < s.Length && s[i].Min.X <= t[j].Max.X; i++) Consider(t[j], s[i]);
        }
        // two triggers
        for (int i = 0; i < t.Length; i++)
            for (int j = i + 1; j < t.Length && t[j].Min.X <= t[i].Max.X; j++) Consider(t[i], t[j]);
        (_overlapping, _next) = (_next, _overlapping);

        if (_begun.Count > 1) CollectionsMarshal.AsSpan(_begun).Sort(ByOrder);
        for (int i = 0; i < _begun.Count; i++)
        {
            Begun pair = _begun[i];
            Tell(pair.A.GameObject, pair.B);
            Tell(pair.B.GameObject, pair.A);
        }
    }

    private void Consider(in Box p, in Box q)
    {
        if (!Overlap(p, q)) return;
        int lo = Math.Min(p.Index, q.Index), hi = Math.Max(p.Index, q.Index);
        BoxCollider a = _colliders[lo], b = _colliders[hi];
        if (a.GameObject == b.GameObject) return;
        long key = Key(a, b);
        _next.Add(key);
        if (!_overlapping.Contains(key)) _begun.Add(new Begun(((long)lo << 32) | (uint)hi, a, b));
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

    private static void Append(ref Box[] boxes, ref float[] keys, ref int count, in Box box)
    {
        if (count == boxes.Length)
        {
            Array.Resize(ref boxes, boxes.Length * 2);
            Array.Resize(ref keys, boxes.Length);
        }
        keys[count] = box.Min.X;
        boxes[count++] = box;
    }

    private static bool Overlap(in Box a, in Box b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X &&
        a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y &&
        a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private static long Key(BoxCollider a, BoxCollider b)
    {
        int lo = Math.Min(a.Id, b.Id), hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }

    /// <summary>A collider's box in world space, with its place in the collider list.</summary>
    private readonly record struct Box(Vector3 Min, Vector3 Max, int Index);

    /// <summary>An overlap that began this frame; <see cref="Order"/> is the pair's place in the collider list.</summary>
    private readonly record struct Begun(long Order, BoxCollider A, BoxCollider B);
}
