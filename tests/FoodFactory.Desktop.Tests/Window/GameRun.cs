using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>One run of the real game executable on a display, with its log collected as it comes.</summary>
internal sealed class GameRun : IDisposable
{
    private readonly StringBuilder _log = new();

    private GameRun(Process process) => Process = process;

    public Process Process { get; }

    public string Log
    {
        get { lock (_log) return _log.ToString(); }
    }

    /// <summary>
    /// Starts the game with its data (and its cache) in <paramref name="dataFolder"/>, optionally in another scene than the menu,
    /// in another current folder, with more of its environment set or with command-line arguments.
    /// </summary>
    public static GameRun Start(string display, string dataFolder, string? scene = null, string? frame = null,
        string? currentFolder = null, IReadOnlyDictionary<string, string>? environment = null, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (currentFolder is not null) start.WorkingDirectory = currentFolder;
        foreach ((string name, string value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        start.ArgumentList.Add(GameDll());
        foreach (string arg in args) start.ArgumentList.Add(arg);
        start.Environment["FOODFACTORY_DATA"] = dataFolder;
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (scene is not null) start.Environment[DesktopSession.SceneVariable] = scene;
        if (frame is not null) start.Environment[FrameDump.Variable] = frame;
        var run = new GameRun(Process.Start(start)!);
        run.Process.OutputDataReceived += (_, e) => run.Append(e.Data);
        run.Process.ErrorDataReceived += (_, e) => run.Append(e.Data);
        run.Process.BeginOutputReadLine();
        run.Process.BeginErrorReadLine();
        return run;
    }

    /// <summary>Waits for a log line matching the pattern (lines are "[scene time] text").</summary>
    public bool WaitForLine(string pattern, double seconds = 20)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            if (HasLine(pattern)) return true;
            if (Process.HasExited) return HasLine(pattern);
            Thread.Sleep(100);
        }
        return HasLine(pattern);
    }

    public bool HasLine(string pattern) => Regex.IsMatch(Log, pattern, RegexOptions.Multiline);

    /// <summary>Asks the game to close as a desktop session does; true if it closed well.</summary>
    public bool Close()
    {
        Signals.Terminate(Process.Id);
        if (!Process.WaitForExit(TimeSpan.FromSeconds(20))) return false;
        Process.WaitForExit();
        return Process.ExitCode == 0;
    }

    public void Dispose()
    {
        if (!Process.HasExited) Process.Kill(entireProcessTree: true);
        Process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null) return;
        lock (_log) _log.AppendLine(line);
    }

    // the game's own build output, next to its runtime config and native libraries
    private static string GameDll()
    {
        string here = AppContext.BaseDirectory;
        string configuration = here.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        for (DirectoryInfo? d = new(here); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "src", "FoodFactory.Desktop", "bin", configuration, "net10.0", "FoodFactory.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("the game's FoodFactory.dll was not found above " + here);
    }
}
