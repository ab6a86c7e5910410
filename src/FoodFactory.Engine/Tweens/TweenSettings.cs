using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Tweens;

/// <summary>
/// Named settings of a hash tween. An axis left null keeps its value. Defaults: 1 s, no delay,
/// ease out-expo, no looping, world coordinates, no completion.
/// </summary>
public sealed record TweenSettings
{
    public float? X { get; init; }
    public float? Y { get; init; }
    public float? Z { get; init; }
    public bool Local { get; init; }
    public float Duration { get; init; } = 1f;
    /// <summary>Units (or degrees) per second; when set, it decides the duration.</summary>
    public float? Speed { get; init; }
    public float Delay { get; init; }
    public Ease Ease { get; init; } = Ease.OutExpo;
    public LoopMode Loop { get; init; } = LoopMode.None;
    /// <summary>Operation called by name when the tween ends; empty or null calls nothing.</summary>
    public string? OnComplete { get; init; }
    /// <summary>Object whose behaviour receives <see cref="OnComplete"/>; the tweened object if null.</summary>
    public GameObject? OnCompleteTarget { get; init; }
}
