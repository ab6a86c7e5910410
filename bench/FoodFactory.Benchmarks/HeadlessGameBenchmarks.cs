using System.Globalization;
using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game;

namespace FoodFactory.Benchmarks;

/// <summary>
/// The whole game played headless in this process, after a warm-up: a fresh game from the menu
/// through <c>tools/scripts/whole-game.play</c> (or <c>flour.play</c> while there is no whole-game
/// script). The goal is at least 5000 times real time; the figure is printed at the end as
/// "// ... x real time".
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HeadlessGameBenchmarks
{
    private IReadOnlyList<ScriptStep> _steps = [];
    private int _seed;
    private string _name = "";
    private double _simulated;

    [GlobalSetup]
    public void Setup()
    {
        string folder = Repository.Path("tools", "scripts");
        string path = Path.Combine(folder, "whole-game.play");
        if (!File.Exists(path)) path = Path.Combine(folder, "flour.play");
        _name = Path.GetFileName(path);
        string text = File.ReadAllText(path);
        _steps = PlayScript.Parse(text);
        _seed = PlayScript.DeclaredSeed(text) ?? 3;
        _simulated = Play();
    }

    /// <summary>Plays the script once on a fresh game; returns the game time it covered.</summary>
    [Benchmark]
    public double PlayScriptHeadless() => Play();

    [GlobalCleanup]
    public void Cleanup() =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// {_name}: {_simulated:0.0} s of game time per run"));

    private double Play()
    {
        GameHost host = GameBoot.CreateHost(_seed);
        GameBoot.Start(host.World);
        if (!new ScriptRunner(host, TextWriter.Null).Run(_steps)) throw new InvalidOperationException($"{_name} failed");
        return host.World.FrameCount * (double)GameHost.FrameTime;
    }
}
