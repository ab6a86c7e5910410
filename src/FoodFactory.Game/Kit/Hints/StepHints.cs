using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Kit.Hints;

/// <summary>
/// Hints that grow while a step is left alone. The step is what can be tapped or dragged for the
/// task now (the engine's rule); left alone for <see cref="GrowAfter"/> seconds its arrows grow
/// bigger and brighter and the thing glows; after <see cref="HandAfter"/> seconds the ghost hand
/// shows the step once, and again every <see cref="HandEvery"/> seconds until the child acts (takes
/// hold of something of the task). Never while the child is carrying something. It also knows where
/// the hint points, for the baker to face it. Drawn only: arrows' own scale, a glow, the hand.
/// </summary>
internal sealed class StepHints : Behaviour
{
    public const float GrowAfter = 6f;
    public const float HandAfter = 12f;
    public const float HandEvery = 12f;

    // how near a hint arrow must be to a thing to be its arrow
    private const float ArrowReach = 2.6f;

    /// <summary>The ghost hand on the overlay.</summary>
    public required HandDemo Hand { get; init; }

    /// <summary>The glow that shows round the thing once the step has waited a while.</summary>
    public required Sprite Glow { get; init; }

    /// <summary>The kit's own arrow, for a step the scene gives none (<see cref="StepHint.Arrow"/>).</summary>
    public required Sprite OwnArrow { get; init; }

    private readonly List<GameObject> _steps = new();
    private readonly List<Sprite> _arrows = new();
    private readonly List<Sprite> _grown = new();
    private GameObject? _step;
    private float _alone;
    private float _nextHand = HandAfter;
    private float _grow;
    private float _clock;
    private float _arrowBob;

    /// <summary>The thing to use now (tap or carry), if the child has a step.</summary>
    public GameObject? Step => _step;

    /// <summary>Seconds the step has been left alone.</summary>
    public float Alone => _alone;

    /// <summary>Whether the child is carrying something of the task now.</summary>
    public bool Carrying { get; private set; }

    /// <summary>Where the hint points, in the world: the step's arrow or the thing; while carrying, where it goes.</summary>
    public Vector3? Pointed { get; private set; }

    protected override void OnStart()
    {
        IReadOnlyList<GameObject> roots = World.Roots;
        for (int i = 0; i < roots.Count; i++) FindArrows(roots[i]);
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        _clock += dt;
        GameObject? held = World.Router.Held;
        Carrying = held is not null && held.Get<IDragHandle>() is Component { IsLive: true };
        bool acting = held is not null && (Carrying || PointerRouter.IsTaskStep(held));

        _steps.Clear();
        World.Router.TaskSteps(_steps);
        GameObject? step = acting && held is not null ? held : Choose();
        if (step != _step)
        {
            _step = step;
            Reset();
            Hand.Stop();
        }
        if (acting || step is null) Reset();
        else _alone += dt;

        if (acting || step is null) Hand.Stop();
        else if (_alone >= _nextHand)
        {
            _nextHand += HandEvery;
            if (!Hand.Showing) Hand.Show(step, step.Get<StepHint>()?.Target);
        }

        _grow = Math.Clamp(_grow + (step is not null && !acting && _alone >= GrowAfter ? dt : -dt) / 0.4f, 0f, 1f);
        Pointed = PointedAt(held);
        ShowGrowth(step);
        ShowOwnArrow(step, acting);
    }

    private void Reset()
    {
        _alone = 0f;
        _nextHand = HandAfter;
    }

    // keeps the step it has while it lasts; else the thing a hint arrow shows, else the first
    private GameObject? Choose()
    {
        if (_steps.Count == 0) return null;
        if (_step is not null && _steps.Contains(_step)) return _step;
        GameObject? best = null;
        float bestDistance = ArrowReach;
        for (int i = 0; i < _arrows.Count; i++)
        {
            if (!_arrows[i].IsVisible) continue;
            Vector3 tip = _arrows[i].Transform.Position;
            for (int k = 0; k < _steps.Count; k++)
            {
                float d = Vector2.Distance(Flat(tip), Flat(Middle(_steps[k])));
                if (d < bestDistance) { bestDistance = d; best = _steps[k]; }
            }
        }
        return best ?? _steps[0];
    }

