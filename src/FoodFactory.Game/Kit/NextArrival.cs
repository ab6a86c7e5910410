using System.Numerics;

namespace FoodFactory.Game.Kit;

/// <summary>How a stage's next button arrives: a move to a point, or a scale to full size.</summary>
internal readonly record struct NextArrival(bool IsMove, Vector3 Target, float Duration, float Delay = 0f)
{
    public static NextArrival MoveTo(float x, float y, float z, float duration) => new(true, new Vector3(x, y, z), duration);

    public static NextArrival MoveTo(Vector3 target, float duration) => new(true, target, duration);

    /// <summary>A next button that grows from nothing to full size, after a delay.</summary>
    public static NextArrival ScaleUp(float duration, float delay = 0f) => new(false, Vector3.One, duration, delay);
}
