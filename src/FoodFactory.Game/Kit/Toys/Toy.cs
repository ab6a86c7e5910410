using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Toys;

/// <summary>
/// Something beside the task that answers a tap at any time with its own motion and sound (a
/// lever, a panel of lamps, a steam whistle, a bird, a sun, an apple tree). It moves only itself and its parts, never
/// draws the game's random numbers and takes presses only on its own press-only box, so nothing
/// of the task, its timeline or its log changes. A tap while it still moves starts it again.
/// </summary>
internal sealed class Toy : Behaviour, IOffTask
{
    /// <summary>How it moves.</summary>
    public ToyMotion Motion { get; init; } = ToyMotion.Jelly;

    /// <summary>The part that moves (a lever's pivot, a lid's hinge, a hand's pivot); the toy itself if none.</summary>
    public GameObject? Part { get; init; }

    /// <summary>How far a swing or a flip turns the part, in degrees (negative: clockwise).</summary>
    public float Angle { get; init; } = -50f;

    /// <summary>How far a dropped part falls, in its parent's units (an apple to the grass).</summary>
    public float Fall { get; init; } = 1f;

    /// <summary>A puff it lets out (a whistle's steam, a radio's notes).</summary>
    public ParticleEmitter? Puff { get; init; }

    /// <summary>The lamps of a panel, lit in turn, with their colours.</summary>
    public Sprite[] Lamps { get; init; } = [];

    public Colour[] LampColours { get; init; } = [];

    /// <summary>Its sound; its own object's if none is given.</summary>
    public SoundSource? Sound { get; set; }

    /// <summary>Taps it answered.</summary>
    public int Taps { get; private set; }

    private Sprite? _sprite;
    private Transform _moved = null!;
    private Vector3 _restPlace;
    private Vector3 _restScale;
    private float _restAngle;
    private float _time = -1f;

    /// <summary>How long one answer lasts.</summary>
    public float Length => Motion switch
    {
        ToyMotion.Swing => 0.9f,
        ToyMotion.Flip => 0.9f,
        ToyMotion.Hop => 0.7f,
        ToyMotion.Spin => 1.0f,
        ToyMotion.Lights => 1.2f,
        ToyMotion.Shine => 1.0f,
        ToyMotion.Drop => 1.3f,
        ToyMotion.Flutter => 1.3f,
        _ => 0.7f,
    };

    protected override void OnStart()
    {
        _sprite = GameObject.Get<Sprite>();
        _moved = (Part ?? GameObject).Transform;
        _restPlace = _moved.LocalPosition;
        _restAngle = _moved.LocalEulerAngles.Z;
        _restScale = _moved.LocalScale;
        Sound ??= GameObject.Get<SoundSource>();
        ShowLamps(-1f);
    }

    protected override void OnPress()
    {
        _time = 0f;
        Taps++;
        Sound?.Play();
        Puff?.Play();
    }

