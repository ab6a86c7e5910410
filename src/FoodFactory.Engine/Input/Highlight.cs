using System.Numerics;
using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Input;

/// <summary>
/// Play without a pointer: a glowing ring on one of the things a tap would reach now (found by the
/// pointer's own rules, see <see cref="SpotFinder"/>), moved by the arrows to the nearest thing
/// that way and by Tab to the next in reading order. The act key presses what it is on as a tap at
/// its middle would (down in this frame, up in the next); on a thing to carry it picks the thing up
/// and the ring moves among the places it could be dropped on (the one the game hints at first),
/// the thing following, and the act key drops it there (see <see cref="KeyCarry"/>). The back key
/// while carrying puts the thing back first. With <see cref="InputMode.OneSwitch"/> the ring steps
/// on by itself every <see cref="StepSeconds"/> and the one switch is the act key; it steps over
/// the toys and the busy machines while something of the task is on offer. By itself the ring goes
/// to the task's things first.
/// The ring shows once keys or a pad have been used and hides when the pointer moves. When the
/// thing it is on goes away it moves to the nearest one left, and from there to whatever comes new;
/// where the child put it, it stays. Runs before the pointer in every frame, paused or not.
/// </summary>
public sealed class Highlight
{
    public const float DefaultStepSeconds = 1.5f;
    public const float ShortestStep = 0.5f;
    public const float LongestStep = 10f;

    // a thing away this long and back again counts as new
    private const int ForgetFrames = 30;
    // the ring's margin round what it is on, as a share of the view's height
    private const float Margin = 0.014f;
    private const float SmallestRing = 0.06f;

    private readonly World _world;
    private readonly SpotFinder _finder;
    private readonly KeyCarry _carry;
    private readonly List<HighlightSpot> _taps = new(32);
    private readonly List<HighlightSpot> _places = new(16);
    private readonly List<Known> _known = new(32);
    private GameObject? _target;
    private bool _chosen;
    private bool _engaged;
    private bool _pointerUsed;
    private bool _releaseNext;
    private float _stepClock;
    private float _glowClock;
    private float _stepSeconds = DefaultStepSeconds;
    private bool _snapRing;

    internal Highlight(World world, SpotFinder finder)
    {
        _world = world;
        _finder = finder;
        _carry = new KeyCarry(world, finder);
    }

    /// <summary>Standard, or one switch: the ring then shows from the start and steps on by itself.</summary>
    public InputMode Mode { get; set; }

    /// <summary>How long the ring rests on each thing in one-switch play, in seconds (kept within 0.5..10).</summary>
    public float StepSeconds
    {
        get => _stepSeconds;
        set => _stepSeconds = float.IsFinite(value) ? Math.Clamp(value, ShortestStep, LongestStep) : DefaultStepSeconds;
    }

    /// <summary>The picture the window draws the ring with (a typed handle's id, set by the game).</summary>
    public string? Picture { get; set; }

    /// <summary>The share of the picture's side each of its corner pieces takes; the ring's line runs through their middle.</summary>
    public float PictureCorner { get; set; } = 0.375f;

    /// <summary>Whether the ring is drawn.</summary>
    public bool IsShown { get; private set; }

    /// <summary>What the ring is on while it shows: a thing to press or pick up, or a place while carrying.</summary>
    public GameObject? Target => IsShown ? _target : null;

    /// <summary>The thing carried by keys, if any.</summary>
    public GameObject? Carried => _carry.Holding ? _carry.Thing : null;

    /// <summary>Picking up, dropping or letting go just now: keys wait until it is done.</summary>
    public bool IsBusy => _carry.Busy || _releaseNext;

    /// <summary>The ring's middle in viewport pixels; it glides from thing to thing and follows what it is on.</summary>
    public Vector2 RingCentre { get; private set; }

    /// <summary>The ring's width and height in viewport pixels.</summary>
    public Vector2 RingSize { get; private set; }

    /// <summary>A slow breath of the ring's glow, 0..1.</summary>
    public float Glow => 0.5f + 0.5f * MathF.Sin(_glowClock * (2f * MathF.PI / 1.6f));

    /// <summary>How many things (or places, while carrying) the ring may go to now.</summary>
    public int Count => Spots.Count;

    /// <summary>The one at that place in Tab order.</summary>
    public GameObject this[int index] => Spots[index].Object;

    /// <summary>Where in the view (viewport pixels) the act key would press the thing offered, if it is on offer.</summary>
    public Vector2? PressPointOf(GameObject o)
    {
        int i = SpotOrder.IndexOf(Spots, o);
        return i < 0 ? null : Spots[i].PressAt;
    }

