using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.State;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of the delivery drive at full tilt: the road scrolling and logging its offset, the
/// speed and score steps, the wheels, the engine's two layers, the exhaust, the clouds and the
/// van's trigger against every obstacle. Steady state should allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DriveFrameBenchmarks
{
    private GameHost _host = null!;
    private GameManager _state = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = GameBoot.CreateHost(seed: 5);
        GameBoot.Start(_host.World);
        _host.Wait(1f);
        _host.World.LoadScene(SceneIndex.Driving);
        _host.Frame();
        _host.Frame();
        Reach(() => _host.Get("ok").Require<TapButton>().CanPress, 3f, "the popup's ok");
        _host.Tap("ok");
        _state = GameManager.Instance;
        Reach(() => _state.ss >= 20, 6f, "the run");
        // the van drives a hand's breadth above the road: its trigger still meets every obstacle's
        // box each frame, but never overlaps one, so the run goes on for as long as the benchmark
        GameObject van = _host.Get("bus");
        van.Transform.LocalPosition = van.Transform.LocalPosition with { Z = 5f };
        // the log keeps its last 100,000 lines: fill it first, so its list has stopped growing,
        // as in a game that has been running for a while
        for (int i = 0; i < 100_000; i++) _host.Log.Info("warming up");
        _host.Wait(3f);
    }

    private void Reach(Func<bool> condition, float seconds, string what)
    {
        if (!_host.WaitUntil(condition, seconds)) throw new InvalidOperationException($"the set-up never reached {what}");
    }

    [Benchmark]
    public void Frame()
    {
        // keep the score short of the win, so the run never ends
        if (_state.ss > 80) _state.ss = 30;
        _host.Frame();
    }
}
