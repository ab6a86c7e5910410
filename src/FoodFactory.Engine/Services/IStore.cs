namespace FoodFactory.Engine.Services;

/// <summary>Persistent 32-bit integers by key; a key never written reads 0.</summary>
public interface IStore
{
    int GetInt(string key, int defaultValue = 0);
    /// <summary>Changes the value at once for every reader; it reaches durable storage at the next <see cref="Save"/>.</summary>
    void SetInt(string key, int value);
    /// <summary>Writes the values changed since the last save to durable storage (at most once a frame, and at quit).</summary>
    void Save();
}
