using System.Globalization;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game;

namespace FoodFactory.PlayRunner;

/// <summary>
/// Plays a script of player actions on the real game and prints the log with scene times: the
/// way to reproduce a bug or check a stage. Headless by default; with --window the run is shown
/// in a window in real time and the script's screenshot lines save pictures.
/// usage: FoodFactory.PlayRunner script.play [--seed N] [--window]
/// </summary>
internal static class Program
{
    private const string Usage = "usage: FoodFactory.PlayRunner <script> [--seed N] [--window]   (the script format is in the README)";

    private static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        int seed = 1;
        bool window = false;
        for (int i = 1; i < args.Length; i++)
        {
            if (args[i] == "--window") window = true;
            else if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out seed)) i++;
            else { Console.Error.WriteLine($"unknown option \"{args[i]}\"\n{Usage}"); return 2; }
        }

        IReadOnlyList<ScriptStep> steps;
        try { steps = PlayScript.Parse(File.ReadAllText(args[0])); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"{args[0]}: {e.Message}");
            return 2;
        }

        GameHost host = GameBoot.CreateHost(seed);
        WindowPlayback? playback = null;
        if (window && (playback = WindowPlayback.Open(host)) is null) return 3;
        try
        {
            GameBoot.Start(host.World);
            bool ok = new ScriptRunner(host, Console.Out, playback is null ? null : playback.Screenshot).Run(steps);
            Console.WriteLine(ok ? $"script done in scene {host.Scene} at {host.SceneTime:0.00} s" : "script stopped");
            return ok ? 0 : 1;
        }
        catch (OperationCanceledException e)
        {
            Console.WriteLine($"script stopped: {e.Message}");
            return 1;
        }
        finally
        {
            playback?.Dispose();
        }
    }
}
