namespace FoodFactory.Engine.Services;

/// <summary>Random numbers from a seed: the same seed gives the same game.</summary>
public sealed class SeededRandom(int seed) : IRandom
{
    private readonly Random _random = new(seed);

    public int Range(int minInclusive, int maxInclusive)
    {
        if (maxInclusive < minInclusive) (minInclusive, maxInclusive) = (maxInclusive, minInclusive);
        return _random.Next(minInclusive, maxInclusive + 1);
    }

    // NextDouble never returns 1; scaling by (2^53 + 1) / 2^53 and clamping lets both ends occur
    public float Value() => (float)Math.Min(1.0, _random.NextDouble() * (1.0 + 1.0 / (1L << 53)));

    public float Range(float min, float max) => min + (max - min) * Value();
}
