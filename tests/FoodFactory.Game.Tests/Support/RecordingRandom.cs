using FoodFactory.Engine.Services;

namespace FoodFactory.Game.Tests.Support;

/// <summary>Seeded random numbers that remember every integer draw: its range and its result.</summary>
internal sealed class RecordingRandom(int seed) : IRandom
{
    private readonly SeededRandom _inner = new(seed);

    public List<(int Min, int Max, int Value)> Draws { get; } = new();

    public int Range(int minInclusive, int maxInclusive)
    {
        int v = _inner.Range(minInclusive, maxInclusive);
        Draws.Add((minInclusive, maxInclusive, v));
        return v;
    }

    public float Value() => _inner.Value();

    public float Range(float min, float max) => _inner.Range(min, max);
}
