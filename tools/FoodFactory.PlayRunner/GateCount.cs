using System.Globalization;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.PlayRunner;

/// <summary>
/// How well the grown-up's gate holds against children: many monkeys let loose through the game,
/// counting the gate's showings and passes, and children mashing rate and then any keys three
/// times a second, timed in real time until one gets through. Runs go side by side on half the cores.
/// </summary>
internal static class GateCount
{
    /// <summary>A child who has not got through after a week has stopped trying.</summary>
    private const double LongestMash = 7 * 24 * 3600;

    private static readonly ParallelOptions HalfTheCores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static int Monkeys(float seconds, int runs, int firstSeed, GameSettings settings, bool realTime)
    {
        long shown = 0, passed = 0, errors = 0;
        Parallel.For(0, runs, HalfTheCores, i =>
        {
            int seed = firstSeed + i;
            GameHost host = GameBoot.CreateHost(seed, settings: settings);
            var lines = new Counter();
            host.Log.AddSink(lines);
            GameBoot.Start(host.World);
            var output = new StringWriter();
            MonkeyReport report = new Monkey(host, seed, output, clock: realTime ? () => host.World.RealTime : null).Run(seconds);
            Interlocked.Add(ref shown, lines.Shown);
            Interlocked.Add(ref passed, lines.Passed);
            Interlocked.Add(ref errors, report.Errors);
            if (report.Errors > 0) Console.Write(output);
            if (lines.Passed > 0) Console.WriteLine($"seed {seed}: through the gate {lines.Passed} times");
        });
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{runs} monkeys of {seconds:0} s of {(realTime ? "real" : "game")} time each (seeds {firstSeed} to {firstSeed + runs - 1}): the grown-up's gate came up {shown} times and let one through {passed} times; {errors} errors"));
        return errors == 0 ? 0 : 1;
    }

    public static int Mash(int children, int firstSeed)
    {
        var took = new double[children];
        Parallel.For(0, children, HalfTheCores, i =>
        {
            int seed = firstSeed + i;
            GameHost host = GameBoot.CreateHost(seed);
            GameBoot.Start(host.World);
            host.WaitUntil(() => host.SceneTime >= 7f, 8f);
            GrownUpGate gate = host.GetAny(GrownUpGate.ObjectName).Require<GrownUpGate>();
            took[i] = new Masher(host, seed).Run(
                r => gate.IsShowing ? "GateKey" + r.Next(1, 10) : "rate",
                () => host.Platform.OpenedUrls.Count > 0, LongestMash) ?? double.PositiveInfinity;
        });
        Array.Sort(took);
        double median = children % 2 == 1 ? took[children / 2] : (took[children / 2 - 1] + took[children / 2]) / 2;
        int inHalfAnHour = took.Count(t => t <= 1800);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{children} children mashing rate, then any keys, three taps a second (seeds {firstSeed} to {firstSeed + children - 1}): " +
            $"through the gate after a median of {median / 60:0} minutes of real time (fewest {took[0] / 60:0.0}, most {Minutes(took[^1])}); " +
            $"{inHalfAnHour} within half an hour"));
        return 0;
    }

    private static string Minutes(double seconds) =>
        double.IsPositiveInfinity(seconds) ? "not within a week" : (seconds / 60).ToString("0", CultureInfo.InvariantCulture);

    private sealed class Counter : ILogSink
    {
        public int Shown;
        public int Passed;

        public void Write(in LogLine line)
        {
            if (line.Text == GrownUpGate.ShownLine) Shown++;
            else if (line.Text == GrownUpGate.PassedLine) Passed++;
        }
    }
}