    protected override void OnUpdate()
    {
        if (_time < 0f) return;
        _time += World.DeltaTime;
        float t = _time;
        bool done = t >= Length;
        if (done) t = Length;
        switch (Motion)
        {
            case ToyMotion.Jelly:
                Squash(done ? 0f : 0.16f * MathF.Exp(-t * 6f) * MathF.Sin(t * 30f));
                break;
            case ToyMotion.Swing:
                // over quickly, then springing back and settling
                float over = t < 0.12f ? t / 0.12f : MathF.Exp(-(t - 0.12f) * 6f) * MathF.Cos((t - 0.12f) * 14f);
                Turn(done ? 0f : Angle * over);
                break;
            case ToyMotion.Flip:
                // up, a moment open, then down with a little bounce
                float open = t < 0.15f ? t / 0.15f : t < 0.4f ? 1f : MathF.Max(0f, 1f - (t - 0.4f) / 0.12f);
                float bounce = t > 0.52f ? 0.12f * MathF.Exp(-(t - 0.52f) * 10f) * MathF.Abs(MathF.Sin((t - 0.52f) * 22f)) : 0f;
                Turn(done ? 0f : Angle * (open + bounce));
                break;
            case ToyMotion.Hop:
                float up = t < 0.4f ? MathF.Sin(MathF.PI * t / 0.4f) : 0f;
                _moved.LocalPosition = _restPlace + new Vector3(0f, done ? 0f : 0.35f * up, 0f);
                Squash(t >= 0.4f && !done ? 0.18f * MathF.Exp(-(t - 0.4f) * 10f) * MathF.Cos((t - 0.4f) * 25f) : t < 0.05f ? 0.12f : 0f);
                break;
            case ToyMotion.Spin:
                float k = t / Length;
                Turn(done ? 0f : -360f * (1f - (1f - k) * (1f - k) * (1f - k)));
                break;
            case ToyMotion.Lights:
                ShowLamps(done ? -1f : t);
                Squash(done ? 0f : 0.05f * MathF.Exp(-t * 8f) * MathF.Sin(t * 30f));
                break;
            case ToyMotion.Shine:
                // the rays are alike every 30 degrees, so a quarter turn ends where it began
                float turn = 1f - MathF.Pow(1f - t / Length, 3f);
                Turn(done ? 0f : -90f * turn);
                Squash(done ? 0f : 0.14f * MathF.Exp(-t * 5f) * MathF.Sin(t * 26f));
                break;
            case ToyMotion.Drop:
                Squash(done ? 0f : 0.07f * MathF.Exp(-t * 5f) * MathF.Sin(t * 42f));
                (Vector3 place, float size) = done ? (_restPlace, 1f) : Dropped(t);
                _moved.LocalPosition = place;
                _moved.LocalScale = _restScale * size;
                break;
            case ToyMotion.Flutter:
                float along = t / Length;
                float flight = done ? 0f : MathF.Sin(MathF.PI * along);
                _moved.LocalPosition = _restPlace + (done ? Vector3.Zero : new Vector3(-0.8f * MathF.Sin(MathF.Tau * along), 1.3f * flight, 0f));
                // wings beat while it is up; a little squash as it lands
                Squash(done ? 0f : along < 0.9f ? 0.13f * flight * MathF.Sin(t * 48f) : 0.1f * MathF.Sin(MathF.PI * (along - 0.9f) / 0.1f));
                break;
        }
        if (done) _time = -1f;
    }

    // the part falls, bounces once, lies a moment, shrinks away and grows back in its place
    private (Vector3 Place, float Size) Dropped(float t)
    {
        const float start = 0.1f, fall = 0.35f, bounce = 0.25f, gone = 0.95f, away = 0.12f;
        float down;
        if (t < start) down = 0f;
        else if (t < start + fall) down = MathF.Pow((t - start) / fall, 2f);
        else if (t < start + fall + bounce) down = 1f - 0.18f * MathF.Sin(MathF.PI * (t - start - fall) / bounce);
        else down = 1f;
        if (t < gone) return (_restPlace - new Vector3(0f, Fall * down, 0f), 1f);
        if (t < gone + away) return (_restPlace - new Vector3(0f, Fall, 0f), 1f - (t - gone) / away);
        // back on its branch, growing with a small overshoot
        float g = Math.Clamp((t - gone - away) / (Length - gone - away), 0f, 1f);
        return (_restPlace, g + 0.25f * MathF.Sin(MathF.PI * g));
    }

    private void Turn(float degrees) => _moved.LocalEulerAngles = new Vector3(0f, 0f, _restAngle + degrees);

    private void Squash(float amount)
    {
        if (_sprite is not null) _sprite.Flex = new Vector2(1f + amount, 1f - amount);
    }

    // lamp i lights 0.15 s after the one before it and all go out together near the end
    private void ShowLamps(float t)
    {
        for (int i = 0; i < Lamps.Length; i++)
        {
            bool lit = t >= i * 0.15f && t < Length - 0.25f;
            Colour c = i < LampColours.Length ? LampColours[i] : Colour.White;
            Lamps[i].Tint = lit ? c : new Colour(0.45f + 0.2f * c.R, 0.45f + 0.2f * c.G, 0.45f + 0.2f * c.B, 1f);
        }
    }
}