    private List<HighlightSpot> Spots => _carry.Holding ? _places : _taps;

    /// <summary>The platform's pointer moved or pressed: the ring hides (one-switch play keeps it) and a carry by keys stops steering.</summary>
    public void PointerUsed() => _pointerUsed = true;

    internal void Step(float dt)
    {
        _glowClock += dt;
        if (_pointerUsed)
        {
            _pointerUsed = false;
            _releaseNext = false;
            _carry.Abandon();
            if (Mode != InputMode.OneSwitch) IsShown = false;
        }
        if (_releaseNext)
        {
            _releaseNext = false;
            _world.Pointer.Release();
        }
        KeyState keys = _world.Keys;
        ArrowKey? arrow = PressedArrow(keys);
        bool used = arrow is not null || keys.TabPressed || keys.ActPressed;
        if (!_engaged && !used && Mode != InputMode.OneSwitch) return;
        _engaged = true;

        bool carrying = _carry.Continues();
        if (carrying && keys.BackReleased)
        {
            // the back key puts the thing back before it means anything else
            keys.TakeBackRelease();
            _carry.PutBack();
            carrying = false;
            _chosen = false;
        }
        _finder.FindTaps(_taps);
        Stamp(_taps);
        SpotOrder.Sort(_taps, _world.ViewportSize.Y);
        if (carrying) FindPlaces();
        else _places.Clear();

        List<HighlightSpot> spots = Spots;
        int current = SpotOrder.IndexOf(spots, _target);
        bool reveal = !IsShown && (used || Mode == InputMode.OneSwitch);
        if (reveal)
        {
            IsShown = true;
            _snapRing = true;
            if (current < 0) current = Newest(spots);
            _chosen = false;
            _stepClock = 0f;
            used = false;
        }
        else if (current < 0)
        {
            // what it was on went away: to what came instead (a wallet opening, the next step), else the nearest one left
            current = SpotOrder.Nearest(spots, RingCentre, onlySince: _world.FrameCount - ForgetFrames);
            if (current < 0) current = SpotOrder.Nearest(spots, RingCentre);
            _chosen = false;
        }
        else if (!_chosen && !carrying)
        {
            int fresh = SpotOrder.Nearest(spots, RingCentre, onlySince: _world.FrameCount);
            if (fresh >= 0 && fresh != current && spots[current].Since < _world.FrameCount)
            {
                current = fresh;
                _stepClock = 0f;
            }
        }

        if (IsShown && used && !IsBusy && carrying && spots.Count == 0)
        {
            // nowhere to go: the act key lets go, and the thing goes home
            if (keys.ActPressed) _carry.PutBack();
        }
        else if (IsShown && used && !IsBusy && spots.Count > 0)
        {
            // where the child moves the ring it stays, even when something new comes along
            if (arrow is { } a)
            {
                int next = SpotOrder.Towards(spots, current, current >= 0 ? spots[current].Centre : RingCentre, a);
                if (next >= 0 && next != current) (current, _chosen) = (next, true);
            }
            else if (keys.TabPressed)
            {
                int next = current < 0 ? 0 : (current + 1) % spots.Count;
                if (next != current) (current, _chosen) = (next, true);
            }
            else if (keys.ActPressed && current >= 0)
            {
                Act(spots[current], carrying);
                _stepClock = 0f;
            }
        }
        else if (IsShown && Mode == InputMode.OneSwitch && !IsBusy && spots.Count > 0)
        {
            _stepClock += dt;
            if (_stepClock >= _stepSeconds)
            {
                _stepClock = 0f;
                current = SpotOrder.NextForSwitch(spots, current);
            }
        }

        _target = current >= 0 && current < spots.Count ? spots[current].Object : null;
        if (_carry.Holding)
        {
            if (spots.Count == 0) _target = _carry.Thing;
            HighlightSpot? place = current >= 0 && current < spots.Count && spots == _places ? spots[current] : null;
            _carry.Steer(place, _places, dt);
        }
        MoveRing(dt);
    }

    private void Act(in HighlightSpot spot, bool carrying)
    {
        if (carrying)
        {
            _carry.Drop(spot, _places);
            _chosen = false;
            return;
        }
        if (!Presses(spot.Object) && PointerRouter.Carries(spot.Object))
        {
            _carry.Lift(spot);
            return;
        }
        // a tap at the spot: down now, up in the next frame
        _world.Pointer.Press(spot.PressAt);
        _releaseNext = true;
        _chosen = false;
    }

    private static bool Presses(GameObject o) => o.Get<TapButton>() is { CanPress: true, Binding: not null };

