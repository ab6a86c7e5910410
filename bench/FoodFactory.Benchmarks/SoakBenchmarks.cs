using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One round of the soak: every scene of the table loaded and played for a second, then the menu
/// again. What a round allocates is what every scene's build costs; what it keeps (the play
/// runner's --soak measures that after full collections) must be nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoakBenchmarks
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(_host.World);
        _host.Wait(3f);
    }

    [Benchmark]
    public void RoundTheGame()
    {
        int scenes = _host.World.Scenes.Count;
        for (int i = 1; i <= scenes; i++)
        {
            _host.World.LoadScene(i % scenes);
            _host.Wait(1f);
        }
    }
}
