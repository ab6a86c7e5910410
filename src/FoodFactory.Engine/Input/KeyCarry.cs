using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Engine.Input;

/// <summary>
/// A thing carried by keys. It is picked up, carried and let go by the one pointer, held down
/// all the while, so the thing's own drag controller moves it and its drop targets take it just
/// as when a finger carries it. While a place is picked the thing waits beside it, touching no
/// place, and glides there on a smooth path that crosses none where it can; dropping carries it
/// into the place (the pointer on the place's middle, as a finger ends a drag) and lets go in the
/// next frame. Letting go anywhere else sends it home, by its own controller's rule.
/// </summary>
internal sealed class KeyCarry(World world, SpotFinder finder)
{
    /// <summary>The glide into a place when the child drops there.</summary>
    public const float DropSeconds = 0.3f;

    /// <summary>How far from a place the carried thing waits, in world units.</summary>
    public const float Gap = 0.15f;

    private enum Phase { None, Lifting, Carrying, Arriving, Dropping, Letting }

    // where the thing may wait beside a place (those facing where it comes from are tried first)
    private static readonly Vector2[] Sides =
    [
        new(0f, 1f), new(-1f, 0f), new(1f, 0f), new(0f, -1f), new(-1f, 1f), new(1f, 1f), new(-1f, -1f), new(1f, -1f),
    ];

    private Phase _phase;
    private BoxCollider? _box;
    private Vector2 _grab;
    private Vector2 _from;
    private Vector2 _via;
    private Vector2 _to;
    private Vector2 _at;
    private float _time;
    private float _duration;
    private GameObject? _heading;

    public GameObject? Thing { get; private set; }

    /// <summary>The box of the thing the press reached.</summary>
    public BoxCollider? Box => _box;

    /// <summary>True in the first frame the pointer holds the thing.</summary>
    public bool JustTaken { get; private set; }

    /// <summary>Picked up this frame, or on its way into a place: keys wait.</summary>
    public bool Busy => _phase is Phase.Lifting or Phase.Arriving or Phase.Dropping or Phase.Letting;

    /// <summary>Whether the thing has been taken by the pointer and is carried now.</summary>
    public bool Holding => _phase is Phase.Carrying or Phase.Arriving or Phase.Dropping or Phase.Letting;

    /// <summary>Presses on the thing at a point that reaches it; the carry begins once the pointer holds it.</summary>
    public void Lift(in HighlightSpot spot)
    {
        Thing = spot.Object;
        _box = spot.Box;
        _phase = Phase.Lifting;
        _heading = null;
        world.Pointer.Press(spot.PressAt);
    }

    /// <summary>
    /// Called first in each frame of a carry: false when it has ended (the pointer took nothing,
    /// a drop target took the thing, it went away, or it was let go), the pointer then let go.
    /// </summary>
    public bool Continues()
    {
        JustTaken = false;
        if (_phase == Phase.None) return false;
        GameObject? thing = Thing;
        bool held = thing is { IsDestroyed: false } && world.Router.Held == thing && PointerRouter.Carries(thing) && _box is { IsLive: true };
        if (!held || _phase == Phase.Letting)
        {
            End(letGo: true);
            return false;
        }
        if (_phase == Phase.Lifting)
        {
            _phase = Phase.Carrying;
            JustTaken = true;
            _at = BoxCentre();
            _grab = PointerWorld() - _at;
            _from = _via = _to = _at;
            _time = _duration = 0f;
        }
        return true;
    }

    /// <summary>Lets go where the thing is now: its controller sends it home.</summary>
    public void PutBack() => End(letGo: true);

    /// <summary>The platform's pointer took over: stop steering it, without a release of our own.</summary>
    public void Abandon() => End(letGo: false);