    // the places in reading order, but the one the game hints at first, and for a thing that brings
    // its own drop rule (a lamp that lights what it touches) the places only it hears before other drop targets
    private void FindPlaces()
    {
        GameObject thing = _carry.Thing!;
        _finder.FindPlaces(thing, _places);
        SpotOrder.Sort(_places, _world.ViewportSize.Y);
        if (_finder.CarriedListens) SpotOrder.QuietFirst(_places);
        if (_world.GetExtra<IDropHint>() is { } hint && hint.TryGetPlace(thing, out Vector2 point) &&
            _finder.ToScreen(Layer.World, point, out Vector2 screen))
        {
            int best = -1;
            float bestDistance = float.MaxValue;
            for (int i = 0; i < _places.Count; i++)
            {
                HighlightSpot p = _places[i];
                float d = Vector2.Distance(Vector2.Clamp(screen, p.Min, p.Max), screen);
                if (d < bestDistance)
                {
                    best = i;
                    bestDistance = d;
                }
            }
            if (best > 0)
            {
                HighlightSpot first = _places[best];
                _places.RemoveAt(best);
                _places.Insert(0, first);
            }
        }
        // just picked up: the ring goes to the first place
        if (_carry.JustTaken && _places.Count > 0)
        {
            _target = _places[0].Object;
            _chosen = true;
        }
    }

    // the one that came last, the one nearest the middle of the view among equals
    private int Newest(List<HighlightSpot> spots)
    {
        long newest = long.MinValue;
        for (int i = 0; i < spots.Count; i++) newest = Math.Max(newest, spots[i].Since);
        return SpotOrder.Nearest(spots, _world.ViewportSize * 0.5f, onlySince: newest);
    }

    private ArrowKey? PressedArrow(KeyState keys)
    {
        for (ArrowKey a = ArrowKey.Up; a <= ArrowKey.Right; a++)
            if (keys.ArrowPressed(a)) return ArrowsTaken() ? null : a;
        return null;
    }

    // the drive's lane buttons answer the arrows themselves while they work
    private bool ArrowsTaken()
    {
        List<Behaviour> all = _world.Behaviours;
        for (int i = 0; i < all.Count; i++)
            if (all[i] is IArrowKeyUser { UsesArrows: true } && all[i].IsLive) return true;
        return false;
    }

    // carries over since when each thing has been on offer; one away a while and back is new
    private void Stamp(List<HighlightSpot> spots)
    {
        long now = _world.FrameCount;
        for (int i = 0; i < spots.Count; i++)
        {
            HighlightSpot s = spots[i];
            int k = -1;
            for (int j = 0; j < _known.Count; j++)
                if (_known[j].Object == s.Object) { k = j; break; }
            if (k < 0)
            {
                _known.Add(new Known(s.Object, now, now));
                s.Since = now;
            }
            else
            {
                Known was = _known[k];
                long since = now - was.LastSeen > ForgetFrames ? now : was.Since;
                _known[k] = new Known(s.Object, since, now);
                s.Since = since;
            }
            spots[i] = s;
        }
        int kept = 0;
        for (int j = 0; j < _known.Count; j++)
        {
            Known k = _known[j];
            if (k.Object.IsDestroyed || now - k.LastSeen > ForgetFrames) continue;
            _known[kept++] = k;
        }
        _known.RemoveRange(kept, _known.Count - kept);
    }

    private void MoveRing(float dt)
    {
        if (!IsShown) return;
        int i = SpotOrder.IndexOf(Spots, _target);
        Vector2 centre, size;
        float margin = Margin * _world.ViewportSize.Y, smallest = SmallestRing * _world.ViewportSize.Y;
        if (i >= 0)
        {
            HighlightSpot s = Spots[i];
            centre = s.Centre;
            size = Vector2.Max(s.Max - s.Min + new Vector2(2f * margin), new Vector2(smallest));
        }
        else if (_target is not null && _carry.Thing == _target && _carry.Box is { } box && _finder.OnScreen(box, out Vector2 min, out Vector2 max))
        {
            centre = (min + max) * 0.5f;
            size = Vector2.Max(max - min + new Vector2(2f * margin), new Vector2(smallest));
        }
        else return;
        if (_snapRing)
        {
            _snapRing = false;
            RingCentre = centre;
            RingSize = size;
            return;
        }
        float k = 1f - MathF.Exp(-dt * 16f);
        RingCentre += (centre - RingCentre) * k;
        RingSize += (size - RingSize) * k;
    }

    private readonly record struct Known(GameObject Object, long Since, long LastSeen);
}
