using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Packing;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the packing stage while a child looks on: the truck parked at the bay waiting for
/// the box (arrows bobbing, the box breathing, the baker pointing), and the end (three buttons
/// pulsing and spinning, the stars and the banner done). Steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PackingFrameBenchmarks
{
    private GameHost _host = null!;

    [Params("loading", "end")]
    public string Phase { get; set; } = "loading";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(1f);
        _host.World.LoadScene(9);
        _host.Frame();
        _host.Frame();
        Reach(() => _host.Get("DoughDrag").Has<s6_Drag1>(), 10f, "the tray");
        _host.Drag("DoughDrag", "PackingBoxCollider");
        Reach(() => _host.IsActive("BoxDrag") && _host.Get("BoxDrag").Has<s6_Drag1>(), 12f, "the loading");
        if (Phase == "end")
        {
            _host.Drag("BoxDrag", "BusCollider");
            Reach(() => _host.IsUsable("Home"), 15f, "the end buttons");
        }
        _host.Wait(5f);
    }

    private void Reach(Func<bool> condition, float seconds, string what)
    {
        if (!_host.WaitUntil(condition, seconds)) throw new InvalidOperationException($"the set-up never reached {what}");
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
