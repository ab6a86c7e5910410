namespace FoodFactory.Engine.Services;

/// <summary>Persistent 32-bit integers by key; a key never written reads 0.</summary>
public interface IStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    /// <summary>Writes pending values to durable storage.</summary>
    void Save();
}
