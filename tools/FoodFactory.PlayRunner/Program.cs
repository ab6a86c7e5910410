using System.Globalization;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game;

namespace FoodFactory.PlayRunner;

/// <summary>
/// Plays a script of player actions on the real game without a window and prints the log with
/// scene times: the way to reproduce a bug or check a stage.
/// usage: FoodFactory.PlayRunner script.play [--seed N]
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine("usage: FoodFactory.PlayRunner <script> [--seed N]   (the script format is in the README)");
            return args.Length == 0 ? 2 : 0;
        }
        int seed = 1;
        for (int i = 1; i < args.Length; i++)
        {
            if (args[i] == "--seed" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out seed)) i++;
            else { Console.Error.WriteLine($"unknown option \"{args[i]}\""); return 2; }
        }

        IReadOnlyList<ScriptStep> steps;
        try { steps = PlayScript.Parse(File.ReadAllText(args[0])); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"{args[0]}: {e.Message}");
            return 2;
        }

        GameHost host = GameBoot.CreateHost(seed);
        GameBoot.Start(host.World);
        bool ok = new ScriptRunner(host, Console.Out).Run(steps);
        Console.WriteLine(ok ? $"script done in scene {host.Scene} at {host.SceneTime:0.00} s" : "script stopped");
        return ok ? 0 : 1;
    }
}
