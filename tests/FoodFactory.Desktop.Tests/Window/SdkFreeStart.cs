using System.Diagnostics;
using System.Text;
using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>
/// A published game started as on a family's computer: no SDK variables, nothing on the path but
/// the system's programs. It runs until its 30th frame is saved, then is asked to close as a
/// desktop session asks.
/// </summary>
internal static class SdkFreeStart
{
    /// <summary>Whether the 30th frame was saved, whether the game then closed within 20 s, its exit code and all it printed.</summary>
    public sealed record Outcome(bool Drew, bool Closed, int ExitCode, string Log);

    public static Outcome ToThirtiethFrame(string program, string display, string dataFolder, string frame, string workingFolder)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = workingFolder };
        foreach (string key in start.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("MSBUILD", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(key);
        start.Environment["PATH"] = "/usr/bin:/bin";
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["FOODFACTORY_DATA"] = dataFolder;
        start.Environment[FrameDump.Variable] = frame;
        var log = new StringBuilder();
        string Said() { lock (log) return log.ToString(); }
        using Process game = Process.Start(start)!;
        game.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var clock = Stopwatch.StartNew();
            bool Drew() => File.Exists(frame) && Said().Contains("frame 30 saved");
            while (clock.Elapsed < TimeSpan.FromSeconds(60) && !game.HasExited && !Drew()) Thread.Sleep(100);
            if (!Drew()) return new Outcome(false, false, -1, Said());
            Signals.Terminate(game.Id);
            if (!game.WaitForExit(TimeSpan.FromSeconds(20))) return new Outcome(true, false, -1, Said());
            game.WaitForExit();
            return new Outcome(true, true, game.ExitCode, Said());
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }
}
