using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Cutting;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the cutting stage at its busiest resting moment: the oven has just opened, its
/// three vents steam on and on, the three baked cakes pulse and breathe waiting to go onto the belt,
/// the belts and the machines' sounds watch their loads, the baker sways. Steady state should
/// allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class CuttingFrameBenchmarks
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(1f);
        _host.World.LoadScene(6);
        _host.Frame();
        _host.Frame();
        Factory3 stage = _host.Get("Factory3").Require<Factory3>();
        Reach(() => stage.cakes[2].GetChild(0).Has<s4_Drag1>(), 6f, "the raw cakes");
        _host.Frame();
        for (int i = 1; i <= 3; i++) _host.Drag("CakeRaw" + i, "Collider");
        Reach(() => stage.cakes[2].GetChild(0).Has<s4_Drag2>(), 15f, "the baked cakes");
        _host.Wait(3f);
    }

    private void Reach(Func<bool> condition, float seconds, string what)
    {
        if (!_host.WaitUntil(condition, seconds)) throw new InvalidOperationException($"the set-up never reached {what}");
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
