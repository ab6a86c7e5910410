using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Baking;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the baking stage at its busiest. "plates": the six plates pulsing, waiting to be
/// tapped, with the stack of three sauced doughs on the board and the oven clock written every
/// frame. "fire": the baked tray waiting in the open oven with its arrow bobbing while all five
/// fire systems burn, the glow lit and the crackle and hum playing (the bake itself lasts only
/// five seconds, so the fire is lit again to hold that load steady). Steady state should
/// allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BakingFrameBenchmarks
{
    private GameHost _host = null!;

    [Params("plates", "fire")]
    public string Phase { get; set; } = "plates";

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(8f);
        _host.World.LoadScene(SceneIndex.Baking);
        _host.Frame();
        _host.Frame();
        for (int n = 1; n <= 3; n++)
        {
            Reach(() => _host.Get("Dough" + n).Has<s5_Drag1>(), 30f, "dough " + n);
            _host.Drag("Dough" + n, "CakeCollider");
            _host.Drag("Bottle1", "DoughCollider" + n);
            Reach(() => _host.Get("Bottle2").Has<s5_Drag1>(), 9f, "bottle 2");
            _host.Drag("Bottle2", "DoughCollider" + n);
            _host.Wait(7.6f);
        }
        Reach(() => _host.IsUsable("PlateBtn6"), 3f, "the plates");
        if (Phase == "fire")
        {
            for (int i = 1; i <= 6; i++) _host.Tap("PlateBtn" + i);
            Reach(() => _host.IsUsable("OvenLid"), 4f, "the lid");
            _host.Tap("OvenLid");
            Reach(() => _host.Get("DoughDrag").Has<s5_Drag1>(), 4f, "the tray");
            _host.Drag("DoughDrag", "OvenCollider1");
            Reach(() => _host.Get("DoughDrag").Has<s5_Drag1>(), 12f, "the baked tray");
            _host.Get("OvenCollider1").Require<OvenCollider1>().FirePlay();
        }
        _host.Wait(3f);
    }

    private void Reach(Func<bool> condition, float seconds, string what)
    {
        if (!_host.WaitUntil(condition, seconds)) throw new InvalidOperationException($"the set-up never reached {what}");
    }

    [Benchmark]
    public void Frame() => _host.Frame();
}
