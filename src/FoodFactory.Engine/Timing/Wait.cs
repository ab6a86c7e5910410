namespace FoodFactory.Engine.Timing;

/// <summary>What a timed routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(float seconds) => Seconds = seconds;

    /// <summary>Seconds to wait; 0 means the next frame.</summary>
    public float Seconds { get; }

    public static Wait For(float seconds) => new(seconds);

    public static Wait NextFrame => new(0f);
}
