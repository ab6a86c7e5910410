namespace FoodFactory.Engine.Services;

/// <summary>A store that lives in memory only (tests, and the fall-back when no data folder can be used).</summary>
public sealed class MemoryStore : IStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    // ad networks may report from their own threads, as with the file store
    private readonly object _gate = new();

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _values.GetValueOrDefault(key, defaultValue);
    }

    public void SetInt(string key, int value)
    {
        lock (_gate) _values[key] = value;
    }

    public void Save() { }
}
