using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Checkout;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the shopping trip at its busiest: in the supermarket, three products riding the
/// running belt (slides, ribs, motor, reward bursts); at the checkout, a product spinning down into
/// the trolley (its move, spin and squash, the sparkles and a reward burst).
/// Each iteration starts the phase afresh and measures the 1.5 s that follow, so every frame
/// measured is a busy one. Steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ShoppingFrameBenchmarks
{
    private GameHost _host = null!;

    [Params("shop", "checkout")]
    public string Phase { get; set; } = "shop";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(8f);
    }

    [IterationSetup]
    public void StartPhase()
    {
        if (Phase == "shop")
        {
            Load(2);
            _host.Wait(1f);
            _host.Drag("Flour", "BeltSpot", 0.2f);
            _host.Drag("Milk", "BeltSpot", 0.2f);
            _host.Drag("Eggs", "BeltSpot", 0.2f);
            return;
        }
        Load(3);
        Shopping2 checkout = _host.Get("BG").Require<Shopping2>();
        var first = checkout.products[^1];
        if (!_host.WaitUntil(() => first.Has<Drag>(), 8f)) throw new InvalidOperationException("the set-up never reached the first drag");
        _host.Drag(first.Name, "TrolleyTarget", 0.2f);
    }

    private void Load(int scene)
    {
        _host.World.LoadScene(scene);
        _host.Frame();
        _host.Frame();
    }

    [Benchmark]
    [InvocationCount(90, 1)]
    public void Frame() => _host.Frame();
}
