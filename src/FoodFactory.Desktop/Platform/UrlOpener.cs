using System.Diagnostics;

namespace FoodFactory.Desktop.Platform;

/// <summary>Hands an address to the system's opener (xdg-open, open, explorer) as one argument, never through a shell.</summary>
internal static class UrlOpener
{
    public static ProcessStartInfo StartInfo(string address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(address);
        return start;
    }
}
