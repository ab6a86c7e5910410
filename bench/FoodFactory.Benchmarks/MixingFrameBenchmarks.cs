using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the mixing stage at its busiest steady moments: the stove waiting for the lamp
/// (four pots full, four burners flickering unlit, the lamp's flame flickering, the batter in the
/// tub), and the end, with all four burners alight and throwing flames, the next button pulsing.
/// Steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MixingFrameBenchmarks
{
    private GameHost _host = null!;

    [Params("lamp", "burners")]
    public string Phase { get; set; } = "lamp";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(1f);
        _host.World.LoadScene(5);
        _host.Frame();
        _host.Frame();
        Reach(() => HasBehaviour(_host.Get("FlourBori")), 4f, "the sack");
        _host.Drag("FlourBori", "TubCollider");
        Reach(() => HasBehaviour(_host.Get("MilkTub")), 9f, "the milk tub");
        _host.Drag("MilkTub", "TubCollider");
        Reach(() => Usable("Gol1"), 8f, "the water valve");
        _host.Tap("Gol1");
        Reach(() => Usable("Gol2"), 4f, "the mixer valve");
        _host.Tap("Gol2");
        Reach(() => Usable("Handle1"), 15f, "the handles");
        for (int n = 1; n <= 4; n++) _host.Tap("Handle" + n);
        Reach(() => HasBehaviour(_host.Get("GasLamp")), 8f, "the lamp");
        if (Phase == "burners")
        {
            for (int n = 1; n <= 4; n++) _host.Drag("GasLamp", "Fire" + n);
            Reach(() => Usable("NextBtn"), 4f, "the next button");
        }
        _host.Wait(3f);
    }

    private bool Usable(string name) => _host.Get(name).Get<TapButton>() is { CanPress: true };

    // the stage attaches a drag controller when a thing may be picked up
    private static bool HasBehaviour(GameObject o) => o.Get<Game.Kit.Dragging.Drag>() is not null;

    private void Reach(Func<bool> condition, float seconds, string what)
    {
        if (!_host.WaitUntil(condition, seconds)) throw new InvalidOperationException($"the set-up never reached {what}");
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
