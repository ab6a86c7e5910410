using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The clouds "bg1" drift slowly right, the way the road goes; the strip repeats every
/// <see cref="Period"/>, so each pass starts again without a jump. The drive's win stops it.
/// </summary>
internal sealed class CloudDrift : Behaviour
{
    public float Period { get; init; } = 15f;
    public float Seconds { get; init; } = 90f;

    protected override void OnStart() =>
        HashTween.MoveTo(GameObject, new TweenSettings
        {
            X = Transform.Position.X + Period, Duration = Seconds, Ease = Ease.Linear, Loop = LoopMode.Loop,
        });
}
