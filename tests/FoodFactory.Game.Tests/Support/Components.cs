using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Tests.Support;

internal static class Components
{
    /// <summary>How many live components of the kind the object carries; removes them to count (use last).</summary>
    public static int CountAndRemove<T>(GameObject o) where T : Component
    {
        int n = 0;
        while (o.Remove<T>()) n++;
        return n;
    }
}
