using System.Diagnostics;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>The play runner's window runs check a script's expectations as its headless runs do.</summary>
public class PlayRunnerWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-playrunner-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task A_window_run_passes_the_right_expectations_and_stops_with_exit_code_1_at_a_wrong_one()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        string script = Path.Combine(_folder, "pop.play");
        File.WriteAllText(script, "at 1\nexpect scene 0\nexpect at pop 10.6 0 0\nexpect at pop 0 0 0\nwait 5\n");

        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in new[] { PlayRunnerBuild.Dll(), script, "--window" }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["FOODFACTORY_DATA"] = Path.Combine(_folder, "data");
        using Process runner = Process.Start(start)!;
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        Task<string> errors = runner.StandardError.ReadToEndAsync(limit.Token);
        string printed = await runner.StandardOutput.ReadToEndAsync(limit.Token);
        try { await runner.WaitForExitAsync(limit.Token); }
        catch (OperationCanceledException) { runner.Kill(entireProcessTree: true); throw; }
        output.WriteLine(printed + await errors);

        Assert.Equal(1, runner.ExitCode);
        Assert.Contains("script line 4: expected pop at (0, 0, 0) ±0.01, but it is at (10.6, 0, 0)", printed);
        Assert.DoesNotContain("script line 3", printed);
    }
}
