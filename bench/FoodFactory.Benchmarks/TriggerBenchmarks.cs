using System.Numerics;
using BenchmarkDotNet.Attributes;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One frame of trigger checks with 100, 400 or 1600 box colliders, a sixteenth of them triggers:
/// solid boxes on a grid seven rows high (as wide as it needs, the density of a busy scene), half
/// the triggers parked on boxes and half sliding across them, so enters begin and end every frame.
/// The goal is 1600 colliders within 200 µs, growing about linearly.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TriggerBenchmarks
{
    private const float Spacing = 1.5f;
    private const int Rows = 7;

    private World _world = null!;
    private GameObject[] _sliders = [];
    private float _phase;

    [Params(100, 400, 1600)]
    public int Colliders { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new GameHost(new SceneTable()).World;
        int triggers = Colliders / 16, solids = Colliders - triggers;
        for (int i = 0; i < solids; i++)
        {
            GameObject box = _world.CreateObject($"Box{i}");
            box.Transform.LocalPosition = new Vector3(i / Rows * Spacing, i % Rows * Spacing, 0f);
            box.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 1f) });
        }
        var sliders = new List<GameObject>();
        for (int i = 0; i < triggers; i++)
        {
            GameObject t = _world.CreateObject($"Trigger{i}");
            int cell = i * solids / triggers;
            t.Transform.LocalPosition = new Vector3(cell / Rows * Spacing + 0.4f, cell % Rows * Spacing, 0f);
            t.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f) });
            t.Add(new Toucher());
            if (i % 2 == 1) sliders.Add(t);
        }
        _sliders = sliders.ToArray();
        // the first frame starts the behaviours and finds the overlaps that are there from the start
        _world.Step(1f / 60f);
        for (int i = 0; i < 60; i++) Step();
        if (_world.Triggers.ColliderCount != Colliders) throw new InvalidOperationException($"{_world.Triggers.ColliderCount} colliders");
    }

    /// <summary>The sliding triggers move a little, then the trigger system runs once.</summary>
    [Benchmark]
    public void Step()
    {
        _phase += 0.05f;
        float dx = MathF.Sin(_phase) * 0.05f;
        foreach (GameObject t in _sliders) t.Transform.LocalPosition += new Vector3(dx, 0f, 0f);
        _world.Triggers.Step();
    }

    private sealed class Toucher : Behaviour
    {
        public int Touches { get; private set; }

        protected internal override void OnTriggerEnter(BoxCollider other) => Touches++;
    }
}
