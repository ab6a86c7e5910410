namespace FoodFactory.Engine.Objects;

/// <summary>One world's class-wide holders, one per type.</summary>
internal sealed class ClassWideValues
{
    private readonly Dictionary<Type, object> _holders = new();
    private readonly Lock _gate = new();

    public T Get<T>() where T : class, new()
    {
        // the main thread is the only user while the game runs; the lock covers the build off it
        lock (_gate)
        {
            if (!_holders.TryGetValue(typeof(T), out object? h)) _holders[typeof(T)] = h = new T();
            return (T)h;
        }
    }
}
