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
        (int code, string said) = Tools.Run("dotnet", ["publish", DesktopProject(), "-c", "Release", "-r", "linux-x64", "-o", app, "-v", "q", "-nologo"]);
        Assert.True(code == 0, $"publish failed:\n{said}");
        string exe = Path.Combine(app, "FoodFactory");
        Assert.True(File.Exists(exe), "the published folder has no FoodFactory program");
        Assert.True(File.Exists(Path.Combine(app, "libraylib.so")), "the native Raylib library is not beside the game");

        // a parent's machine: no SDK, no dotnet on the path
        SdkFreeStart.Outcome run = SdkFreeStart.ToThirtiethFrame(exe, display.Display, Path.Combine(_folder, "data"), Path.Combine(_folder, "frame.png"), _folder);
        Assert.True(run.Drew, $"the published game drew no frame:\n{run.Log}");
        Assert.True(run.Closed, "the published game did not close after SIGTERM");
        output.WriteLine(run.Log);
        Assert.Equal(0, run.ExitCode);
        // the log's first line names the game and its version
        Assert.Matches(@"^\[-1 0\.000\] Food Factory \d+\.\d+\.\d+$", run.Log.Split('\n')[0].TrimEnd('\r'));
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
