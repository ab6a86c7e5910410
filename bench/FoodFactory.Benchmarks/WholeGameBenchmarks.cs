using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;

namespace FoodFactory.Benchmarks;

/// <summary>
/// The whole game headless in-process, as tools/scripts/whole-game.play plays it from the menu to
/// the exit pop-up's "yes" (after a warm-up run). The set-up prints how many seconds of play the
/// run simulates: divide by the mean to get simulated seconds per wall second.
/// </summary>
[MemoryDiagnoser]
public class WholeGameBenchmarks
{
    private IReadOnlyList<ScriptStep> _steps = null!;

    /// <summary>Seconds of game time one run plays.</summary>
    public double Simulated { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "FoodFactory.slnx"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("the repository root");
        _steps = PlayScript.ParseFile(Path.Combine(root, "tools", "scripts", "whole-game.play"));
        long frames = Run();
        Simulated = frames * (double)GameHost.FrameTime;
        Console.WriteLine($"// the whole game plays {frames} frames: {Simulated:0.0} s of game time");
    }

    [Benchmark]
    public long Run()
    {
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        if (!new ScriptRunner(host, TextWriter.Null).Run(_steps)) throw new InvalidOperationException("the whole-game script failed");
        return host.World.FrameCount;
    }
}
