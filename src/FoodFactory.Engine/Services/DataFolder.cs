namespace FoodFactory.Engine.Services;

/// <summary>
/// The folder where the game keeps its store and log: FOODFACTORY_DATA if set (tests and tools),
/// else $XDG_DATA_HOME/FoodFactory, else ~/.local/share/FoodFactory on Linux, else the user's
/// application data folder. A relative XDG_DATA_HOME is ignored, as the base-directory rules
/// say: it would move the saves with the current folder.
/// </summary>
public static class DataFolder
{
    public const string OverrideVariable = "FOODFACTORY_DATA";

    public const string AppFolderName = "FoodFactory";

    /// <summary>The folder for this user and machine (not created).</summary>
    public static string Path => Resolve(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux());

    /// <summary>The folder as the given environment decides it.</summary>
    public static string Resolve(Func<string, string?> environment, bool linux)
    {
        if (NonEmpty(environment(OverrideVariable)) is { } own) return own;
        if (NonEmpty(environment("XDG_DATA_HOME")) is { } xdg && System.IO.Path.IsPathFullyQualified(xdg))
            return System.IO.Path.Combine(xdg, AppFolderName);
        if (linux)
        {
            string home = NonEmpty(environment("HOME")) ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return System.IO.Path.Combine(home, ".local", "share", AppFolderName);
        }
        return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), AppFolderName);
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
