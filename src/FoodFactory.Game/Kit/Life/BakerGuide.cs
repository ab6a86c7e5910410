using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit.Hints;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// The little baker in the corner: sways while the child plays, turns to face whatever the hint
/// points at, wherever it is (he turns round for a thing behind him) and points at it, and jumps
/// for joy when a praise banner pops up. Decoration only: it takes no presses, reads only what is
/// on screen and changes nothing of the game.
/// </summary>
internal sealed class BakerGuide : Behaviour
{
    private static readonly string[] PraiseNames = [RewardNames.GreatBanner, RewardNames.FantasticBanner, RewardNames.GoodBanner];

    /// <summary>The shoulder the arm turns about (rest: pointing down).</summary>
    public required GameObject Shoulder { get; init; }

    /// <summary>The head, which tilts towards what the arm shows.</summary>
    public required GameObject Head { get; init; }

    /// <summary>The stage's hints: where they point is where he points.</summary>
    public required StepHints Hints { get; init; }

    private readonly List<ClipAnimator> _praise = new();
    private readonly bool[] _praising = new bool[PraiseNames.Length];
    private Vector3 _home;
    private float _clock;
    private float _cheer = -1f;
    private float _arm;
    private float _size = 1f;
    private float _facing = 1f;
    private float _turned = 1f;

    protected override void OnStart()
    {
        _home = Transform.LocalPosition;
        _size = Transform.LocalScale.Y;
        foreach (string name in PraiseNames)
            if (World.FindAny(name)?.Get<ClipAnimator>() is { } a) _praise.Add(a);
    }

    protected override void OnUpdate()
    {
        float dt = World.DeltaTime;
        _clock += dt;
        for (int i = 0; i < _praise.Count; i++)
        {
            bool on = _praise[i].IsLive;
            if (on && !_praising[i]) _cheer = 0f;
            _praising[i] = on;
        }

        float hop = 0f, wantArm = 0f, tilt = 2.5f * MathF.Sin(_clock * 1.3f);
        if (_cheer >= 0f)
        {
            _cheer += dt;
            // three happy hops with the arm waving high
            float t = _cheer;
            hop = MathF.Abs(MathF.Sin(t * MathF.PI * 2.5f)) * 0.35f * MathF.Max(0f, 1f - t / 1.6f);
            wantArm = 155f + 20f * MathF.Sin(t * 14f);
            if (t > 1.6f) _cheer = -1f;
        }
        else if (Pointed() is { } target)
        {
            // he turns round for a thing behind him, and points in the way he faces
            Vector2 body = new(Transform.Position.X, Transform.Position.Y);
            float side = target.X - body.X;
            if (side < -0.4f) _facing = -1f;
            else if (side > 0.4f) _facing = 1f;
            Vector2 shoulder = new(Shoulder.Transform.Position.X, Shoulder.Transform.Position.Y);
            Vector2 d = target - shoulder;
            d.X *= _facing;
            // the arm hangs down at 0; turn it so that its hand points at the target
            wantArm = Math.Clamp(MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) + 90f, 20f, 160f);
            tilt = Math.Clamp(d.X, -1f, 1f) * -6f;
        }

        // turning round squeezes him through his middle for a moment
        _turned += Math.Clamp(_facing - _turned, -dt * 9f, dt * 9f);
        Transform.LocalScale = new Vector3(_size * _turned, _size, 1f);
        _arm += (wantArm - _arm) * MathF.Min(1f, dt * 8f);
        Shoulder.Transform.LocalEulerAngles = new Vector3(0f, 0f, _arm);
        Head.Transform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        float sway = 0.04f * MathF.Sin(_clock * 2.1f);
        Transform.LocalPosition = _home + new Vector3(0f, sway + hop, 0f);
    }

    // where the hint points, in the overlay's coordinates, where the baker lives
    private Vector2? Pointed()
    {
        if (World.MainCamera is not { } camera || Hints.Pointed is not { } at) return null;
        return World.OverlayToWorld(camera.WorldToScreen(at));
    }
}
