using FoodFactory.Engine.Maths;

namespace FoodFactory.Engine.Rendering;

/// <summary>How a particle system emits: a burst, a stream over a duration, or both.</summary>
public sealed record ParticleSettings
{
    /// <summary>Art recipe of one particle (a star, a puff, a drop...).</summary>
    public string Shape { get; set; } = "particle.star";

    public int Burst { get; set; } = 20;

    /// <summary>Particles per second while streaming.</summary>
    public float Rate { get; set; }

    /// <summary>How long a play emits, in seconds (the stream; a burst is at the start).</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Looping { get; set; }

    public float LifeMin { get; set; } = 0.6f;
    public float LifeMax { get; set; } = 1.2f;

    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 5f;

    /// <summary>Direction of emission in degrees (90 is up) and the spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;

    public float Gravity { get; set; } = -6f;

    /// <summary>Fraction of velocity kept per second (air drag).</summary>
    public float Drag { get; set; } = 0.5f;

    public float SizeMin { get; set; } = 0.2f;
    public float SizeMax { get; set; } = 0.45f;

    /// <summary>Size at the end of life as a fraction of the start size.</summary>
    public float EndSize { get; set; } = 0.3f;

    public float SpinMax { get; set; } = 360f;

    /// <summary>Radius of the emitting area around the object.</summary>
    public float Radius { get; set; } = 0.1f;

    /// <summary>Each particle takes one of these tints; it fades out at the end of its life.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    public int Capacity { get; set; } = 128;
}
