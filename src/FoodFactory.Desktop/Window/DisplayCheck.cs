namespace FoodFactory.Desktop.Window;

/// <summary>Whether a window can be opened at all: on Linux that needs an X or Wayland display.</summary>
internal static class DisplayCheck
{
    public const string RunHint = "xvfb-run -a dotnet run --project src/FoodFactory.Desktop";

    /// <summary>Null when a display is there, else the one line that says what is missing and how to run.</summary>
    public static string? Problem(Func<string, string?> environment, bool linux)
    {
        if (!linux) return null;
        if (!string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return null;
        return $"Food Factory needs a display, but neither DISPLAY nor WAYLAND_DISPLAY is set; without a screen run it under a virtual one: {RunHint}";
    }
}
