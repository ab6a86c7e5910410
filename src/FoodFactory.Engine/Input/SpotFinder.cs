using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Engine.Input;

/// <summary>
/// Finds what the highlight may rest on, by the pointer's own rules rather than a list: the
/// things a tap would reach now and act on (a press at some point of the thing's box must reach
/// that very thing), and while something is carried the places it could be dropped on (boxes
/// whose meeting with the carried one a trigger would tell someone about). Fills lists it is given,
/// so a frame allocates nothing.
/// </summary>
internal sealed class SpotFinder(World world, List<BoxCollider> colliders)
{
    /// <summary>A box smaller than this on the screen (a panel scaled away) cannot be tapped.</summary>
    public const float SmallestPixels = 4f;

    // where on a box a press is tried: the middle first, as a finger would, then round about it
    private static readonly Vector2[] Tries =
    [
        new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.2f, 0.5f), new(0.8f, 0.5f),
        new(0.2f, 0.2f), new(0.8f, 0.2f), new(0.2f, 0.8f), new(0.8f, 0.8f),
    ];

    private readonly List<BoxCollider> _carried = new();

    /// <summary>The things a tap would reach now and act on, one spot per object.</summary>
    public void FindTaps(List<HighlightSpot> into)
    {
        into.Clear();
        bool paused = world.Paused;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsLive) continue;
            GameObject o = c.GameObject;
            if (paused && o.Layer != Layer.Overlay) continue;
            if (Holds(into, o) || !PointerRouter.ActsOnPress(o)) continue;
            if (!OnScreen(c, out Vector2 min, out Vector2 max, press: true)) continue;
            for (int t = 0; t < Tries.Length; t++)
            {
                Vector2 at = min + (max - min) * Tries[t];
                if (world.Router.PressTarget(at) != o) continue;
                into.Add(new HighlightSpot { Object = o, Box = c, Min = min, Max = max, PressAt = at, Aside = !PointerRouter.IsTaskStep(o) });
                break;
            }
        }
    }

    /// <summary>
    /// The places the carried thing could be dropped on: boxes in the world and in view, not of the
    /// thing itself and not something to press, that its boxes could meet as a trigger meets (one
    /// of the two a trigger, their depths overlapping) with someone listening on either side.
    /// </summary>
    public void FindPlaces(GameObject carried, List<HighlightSpot> into)
    {
        into.Clear();
        _carried.Clear();
        bool carriedListens = false, carriedTrigger = false;
        float zMin = float.MaxValue, zMax = float.MinValue;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsLive || c.PressOnly || !IsWithin(c.GameObject, carried)) continue;
            _carried.Add(c);
            carriedTrigger |= c.IsTrigger;
            carriedListens |= Listens(c.GameObject);
            (Vector3 min, Vector3 max) = c.WorldBounds();
            zMin = MathF.Min(zMin, min.Z);
            zMax = MathF.Max(zMax, max.Z);
        }
        if (_carried.Count == 0 || carried.Layer != Layer.World) return;
        for (int i = 0; i < colliders.Count; i++)
        {
            BoxCollider c = colliders[i];
            if (!c.IsLive || c.PressOnly) continue;
            GameObject o = c.GameObject;
            if (o.Layer != Layer.World || IsWithin(o, carried) || PointerRouter.Interested(o)) continue;
            if (!carriedTrigger && !c.IsTrigger) continue;
            bool listens = Listens(o);
            if (!carriedListens && !listens) continue;
            (Vector3 wmin, Vector3 wmax) = c.WorldBounds();
            if (wmin.Z > zMax || wmax.Z < zMin) continue;
            if (Holds(into, o) || !OnScreen(c, out Vector2 min, out Vector2 max)) continue;
            into.Add(new HighlightSpot { Object = o, Box = c, Min = min, Max = max, PressAt = (min + max) * 0.5f, Listens = listens });
        }
        CarriedListens = carriedListens;
    }

    /// <summary>Whether the thing last asked about hears what it touches (it brings its own drop rule).</summary>
    public bool CarriedListens { get; private set; }

    /// <summary>
    /// The box's part in view (or, for a thing to press, its press area's), in viewport pixels;
    /// false when too little of it shows to be pressed.
    /// </summary>
    public bool OnScreen(BoxCollider c, out Vector2 min, out Vector2 max, bool press = false)
    {
        min = max = default;
        (Vector3 wmin, Vector3 wmax) = press ? c.PressBounds() : c.WorldBounds();
        if (!(wmin.X <= wmax.X) || !(wmin.Y <= wmax.Y)) return false;
        if (!ToScreen(c.GameObject.Layer, new Vector2(wmin.X, wmax.Y), out Vector2 a) ||
            !ToScreen(c.GameObject.Layer, new Vector2(wmax.X, wmin.Y), out Vector2 b)) return false;
        Vector2 view = world.ViewportSize;
        min = Vector2.Max(Vector2.Min(a, b), Vector2.Zero);
        // a press must land inside the view: keep a hair off its far edges
        max = Vector2.Min(Vector2.Max(a, b), view - new Vector2(0.5f));
        Vector2 size = max - min;
        return size.X >= SmallestPixels && size.Y >= SmallestPixels;
    }

    /// <summary>A point of a layer on the screen, in viewport pixels.</summary>
    public bool ToScreen(Layer layer, Vector2 point, out Vector2 screen)
    {
        if (layer == Layer.Overlay)
        {
            float halfH = Camera2D.BaseHalfHeight, halfW = halfH * world.OverlayAspect;
            Vector2 v = world.ViewportSize;
            screen = new Vector2((point.X / (2f * halfW) + 0.5f) * v.X, (0.5f - point.Y / (2f * halfH)) * v.Y);
            return true;
        }
        if (world.MainCamera is not { } cam)
        {
            screen = default;
            return false;
        }
        screen = cam.WorldToScreen(new Vector3(point, 0f));
        return true;
    }

    /// <summary>A screen point in a layer's coordinates.</summary>
    public Vector2 ToLayer(Layer layer, Vector2 screen)
    {
        if (layer == Layer.Overlay || world.MainCamera is not { } cam) return world.OverlayToWorld(screen);
        Vector3 w = cam.ScreenToWorld(screen);
        return new Vector2(w.X, w.Y);
    }

    private static bool Holds(List<HighlightSpot> spots, GameObject o)
    {
        for (int i = 0; i < spots.Count; i++)
            if (spots[i].Object == o) return true;
        return false;
    }

    private static bool IsWithin(GameObject o, GameObject root)
    {
        for (GameObject? p = o; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private static bool Listens(GameObject o)
    {
        List<Component> list = o.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour b && b.IsLive && BehaviourHooks.WantsTrigger(b.GetType())) return true;
        return false;
    }
}
