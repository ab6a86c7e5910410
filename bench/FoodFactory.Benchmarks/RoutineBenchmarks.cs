using BenchmarkDotNet.Attributes;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Benchmarks;

/// <summary>One frame of a world running 100, 400 or 1600 timed routines (four per owner, each looping on its own wait).</summary>
[MemoryDiagnoser]
[MedianColumn]
public class RoutineBenchmarks
{
    private World _world = null!;

    [Params(100, 400, 1600)]
    public int Routines { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new GameHost(new SceneTable()).World;
        for (int i = 0; i < Routines / 4; i++) _world.CreateObject($"Clock{i}").Add(new Looper(0.02f + 0.01f * (i % 7)));
        for (int i = 0; i < 120; i++) _world.Step(1f / 60f);
        if (_world.Scheduler.RunningRoutines != Routines) throw new InvalidOperationException($"{_world.Scheduler.RunningRoutines} routines");
    }

    [Benchmark]
    public void Step() => _world.Step(1f / 60f);

    private sealed class Looper(float wait) : Behaviour
    {
        public long Steps { get; private set; }

        protected internal override void OnStart()
        {
            for (int i = 0; i < 4; i++) StartRoutine(Loop(wait * (i + 1)));
        }

        private IEnumerator<Wait> Loop(float seconds)
        {
            while (true)
            {
                Steps++;
                yield return Wait.For(seconds);
            }
        }
    }
}
