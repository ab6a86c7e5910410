using System.Globalization;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.PlayRunner;

/// <summary>
/// Plays a script of player actions and checks on the real game and prints the log with scene
/// times: the way to reproduce a bug or check a stage. Headless by default; with --window the run
/// is shown in a window in real time and the script's screenshot lines save pictures. With
/// --monkey it plays random child input instead (with --runs, many monkeys, counting how often the
/// grown-up's gate came up and let one through), with --soak it loads scene after scene and counts
/// what is left over, with --mash it times children mashing the gate; with --tapping a child
/// taps whatever is busy once a second as the script plays, and --watching measures how long the
/// child only watches, untouched and tapping. Exit code 0: all went well; 1: a check failed or errors were found;
/// 2: the command line or the script could not be read; 3: no display for --window.
/// </summary>
internal static class Program
{
    /// <summary>The seed of a run that names none (the test suite plays the scripts with it too).</summary>
    private const int DefaultSeed = 3;

    private static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "-h" or "--help")
        {
            Console.WriteLine(RunnerOptions.Usage);
            return args.Length == 0 ? 2 : 0;
        }
        if (RunnerOptions.Parse(args, out string error) is not { } options)
        {
            Console.Error.WriteLine($"{error}\n{RunnerOptions.Usage}");
            return 2;
        }
        if (options.MonkeySeconds is float seconds) return options.Runs > 1 ? GateCount.Monkeys(seconds, options.Runs, options.Seed ?? DefaultSeed, Settings(options), options.RealTime) : Monkey(seconds, options);
        if (options.MashChildren is int children) return GateCount.Mash(children, options.Seed ?? 1);
        if (options.SoakLoads is int loads) return Soak(loads, options.Seed ?? DefaultSeed);
        return Script(options.Script!, options);
    }

    private static int Script(string path, RunnerOptions options)
    {
        IReadOnlyList<ScriptStep> steps;
        int seed;
        try
        {
            string text = File.ReadAllText(path);
            steps = PlayScript.ParseFile(path);
            seed = options.Seed ?? PlayScript.DeclaredSeed(text) ?? DefaultSeed;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            Console.Error.WriteLine($"{path}: {e.Message}");
            return 2;
        }

        if (options.Watching) return Watch(steps, seed, path, options);
        GameHost host = GameBoot.CreateHost(seed, settings: Settings(options));
        if (options.Tapping) _ = new HurryTapper(host);
        WindowPlayback? playback = null;
        if (options.Window && (playback = WindowPlayback.Open(host)) is null) return 3;
        try
        {
            GameBoot.Start(host.World);
            if (options.Switch) host.World.Highlight.Mode = InputMode.OneSwitch;
            var runner = new ScriptRunner(host, Console.Out, playback is null ? null : playback.Screenshot, options.TraceHighlight) { MendKeys = options.MendTo is not null };
            bool ok = runner.Run(steps);
            if (options.MendTo is { } mendTo) WriteMended(path, mendTo, runner.Mends);
            Console.WriteLine(ok
                ? string.Create(CultureInfo.InvariantCulture, $"script done in scene {host.Scene} at {host.SceneTime:0.00} s (seed {seed})")
                : $"script stopped (seed {seed})");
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

    private static void WriteMended(string script, string to, IReadOnlyList<KeyMend> mends)
    {
        File.WriteAllText(to, KeyMend.Into(File.ReadAllText(script), mends));
        int tabs = mends.Sum(m => m.Tabs);
        Console.WriteLine(tabs == 0 ? $"nothing to mend; {to} is the script as it was" : $"wrote {to} with {tabs} Tab presses more, before lines {string.Join(", ", mends.Select(m => m.Line))}");
    }

    // the script twice, quietly: as it is, then with a child tapping whatever is busy once a second
    private static int Watch(IReadOnlyList<ScriptStep> steps, int seed, string path, RunnerOptions options)
    {
        double untouched = 0;
        foreach (bool tapping in new[] { false, true })
        {
            GameHost host = GameBoot.CreateHost(seed, settings: Settings(options));
            HurryTapper? tapper = tapping ? new HurryTapper(host) : null;
            Watching watching = Watching.Follow(host);
            GameBoot.Start(host.World);
            var log = new StringWriter();
            if (!new ScriptRunner(host, log).Run(steps))
            {
                Console.WriteLine(log.ToString().Split('\n').LastOrDefault(l => l.Length > 0));
                Console.WriteLine($"script stopped (seed {seed}, {(tapping ? "tapping" : "untouched")})");
                return 1;
            }
            watching.Report(Console.Out, string.Create(CultureInfo.InvariantCulture,
                $"{Path.GetFileName(path)}, seed {seed}, {(tapping ? $"a child tapping what is busy once a second ({tapper!.Taps} taps)" : "an untouched child")}: {host.RealTime:0.0} s"));
            if (!tapping) untouched = watching.FactoryRealTime;
            else if (untouched > 0)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"the factory stages took {watching.FactoryRealTime:0.0} s tapping, {100 * watching.FactoryRealTime / untouched:0} % of the {untouched:0.0} s untouched"));
            Console.WriteLine();
        }
        return 0;
    }

    private static int Monkey(float seconds, RunnerOptions options)
    {
        int seed = options.Seed ?? DefaultSeed;
        GameHost host = GameBoot.CreateHost(seed, settings: Settings(options));
        int? scene = null;
        if (options.Scene is string name)
        {
            int index = int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : host.World.Scenes.IndexOf(name);
            if (!host.World.Scenes.Contains(index))
            {
                Console.Error.WriteLine($"no scene \"{name}\" (there are {host.World.Scenes.Count}, by index or name)");
                return 2;
            }
            scene = index;
        }
        GameBoot.Start(host.World);
        MonkeyReport report = new Monkey(host, seed, Console.Out, scene, options.RealTime ? () => host.World.RealTime : null).Run(seconds);
        Console.WriteLine(report.Summary());
        return report.Errors == 0 ? 0 : 1;
    }

    // the runner keeps the stand-in ads unless asked for none
    private static GameSettings Settings(RunnerOptions options) => GameSettings.Defaults with { Ads = options.Ads };

    private static int Soak(int loads, int seed)
    {
        GameHost host = GameBoot.CreateHost(seed);
        GameBoot.Start(host.World);
        var soak = new Soak(host, seed, SoakCensus.Take);
        List<SoakSample> samples = soak.Run(loads, sampleEvery: Math.Max(1, loads / 10), measureMemory: true, Console.Out);
        List<string> drift = samples[^1].Census.DifferencesFrom(samples[0].Census);
        long first = samples[1 < samples.Count ? 1 : 0].ManagedBytes, last = samples[^1].ManagedBytes;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"soak of {loads} loads (seed {seed}): counts {(drift.Count == 0 ? "back at their baseline" : "drifted: " + string.Join(", ", drift))}; " +
            $"managed memory {first / 1024.0:0} KB after the first sample, {last / 1024.0:0} KB at the end; {soak.Errors.Count} errors"));
        return drift.Count == 0 && soak.Errors.Count == 0 ? 0 : 1;
    }
}
