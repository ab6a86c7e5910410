namespace FoodFactory.Engine.Services;

/// <summary>A store that lives in memory only (tests, and the fall-back when no data folder can be used).</summary>
public sealed class MemoryStore : IStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => _values[key] = value;

    public void Save() { }
}
