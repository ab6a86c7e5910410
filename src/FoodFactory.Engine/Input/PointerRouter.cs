using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Engine.Input;

/// <summary>
/// Routes the single pointer: a press goes to the nearest pointer-interested collider whose press area
/// (<see cref="BoxCollider.PressBounds"/>) is under it
/// (smallest z first, then highest sorting order); drag goes to that object every later frame while
/// held; release goes to it wherever the pointer is. Objects that only answer background presses
/// (<see cref="IBackgroundPress"/>) get a press only when nothing else is under the pointer. Only
/// the picture takes presses: a press that starts outside the view (in the window's bars) reaches
/// nothing, and a pointer carried outside is kept at the picture's edge, so a dragged object stays
/// in sight. While the world is paused only the overlay takes presses and drags.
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

    internal void Step(bool paused = false)
    {
        PointerState p = _world.Pointer;
        bool down = p.TakeFrameState(_wasDown, out Vector2 pressAt);
        Vector2 view = _world.ViewportSize;
        bool inView = InView(pressAt, view);
        if (!InView(p.Position, view)) p.Position = Vector2.Clamp(p.Position, Vector2.Zero, view);
        if (down && !_wasDown) Press(pressAt, inView, paused);
        else if (down && _held is not null)
        {
            if (!paused || _held.Layer == Layer.Overlay) Each(_held, Hook.Drag);
        }
        else if (!down && _wasDown && _held is not null)
        {
            GameObject h = _held;
            _held = null;
            Each(h, Hook.Release);
        }
        _wasDown = down;
    }

    internal void Forget() => _held = null;

    private static bool InView(Vector2 at, Vector2 view) => at.X >= 0f && at.Y >= 0f && at.X < view.X && at.Y < view.Y;

    /// <summary>The object a press at this screen point would reach, or null.</summary>
    public GameObject? HitTest(Vector2 screen) => HitTest(screen, Interest.Game) ?? HitTest(screen, Interest.Background);

    // the overlay lies over the world, for the game's objects and then for the background ones
    private GameObject? HitTest(Vector2 screen, Interest wanted) =>
        HitTest(_world.OverlayToWorld(screen), Layer.Overlay, wanted) ??
        (_world.MainCamera is { } cam ? HitTest(ToXY(cam.ScreenToWorld(screen)), Layer.World, wanted) : null);

    private static Vector2 ToXY(Vector3 v) => new(v.X, v.Y);

    private GameObject? HitTest(Vector2 point, Layer layer, Interest wanted)
    {
        GameObject? best = null;
        float bestZ = float.MaxValue;
        int bestOrder = int.MinValue;
        foreach (BoxCollider c in _colliders)
        {
            if (!c.IsLive || c.GameObject.Layer != layer || InterestOf(c.GameObject) != wanted || !c.PressContainsXY(point)) continue;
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

    private void Press(Vector2 screen, bool inView, bool paused)
    {
        _held = !inView ? null : paused ? OverlayHit(_world.OverlayToWorld(screen)) : HitTest(screen);
        if (_held is not null) PressOn(_held);
    }

    private void PressOn(GameObject o)
    {
        Each(o, Hook.Press);
        List<Component> list = o.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is TapButton b) b.Press();
            else if (list[i] is HurryTarget h) h.Press();
        }
    }

    /// <summary>
    /// A whole tap between two frames, for a host's second finger while it waits on the game (a
    /// child tapping a busy machine while a script waits): the press and its release reach what a
    /// press at that screen point would reach, by the same rules, at once. Nothing happens while the
    /// pointer is held or the world is paused. Returns what the tap reached.
    /// </summary>
    public GameObject? TapBetweenFrames(Vector2 screen)
    {
        if (_wasDown || _held is not null || _world.Paused || !InView(screen, _world.ViewportSize)) return null;
        _world.Pointer.Position = screen;
        if (HitTest(screen) is not { } hit) return null;
        PressOn(hit);
        Each(hit, Hook.Release);
        return hit;
    }

    private GameObject? OverlayHit(Vector2 point) =>
        HitTest(point, Layer.Overlay, Interest.Game) ?? HitTest(point, Layer.Overlay, Interest.Background);

    /// <summary>
    /// Whether something in view can be tapped or dragged for the task: a world object a press
    /// would reach with a button that acts now, or a pointer behaviour of the game's own that is
    /// neither background nor beside the task (<see cref="IOffTask"/>). The overlay (pause, ads,
    /// the gate) is the screen's furniture, not the task. While it is false the child can only watch.
    /// </summary>
    public bool TaskInReach() => TaskSteps(null) > 0;

    /// <summary>
    /// The task's steps in view (see <see cref="TaskInReach"/>), in the order the world holds
    /// their boxes, added to <paramref name="into"/> if given; returns how many there are.
    /// </summary>
    public int TaskSteps(List<GameObject>? into)
    {
        if (_world.MainCamera is not { } camera) return 0;
        Vector3 eye = camera.Transform.Position;
        float halfW = camera.HalfWidth, halfH = camera.HalfHeight;
        int found = 0;
        foreach (BoxCollider c in _colliders)
        {
            if (!c.IsLive || c.GameObject.Layer != Layer.World || !IsTaskStep(c.GameObject)) continue;
            (Vector3 min, Vector3 max) = c.WorldBounds();
            if (max.X < eye.X - halfW || min.X > eye.X + halfW || max.Y < eye.Y - halfH || min.Y > eye.Y + halfH) continue;
            found++;
            if (into is null) return found;
            into.Add(c.GameObject);
        }
        return found;
    }

    /// <summary>Whether a press on the object would do a step of the task: a button that acts now, or a pointer behaviour of the game's own beside no background and no toy.</summary>
    public static bool IsTaskStep(GameObject o)
    {
        List<Component> list = o.Components;
        bool step = false;
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            if (c.IsRemoved) continue;
            // a thing beside the task is never a step of it, button or not
            if (c is IOffTask) return false;
            if (c is TapButton b)
            {
                if (b.CanPress) step = true;
            }
            else if (c is Behaviour { IsLive: true } beh && c is not IBackgroundPress && BehaviourHooks.WantsPointer(beh.GetType()))
                step = true;
        }
        return step;
    }

    /// <summary>Whether a press could reach the object at all (for tools that pick targets).</summary>
    internal static bool Interested(GameObject o) => InterestOf(o) != Interest.None;

    /// <summary>
    /// The object a press at this screen point would reach now, as <see cref="Step"/> decides it:
    /// nothing outside the view, only the overlay while the world is paused.
    /// </summary>
    public GameObject? PressTarget(Vector2 screen)
    {
        if (!InView(screen, _world.ViewportSize)) return null;
        return _world.Paused ? OverlayHit(_world.OverlayToWorld(screen)) : HitTest(screen);
    }

    /// <summary>
    /// Whether a press on the object would act: on a button, only while the button can press (what
    /// else on it answers the pointer belongs to the button); elsewhere a live behaviour of the game's
    /// own that answers the pointer (scenery that answers taps only on nothing else does not count).
    /// </summary>
    public static bool ActsOnPress(GameObject o)
    {
        if (InterestOf(o) != Interest.Game) return false;
        List<Component> list = o.Components;
        bool button = false, answers = false;
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            if (c.IsRemoved) continue;
            if (c is TapButton b)
            {
                // a button bound to nothing only keeps presses from what lies under it
                if (b.CanPress && b.Binding is not null) return true;
                button = true;
            }
            else if (c is Behaviour h && h.IsLive && c is not IBackgroundPress && BehaviourHooks.WantsPointer(h.GetType())) answers = true;
            // a busy machine takes a tap that hurries it
            else if (c is HurryTarget { IsLive: true }) answers = true;
        }
        return answers && !button;
    }

    /// <summary>Whether a press on the object picks it up to be carried (a live behaviour follows the pointer while held).</summary>
    internal static bool Carries(GameObject o)
    {
        List<Component> list = o.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Behaviour h && h.IsLive && BehaviourHooks.WantsDrag(h.GetType())) return true;
        return false;
    }

    private enum Interest { None, Game, Background }

    // anything of the game's own makes the object the game's; background-only objects wait their turn
    private static Interest InterestOf(GameObject o)
    {
        Interest found = Interest.None;
        foreach (Component c in o.Components)
        {
            if (c.IsRemoved) continue;
            if (c is TapButton or HurryTarget) return Interest.Game;
            if (c is Behaviour b && BehaviourHooks.WantsPointer(b.GetType()))
            {
                if (c is not IBackgroundPress) return Interest.Game;
                found = Interest.Background;
            }
        }
        return found;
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
