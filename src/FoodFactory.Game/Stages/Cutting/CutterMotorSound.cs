using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The cutter's motor: it whirrs while the blades spin, fading as the machine drives away from
/// the middle of the view and falling silent once it is well out of sight (the blades never stop).
/// </summary>
internal sealed class CutterMotorSound : Behaviour
{
    /// <summary>A blade whose spin means the motor runs.</summary>
    public required GameObject Blade { get; init; }

    /// <summary>Full volume within this distance of the view's middle, silent beyond the other.</summary>
    public float FullWithin { get; init; } = 6f;
    public float SilentBeyond { get; init; } = 11f;

    public float Loudness { get; init; } = 0.7f;

    private SoundSource? _sound;

    protected override void OnStart() => _sound = GameObject.Require<SoundSource>();

    protected override void OnUpdate()
    {
        SoundSource sound = _sound!;
        float level = 0f;
        if (HashTween.IsRunning(Blade, TweenKind.Rotate) && World.MainCamera is { } camera)
        {
            float away = MathF.Abs(Transform.Position.X - camera.Transform.Position.X);
            level = Math.Clamp(1f - (away - FullWithin) / (SilentBeyond - FullWithin), 0f, 1f);
        }
        if (level > 0f)
        {
            sound.Volume = level * Loudness;
            if (!sound.IsPlaying) sound.Play();
        }
        else if (sound.IsPlaying)
        {
            sound.Stop();
        }
    }
}
