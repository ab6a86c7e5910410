namespace FoodFactory.Engine.Objects;

/// <summary>
/// Values a class keeps for all its instances (a single registered controller, a shared press
/// point). They live in the running world rather than in static fields, so every new game starts
/// with fresh ones and two games in one process (tests side by side) never see each other's.
/// </summary>
public static class ClassWide
{
    // code with no world on its thread (a unit test of a plain record) shares this one
    private static readonly ClassWideValues Unbound = new();

    /// <summary>The holder of type <typeparamref name="T"/> of the world running on this thread, made on first use.</summary>
    public static T Of<T>() where T : class, new() => (World.Current?.ClassWideValues ?? Unbound).Get<T>();
}
