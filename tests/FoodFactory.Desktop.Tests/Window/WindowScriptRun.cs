using System.Diagnostics;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>Plays a script with the built play runner in a window on a virtual display, with its own data folder.</summary>
internal static class WindowScriptRun
{
    /// <summary>The runner's exit code and everything it printed.</summary>
    public static async Task<(int ExitCode, string Printed)> RunAsync(VirtualDisplay display, string scriptFile, string dataFolder)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in new[] { PlayRunnerBuild.Dll(), scriptFile, "--window" }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["FOODFACTORY_DATA"] = dataFolder;
        using Process runner = Process.Start(start)!;
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        Task<string> errors = runner.StandardError.ReadToEndAsync(limit.Token);
        string printed = await runner.StandardOutput.ReadToEndAsync(limit.Token);
        try { await runner.WaitForExitAsync(limit.Token); }
        catch (OperationCanceledException) { runner.Kill(entireProcessTree: true); throw; }
        return (runner.ExitCode, printed + await errors);
    }
}
