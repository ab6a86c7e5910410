using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Hints;

/// <summary>
/// The ghost hand on the overlay that shows a step once: it comes in, presses the thing to tap,
/// or presses the thing to carry and takes a ghost of it along a gentle arc to where it goes, then
/// fades. It has no box, so it takes no presses, and it moves nothing of the game.
/// </summary>
internal sealed class HandDemo : Behaviour
{
    private const float FadeIn = 0.3f, Reach = 0.4f, Press = 0.6f, Carry = 1.9f, Let = 2.1f;
    private const float TapLength = 1.4f, CarryLength = 2.6f, FadeOut = 0.4f;

    /// <summary>A faint copy of the thing carried, drawn under the hand.</summary>
    public required Sprite Ghost { get; init; }

    /// <summary>How big the hand is drawn, against its picture.</summary>
    public float Size { get; init; } = 1.3f;

    private static readonly Vector2 ComeFrom = new(0.7f, -0.8f);

    private Sprite _hand = null!;
    private GameObject? _thing;
    private GameObject? _target;
    private float _time = -1f;
    private float _stopping = -1f;

    /// <summary>Whether a demonstration is on show.</summary>
    public bool Showing => _time >= 0f;

    /// <summary>Demonstrations begun in this scene.</summary>
    public int Shown { get; private set; }

    /// <summary>Where the fingertip is now, on the overlay.</summary>
    public Vector2 Fingertip { get; private set; }

    /// <summary>How far into its demonstration the hand is, in seconds (negative: none).</summary>
    public float Time => _time;

    /// <summary>Whether it is carrying the ghost now.</summary>
    public bool Carrying => _target is not null && _time >= Press && _time < Let;

    protected override void OnStart()
    {
        _hand = GameObject.Require<Sprite>();
        Hide();
    }

    /// <summary>Shows the step once: a press on the thing, and a carry to the target if there is one.</summary>
    public void Show(GameObject thing, GameObject? target)
    {
        _thing = thing;
        _target = target;
        _time = 0f;
        _stopping = -1f;
        Shown++;
        if (thing.Get<Sprite>() is { } look)
        {
            Ghost.Recipe = look.Recipe;
            Ghost.FlipX = look.FlipX;
            Vector3 scale = thing.Transform.LossyScale;
            Ghost.Size = new Vector2(look.Size.X * MathF.Abs(scale.X), look.Size.Y * MathF.Abs(scale.Y)) * WorldToOverlay();
        }
        else Ghost.Size = Vector2.Zero;
    }

    /// <summary>The child acts: the hand fades away at once.</summary>
    public void Stop()
    {
        if (_time >= 0f && _stopping < 0f) _stopping = 0f;
    }

    protected override void OnUpdate()
    {
        if (_time < 0f || World.Paused) return;
        float dt = World.DeltaTime;
        _time += dt;
        float length = _target is null ? TapLength : CarryLength;
        if (_thing is null || !_thing.ActiveInHierarchy || _time >= length || World.MainCamera is null) { End(); return; }

        float alpha = Math.Clamp(_time / FadeIn, 0f, 1f) * Math.Clamp((length - _time) / FadeOut, 0f, 1f);
        if (_stopping >= 0f)
        {
            _stopping += dt;
            alpha *= MathF.Max(0f, 1f - _stopping / 0.15f);
            if (_stopping >= 0.15f) { End(); return; }
        }

        Vector2 from = OnOverlay(_thing);
        Vector2 point = from, lift = Vector2.Zero;
        float press = 0f, ghost = 0f;
        if (_time < Reach) point = from + ComeFrom * (1f - Easing.Evaluate(Ease.OutCubic, _time / Reach));
        else if (_time < Press) press = MathF.Sin(MathF.PI * 0.5f * (_time - Reach) / (Press - Reach));
        else if (_target is null)
        {
            // a tap: up again and drift away as it fades
            press = MathF.Max(0f, 1f - (_time - Press) / 0.15f);
            lift = ComeFrom * 0.3f * Easing.Evaluate(Ease.OutQuad, Math.Clamp((_time - Press - 0.2f) / 0.6f, 0f, 1f));
        }
        else if (_time < Carry)
        {
            float k = Easing.Evaluate(Ease.InOutSine, (_time - Press) / (Carry - Press));
            Vector2 to = OnOverlay(_target);
            point = Vector2.Lerp(from, to, k) + new Vector2(0f, 0.8f * MathF.Sin(MathF.PI * k));
            press = 1f;
            ghost = 1f;
        }
        else
        {
            point = OnOverlay(_target);
            press = MathF.Max(0f, 1f - (_time - Carry) / (Let - Carry));
            ghost = press;
        }
        point += lift;
        float scale = Size * (1f - 0.18f * press);
        Fingertip = point;
        // the hand stands so that its fingertip is on the point
        Transform.Position = new Vector3(point - HintArt.Fingertip * scale, Transform.Position.Z);
        _hand.OwnScale = new Vector2(scale, scale);
        _hand.Tint = Colour.White.WithAlpha(0.92f * alpha);
        Ghost.Transform.Position = new Vector3(point, Ghost.Transform.Position.Z);
        Ghost.Tint = Colour.White.WithAlpha(0.55f * alpha * ghost);
    }

    private void End()
    {
        _time = -1f;
        _thing = null;
        _target = null;
        Hide();
    }

    private void Hide()
    {
        _hand.Tint = Colour.Clear;
        Ghost.Tint = Colour.Clear;
    }

    private float WorldToOverlay() => World.MainCamera is { } c ? Camera2D.BaseHalfHeight / c.HalfHeight : 1f;

    // the middle of a thing's box (or its place) as the overlay sees it
    private Vector2 OnOverlay(GameObject o)
    {
        Vector3 at = o.Transform.Position;
        if (o.Get<BoxCollider>() is { } box)
        {
            (Vector3 min, Vector3 max) = box.WorldBounds();
            at = (min + max) * 0.5f;
        }
        return World.OverlayToWorld(World.MainCamera!.WorldToScreen(at));
    }
}
