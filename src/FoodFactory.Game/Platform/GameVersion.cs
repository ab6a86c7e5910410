using System.Reflection;

namespace FoodFactory.Game.Platform;

/// <summary>The game's version, as the project file gives it.</summary>
public static class GameVersion
{
    /// <summary>"1.0.0": the informational version without the source revision the build may append.</summary>
    public static readonly string Text = Read();

    private static string Read()
    {
        string? v = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(v)) return typeof(GameVersion).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
        int plus = v.IndexOf('+');
        return plus < 0 ? v : v[..plus];
    }
}
