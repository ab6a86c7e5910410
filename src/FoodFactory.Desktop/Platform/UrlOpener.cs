using System.Diagnostics;

namespace FoodFactory.Desktop.Platform;

/// <summary>
/// Hands an address to the system's opener (xdg-open, open, explorer) as one argument, never
/// through a shell. The opener is started by its absolute path: given a bare name, .NET looks in
/// the current folder before the PATH, so a program planted there under the opener's name would
/// run instead. Only absolute PATH folders are searched (an empty or relative entry means the
/// current folder again).
/// </summary>
internal static class UrlOpener
{
    public const string LinuxOpener = "xdg-open";

    /// <summary>What to start for the address, or null when no opener is to be found.</summary>
    public static ProcessStartInfo? StartInfo(string address, string? searchPath = null)
    {
        string? opener = OperatingSystem.IsWindows() ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "explorer.exe")
            : OperatingSystem.IsMacOS() ? "/usr/bin/open"
            : Find(LinuxOpener, searchPath ?? Environment.GetEnvironmentVariable("PATH") ?? "");
        if (opener is null) return null;
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }

    /// <summary>The first executable file of that name in the absolute folders of <paramref name="searchPath"/>, or null.</summary>
    public static string? Find(string program, string searchPath)
    {
        foreach (string folder in searchPath.Split(Path.PathSeparator))
        {
            if (!Path.IsPathFullyQualified(folder)) continue;
            string candidate = Path.Combine(folder, program);
            if (IsExecutableFile(candidate)) return candidate;
        }
        return null;
    }

    private static bool IsExecutableFile(string path)
    {
        try
        {
            if (!File.Exists(path) || Directory.Exists(path)) return false;
            if (OperatingSystem.IsWindows()) return true;
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            return (File.GetUnixFileMode(path) & anyExecute) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }
}
