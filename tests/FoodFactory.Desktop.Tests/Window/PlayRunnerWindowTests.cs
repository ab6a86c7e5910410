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

        (int exitCode, string printed) = await WindowScriptRun.RunAsync(display, script, Path.Combine(_folder, "data"));
        output.WriteLine(printed);

        Assert.Equal(1, exitCode);
        Assert.Contains("script line 4: expected pop at (0, 0, 0) ±0.01, but it is at (10.6, 0, 0)", printed);
        Assert.DoesNotContain("script line 3", printed);
    }
}
