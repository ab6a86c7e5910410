using System.Diagnostics;
using System.Text;
using FoodFactory.Desktop.Tests.Packaging;
using FoodFactory.Desktop.Window;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>The game as a parent installs it: a self-contained published folder that starts with no .NET SDK around.</summary>
[Collection(PackagesCollection.Name)]
public sealed class PublishedGameTests(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-published-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_published_linux_build_starts_and_draws_without_the_sdk()
    {
        if (!OperatingSystem.IsLinux() || System.Runtime.InteropServices.RuntimeInformation.OSArchitecture != System.Runtime.InteropServices.Architecture.X64)
        {
            output.WriteLine("skipped: the published build is tried on linux-x64");
            return;
        }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }

        string app = Path.Combine(_folder, "app");
        (int code, string said) = Run("dotnet", ["publish", DesktopProject(), "-c", "Release", "-r", "linux-x64", "-o", app, "-v", "q", "-nologo"]);
        Assert.True(code == 0, $"publish failed:\n{said}");
        string exe = Path.Combine(app, "FoodFactory");
        Assert.True(File.Exists(exe), "the published folder has no FoodFactory program");
        Assert.True(File.Exists(Path.Combine(app, "libraylib.so")), "the native Raylib library is not beside the game");

        // a parent's machine: no SDK, no dotnet on the path
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = _folder };
        foreach (string key in start.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("MSBUILD", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(key);
        start.Environment["PATH"] = "/usr/bin:/bin";
        start.Environment["DISPLAY"] = display.Display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["FOODFACTORY_DATA"] = Path.Combine(_folder, "data");
        string frame = Path.Combine(_folder, "frame.png");
        start.Environment[FrameDump.Variable] = frame;
        var log = new StringBuilder();
        using Process game = Process.Start(start)!;
        game.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited && !(File.Exists(frame) && Said(log, "frame 30 saved"))) Thread.Sleep(100);
            Assert.True(File.Exists(frame) && Said(log, "frame 30 saved"), $"the published game drew no frame:\n{Said(log)}");
            Signals.Terminate(game.Id);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "the published game did not close after SIGTERM");
            game.WaitForExit();
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        output.WriteLine(Said(log));
        Assert.Equal(0, game.ExitCode);
        // the log's first line names the game and its version
        Assert.Matches(@"^\[-1 0\.000\] Food Factory \d+\.\d+\.\d+$", FirstLine(Said(log)).TrimEnd('\r'));
    }

    private static string FirstLine(string text) => text.Split('\n')[0];

    private static bool Said(StringBuilder log, string text) => Said(log).Contains(text);

    private static string Said(StringBuilder log)
    {
        lock (log) return log.ToString();
    }

    private static (int Code, string Output) Run(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in args) start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        Task<string> err = p.StandardError.ReadToEndAsync();
        string text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, text + err.Result);
    }

    private static string DesktopProject()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "src", "FoodFactory.Desktop", "FoodFactory.Desktop.csproj");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("the desktop project was not found above " + AppContext.BaseDirectory);
    }
}
