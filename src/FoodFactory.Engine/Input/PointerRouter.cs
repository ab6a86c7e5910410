using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Engine.Input;

/// <summary>
/// Routes the single pointer: a press goes to the nearest pointer-interested collider under it
/// (smallest z first, then highest sorting order); drag goes to that object every later frame while
/// held; release goes to it wherever the pointer is.
/// </summary>
public sealed class PointerRouter
{
    private readonly World _world;
    private readonly List<BoxCollider> _colliders;
    private bool _wasDown;
    private GameObject? _held;

    internal PointerRouter(World world, List<BoxCollider> colliders)
    {
        _world = world;
        _colliders = colliders;
    }

    /// <summary>The object that took the current press, if any.</summary>
    public GameObject? Held => _held;

    internal void Step()
    {
        PointerState p = _world.Pointer;
        bool down = p.TakeFrameState(_wasDown, out Vector2 pressAt);
        if (down && !_wasDown) Press(pressAt);
        else if (down && _held is not null) Each(_held, Hook.Drag);
        else if (!down && _wasDown && _held is not null)
        {
            GameObject h = _held;
            _held = null;
            Each(h, Hook.Release);
        }
        _wasDown = down;
    }

    internal void Forget() => _held = null;

    /// <summary>The object a press at this screen point would reach, or null.</summary>
    public GameObject? HitTest(Vector2 screen) =>
        HitTest(_world.OverlayToWorld(screen), Layer.Overlay) ??
        (_world.MainCamera is { } cam ? HitTest(ToXY(cam.ScreenToWorld(screen)), Layer.World) : null);

    private static Vector2 ToXY(Vector3 v) => new(v.X, v.Y);

    private GameObject? HitTest(Vector2 point, Layer layer)
    {
        GameObject? best = null;
        float bestZ = float.MaxValue;
        int bestOrder = int.MinValue;
        foreach (BoxCollider c in _colliders)
        {
            if (!c.IsLive || c.GameObject.Layer != layer || !Interested(c.GameObject) || !c.ContainsXY(point)) continue;
            float z = c.WorldBounds().Min.Z;
            int order = c.GameObject.Get<Sprite>()?.SortingOrder ?? 0;
            if (z < bestZ || (z == bestZ && order > bestOrder))
            {
                best = c.GameObject;
                bestZ = z;
                bestOrder = order;
            }
        }
        return best;
    }

    private void Press(Vector2 screen)
    {
        _held = HitTest(screen);
        if (_held is null) return;
        Each(_held, Hook.Press);
        List<Component> list = _held.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is TapButton b) b.Press();
    }

    private static bool Interested(GameObject o)
    {
        foreach (Component c in o.Components)
        {
            if (c.IsRemoved) continue;
            if (c is TapButton) return true;
            if (c is Behaviour b && BehaviourHooks.WantsPointer(b.GetType())) return true;
        }
        return false;
    }

    private enum Hook { Press, Drag, Release }

    private void Each(GameObject o, Hook hook)
    {
        List<Component> list = o.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not Behaviour b || !b.IsLive || !BehaviourHooks.WantsPointer(b.GetType())) continue;
            switch (hook)
            {
                case Hook.Press: _world.Guard(b, "press", static x => x.OnPress()); break;
                case Hook.Drag: _world.Guard(b, "drag", static x => x.OnDrag()); break;
                default: _world.Guard(b, "release", static x => x.OnRelease()); break;
            }
        }
    }
}