    private Vector3? PointedAt(GameObject? held)
    {
        if (Carrying && held is not null)
        {
            if (World.Find(KitNames.TargetArrow)?.Get<Sprite>() is { IsVisible: true } target) return target.Transform.Position;
            return held.Get<StepHint>()?.Target is { } goal ? Middle(goal) : null;
        }
        if (_step is not null) return ArrowOf(_step)?.Transform.Position ?? (OwnArrow.IsVisible ? OwnArrow.Transform.Position : Middle(_step));
        for (int i = 0; i < _arrows.Count; i++)
            if (_arrows[i].IsVisible) return _arrows[i].Transform.Position;
        return null;
    }

    private Sprite? ArrowOf(GameObject thing)
    {
        Sprite? best = null;
        float bestDistance = ArrowReach;
        Vector2 at = Flat(Middle(thing));
        for (int i = 0; i < _arrows.Count; i++)
        {
            if (!_arrows[i].IsVisible) continue;
            float d = Vector2.Distance(Flat(_arrows[i].Transform.Position), at);
            if (d < bestDistance) { bestDistance = d; best = _arrows[i]; }
        }
        return best;
    }

    // the step's arrows grow and pulse, a glow swells round the thing
    private void ShowGrowth(GameObject? step)
    {
        float pulse = 1f + 0.1f * MathF.Sin(_clock * 6f);
        float scale = 1f + 0.35f * _grow * pulse;
        for (int i = 0; i < _grown.Count; i++) _grown[i].OwnScale = Vector2.One;
        _grown.Clear();
        if (_grow > 0f)
        {
            for (int i = 0; i < _arrows.Count; i++)
            {
                if (!_arrows[i].IsVisible) continue;
                _arrows[i].OwnScale = new Vector2(scale, scale);
                _grown.Add(_arrows[i]);
            }
        }
        if (_grow <= 0f || step is null)
        {
            Glow.Tint = Colour.Clear;
            return;
        }
        Vector3 middle = Middle(step);
        Glow.Transform.Position = new Vector3(middle.X, middle.Y, step.Transform.Position.Z + 0.05f);
        Vector2 size = Size(step) * 1.7f * pulse;
        float across = MathF.Max(size.X, size.Y);
        Glow.Size = new Vector2(across, across);
        Glow.SortingOrder = (step.Get<Sprite>()?.SortingOrder ?? 0) - 1;
        Glow.Tint = Colour.White.WithAlpha(0.85f * _grow);
    }

    // for a step the scene gives no arrow, the kit's arrow bobs over the thing while it waits
    private void ShowOwnArrow(GameObject? step, bool acting)
    {
        bool show = step is not null && !acting && step.Get<StepHint>() is { Arrow: true };
        if (!show)
        {
            OwnArrow.Tint = Colour.Clear;
            _arrowBob = 0f;
            return;
        }
        _arrowBob += World.DeltaTime;
        Vector3 middle = Middle(step!);
        float top = middle.Y + Size(step!).Y * 0.5f;
        float bob = 0.2f * (0.5f - 0.5f * MathF.Cos(_arrowBob * MathF.PI * 2f));
        OwnArrow.Transform.Position = new Vector3(middle.X, top + 0.55f - bob, -0.5f);
        OwnArrow.Tint = Colour.White;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private static Vector3 Middle(GameObject o)
    {
        if (o.Get<BoxCollider>() is not { } box) return o.Transform.Position;
        (Vector3 min, Vector3 max) = box.WorldBounds();
        return (min + max) * 0.5f;
    }

    private static Vector2 Size(GameObject o)
    {
        if (o.Get<BoxCollider>() is not { } box) return Vector2.One;
        (Vector3 min, Vector3 max) = box.WorldBounds();
        return new Vector2(max.X - min.X, max.Y - min.Y);
    }

    private void FindArrows(GameObject o)
    {
        if (o.Get<Sprite>() is { } s && s.Recipe == SharedArt.Arrow.Id && s != OwnArrow) _arrows.Add(s);
        for (int i = 0; i < o.ChildCount; i++) FindArrows(o.GetChild(i));
    }
}
