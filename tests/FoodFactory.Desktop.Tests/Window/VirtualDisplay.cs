using System.Diagnostics;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>A private X server for one test (Xvfb picks a free display number and tells it).</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    private VirtualDisplay(Process server, string display)
    {
        _server = server;
        Display = display;
    }

    /// <summary>The DISPLAY value for clients, e.g. ":99".</summary>
    public string Display { get; }

    /// <summary>Starts Xvfb, or returns null with the reason when it cannot run here.</summary>
    public static VirtualDisplay? Start(out string reason, int width = 1280, int height = 900)
    {
        reason = "";
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        Process? server;
        try { server = Process.Start(start); }
        catch (System.ComponentModel.Win32Exception) { reason = "Xvfb is not installed (apt-get install xvfb)"; return null; }
        if (server is null) { reason = "Xvfb did not start"; return null; }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // with -displayfd the server prints its display number once it accepts clients
        Task<string?> line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || string.IsNullOrWhiteSpace(line.Result))
        {
            reason = "Xvfb did not report a display";
            server.Kill();
            server.Dispose();
            return null;
        }
        return new VirtualDisplay(server, ":" + line.Result.Trim());
    }

    public void Dispose()
    {
        try { if (!_server.HasExited) _server.Kill(); _server.WaitForExit(5000); }
        catch (InvalidOperationException) { /* already gone */ }
        _server.Dispose();
    }
}
