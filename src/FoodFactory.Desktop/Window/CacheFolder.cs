using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The folder for what the game can always make again (the picture cache), apart from the data
/// folder since it is never needed: FOODFACTORY_CACHE if set; else, when FOODFACTORY_DATA moves the
/// data folder (tests and tools), a "cache" folder inside that one, so such a run never touches
/// the user's own; else $XDG_CACHE_HOME/FoodFactory (unless relative), else ~/.cache/FoodFactory on Linux,
/// ~/Library/Caches/FoodFactory on a Mac, and FoodFactory\Cache in the local application data elsewhere.
/// </summary>
internal static class CacheFolder
{
    public const string OverrideVariable = "FOODFACTORY_CACHE";

    /// <summary>The folder for this user and machine (not created).</summary>
    public static string Path => Resolve(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(), OperatingSystem.IsMacOS());

    /// <summary>The folder as the given environment decides it.</summary>
    public static string Resolve(Func<string, string?> environment, bool linux, bool mac)
    {
        if (NonEmpty(environment(OverrideVariable)) is { } own) return own;
        if (NonEmpty(environment(DataFolder.OverrideVariable)) is { } data) return System.IO.Path.Combine(data, "cache");
        // a relative one is ignored, as the base-directory rules say: the cache would move with the current folder
        if (NonEmpty(environment("XDG_CACHE_HOME")) is { } xdg && System.IO.Path.IsPathFullyQualified(xdg))
            return System.IO.Path.Combine(xdg, DataFolder.AppFolderName);
        string home = NonEmpty(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (linux) return System.IO.Path.Combine(home, ".cache", DataFolder.AppFolderName);
        if (mac) return System.IO.Path.Combine(home, "Library", "Caches", DataFolder.AppFolderName);
        return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), DataFolder.AppFolderName, "Cache");
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