    /// <summary>
    /// Carries the thing into the place, to be let go there: straight in when the way is clear of
    /// other places, else first on to its waiting point beside it, and in from there (round a
    /// corner if that is clear).
    /// </summary>
    public void Drop(in HighlightSpot place, List<HighlightSpot> places)
    {
        if (_phase != Phase.Carrying) return;
        Vector2 into = Into(place);
        Vector2 via = _at;
        if (CrossesOthers(_at, into, place.Object, places))
        {
            if (_time < _duration)
            {
                _phase = Phase.Arriving;
                return;
            }
            foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(_at.X, into.Y), new(into.X, _at.Y)])
            {
                if (CrossesOthers(_at, corner, place.Object, places) || CrossesOthers(corner, into, place.Object, places)) continue;
                via = corner;
                break;
            }
        }
        Head(into, via, DropSeconds);
        _phase = Phase.Dropping;
    }

    // where the thing's box is when the pointer is on the place's middle
    private Vector2 Into(in HighlightSpot place) => finder.ToLayer(Layer.World, place.PressAt) - _grab;

    /// <summary>
    /// Moves the pointer one frame on: towards the waiting point beside the place (or just above
    /// the thing's home when there is nowhere to go), or on into the place when dropping.
    /// </summary>
    public void Steer(HighlightSpot? place, List<HighlightSpot> places, float dt)
    {
        if (!Holding) return;
        if (_phase == Phase.Arriving && _time >= _duration && place is { } there)
        {
            _phase = Phase.Carrying;
            Drop(there, places);
        }
        if (_phase is Phase.Carrying or Phase.Arriving)
        {
            GameObject? goal = place?.Object;
            if (goal != _heading)
            {
                _heading = goal;
                if (place is { } p)
                {
                    Vector2 wait = WaitBeside(p, places, out Vector2 via);
                    Head(wait, via);
                }
                else Head(_at + new Vector2(0f, 0.3f), _at);
            }
            else if (place is { } p && _time >= _duration)
            {
                // the place may move on: keep beside it
                Vector2 wait = WaitBeside(p, places, out Vector2 via, stayIfFree: true);
                if (wait != _to) Head(wait, via);
            }
        }
        _time = MathF.Min(_time + dt, _duration);
        float k = _duration <= 0f ? 1f : Easing.Evaluate(Ease.InOutSine, _time / _duration);
        _at = Along(k);
        if (_phase == Phase.Dropping && _time >= _duration) _phase = Phase.Letting;
        if (!finder.ToScreen(Layer.World, _at + _grab, out Vector2 screen)) return;
        world.Pointer.Position = screen;
        world.Pointer.IsDown = true;
    }

    private void Head(Vector2 to, float seconds) => Head(to, _at, seconds);

    // a glide there, round a corner at via when the straight way would cross a place
    private void Head(Vector2 to, Vector2 via) =>
        Head(to, via, GlideSeconds(Vector2.Distance(_at, via) + Vector2.Distance(via, to)));

    private void Head(Vector2 to, Vector2 via, float seconds)
    {
        _from = _at;
        _via = via;
        _to = to;
        _time = 0f;
        _duration = seconds;
    }

    // the point that far along the way (0..1 of its length), the corner included
    private Vector2 Along(float k)
    {
        float first = Vector2.Distance(_from, _via), second = Vector2.Distance(_via, _to), length = first + second;
        if (length <= 0f) return _to;
        float d = k * length;
        return d <= first && first > 0f ? Vector2.Lerp(_from, _via, d / first) : Vector2.Lerp(_via, _to, second > 0f ? (d - first) / second : 1f);
    }

    private void End(bool letGo)
    {
        if (letGo && _phase != Phase.None) world.Pointer.Release();
        _phase = Phase.None;
        Thing = null;
        _box = null;
        _heading = null;
    }

    // a long way takes a little longer, never dawdling
    private static float GlideSeconds(float distance) => Math.Clamp(0.25f + distance * 0.06f, 0.3f, 0.75f);

    private Vector2 BoxCentre()
    {
        (Vector3 min, Vector3 max) = _box!.WorldBounds();
        return new Vector2(min.X + max.X, min.Y + max.Y) * 0.5f;
    }

    private Vector2 PointerWorld() => finder.ToLayer(Layer.World, world.Pointer.Position);

    /// <summary>
    /// Where the thing's box waits beside a place: a side where it stays in view and touches no
    /// place, got to without crossing one, straight or round one corner (<paramref name="via"/>;
    /// the start itself when straight); failing that, the first side that is in view and off every place.
    /// </summary>
    private Vector2 WaitBeside(in HighlightSpot place, List<HighlightSpot> places, out Vector2 via, bool stayIfFree = false)
    {
        via = _at;
        (Vector3 bmin, Vector3 bmax) = _box!.WorldBounds();
        Vector2 half = new Vector2(bmax.X - bmin.X, bmax.Y - bmin.Y) * 0.5f;
        (Vector3 pmin3, Vector3 pmax3) = place.Box.WorldBounds();
        Vector2 pmin = new(pmin3.X, pmin3.Y), pmax = new(pmax3.X, pmax3.Y);
        Vector2 centre = (pmin + pmax) * 0.5f, reach = (pmax - pmin) * 0.5f + half + new Vector2(Gap);
        if (stayIfFree && Fits(_to, half, places) && Near(_to, centre, reach)) return _to;
        Vector2 fallback = centre + new Vector2(0f, reach.Y), into = Into(place);
        bool haveFallback = false;
        Span<int> order = stackalloc int[Sides.Length];
        FacingFirst(_at - centre, order);
        // first a side from which the way into the place is clear too, then any
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (int side in order)
            {
                Vector2 at = centre + Sides[side] * reach;
                if (!Fits(at, half, places) || (pass == 0 && CrossesOthers(at, into, place.Object, places))) continue;
                if (!Crosses(_at, at, half, places)) return at;
                // round a corner: along one axis first, then the other
                foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(_at.X, at.Y), new(at.X, _at.Y)])
                {
                    if (Crosses(_at, corner, half, places) || Crosses(corner, at, half, places) || !InView(corner, half)) continue;
                    via = corner;
                    return at;
                }
                if (!haveFallback)
                {
                    fallback = at;
                    haveFallback = true;
                }
            }
        }
        return fallback;
    }

    // the sides facing where the thing comes from first, as a child carries it up to a place and stops there
    private static void FacingFirst(Vector2 towardsThing, Span<int> order)
    {
        Span<float> score = stackalloc float[Sides.Length];
        Vector2 d = towardsThing.LengthSquared() > 1e-6f ? Vector2.Normalize(towardsThing) : new Vector2(0f, 1f);
        for (int i = 0; i < Sides.Length; i++)
        {
            order[i] = i;
            score[i] = Vector2.Dot(Vector2.Normalize(Sides[i]), d);
        }
        // a few entries: insertion sort, the earlier side first among equals
        for (int i = 1; i < order.Length; i++)
            for (int j = i; j > 0 && score[order[j]] > score[order[j - 1]] + 1e-4f; j--)
                (order[j], order[j - 1]) = (order[j - 1], order[j]);
    }

    private static bool Near(Vector2 at, Vector2 centre, Vector2 reach)
    {
        Vector2 d = Vector2.Abs(at - centre);
        return d.X <= reach.X * 1.5f && d.Y <= reach.Y * 1.5f;
    }

    private bool InView(Vector2 at, Vector2 half)
    {
        if (!finder.ToScreen(Layer.World, at - half, out Vector2 a) || !finder.ToScreen(Layer.World, at + half, out Vector2 b)) return false;
        Vector2 view = world.ViewportSize;
        Vector2 lo = Vector2.Min(a, b), hi = Vector2.Max(a, b);
        return lo.X >= 0f && lo.Y >= 0f && hi.X <= view.X && hi.Y <= view.Y;
    }

    // in view and touching no place
    private bool Fits(Vector2 at, Vector2 half, List<HighlightSpot> places)
    {
        if (!InView(at, half)) return false;
        for (int i = 0; i < places.Count; i++)
        {
            (Vector3 min, Vector3 max) = places[i].Box.WorldBounds();
            if (at.X + half.X >= min.X && at.X - half.X <= max.X && at.Y + half.Y >= min.Y && at.Y - half.Y <= max.Y) return false;
        }
        return true;
    }

    private bool CrossesOthers(Vector2 from, Vector2 to, GameObject except, List<HighlightSpot> places)
    {
        (Vector3 bmin, Vector3 bmax) = _box!.WorldBounds();
        Vector2 half = new Vector2(bmax.X - bmin.X, bmax.Y - bmin.Y) * 0.5f;
        for (int i = 0; i < places.Count; i++)
        {
            if (places[i].Object == except) continue;
            (Vector3 min, Vector3 max) = places[i].Box.WorldBounds();
            if (SegmentMeets(from, to, new Vector2(min.X, min.Y) - half, new Vector2(max.X, max.Y) + half)) return true;
        }
        return false;
    }

    // whether a box of that half-size sweeping from one point to another would touch a place on the way
    private static bool Crosses(Vector2 from, Vector2 to, Vector2 half, List<HighlightSpot> places)
    {
        for (int i = 0; i < places.Count; i++)
        {
            (Vector3 min, Vector3 max) = places[i].Box.WorldBounds();
            if (SegmentMeets(from, to, new Vector2(min.X, min.Y) - half, new Vector2(max.X, max.Y) + half)) return true;
        }
        return false;
    }

    private static bool SegmentMeets(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        float enter = 0f, leave = 1f;
        Vector2 d = b - a;
        for (int axis = 0; axis < 2; axis++)
        {
            float start = axis == 0 ? a.X : a.Y, delta = axis == 0 ? d.X : d.Y;
            float lo = axis == 0 ? min.X : min.Y, hi = axis == 0 ? max.X : max.Y;
            if (MathF.Abs(delta) < 1e-6f)
            {
                if (start < lo || start > hi) return false;
                continue;
            }
            float t0 = (lo - start) / delta, t1 = (hi - start) / delta;
            if (t0 > t1) (t0, t1) = (t1, t0);
            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter > leave) return false;
        }
        return true;
    }
}
