using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Benchmarks;

/// <summary>
/// Unloading a scene of 100, 400 or 1600 objects (half of them roots with one child each; every
/// object a sprite and a collider, every fourth a behaviour with a routine and a tween) by loading
/// an empty one. The goal is 1600 objects within 3 ms, growing linearly.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[SimpleJob(RunStrategy.Monitoring, iterationCount: 40, invocationCount: 1)]
public class UnloadBenchmarks
{
    private World _world = null!;

    [Params(100, 400, 1600)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneTable()
            .Add("Empty", () => new EmptyScene())
            .Add("Big", () => new BigScene(Objects));
        _world = new GameHost(scenes).World;
    }

    [IterationSetup]
    public void LoadBigScene()
    {
        _world.LoadSceneNow(1);
        _world.Step(1f / 60f);
        _world.Step(1f / 60f);
        if (_world.Roots.Count < Objects / 2) throw new InvalidOperationException($"{_world.Roots.Count} roots");
    }

    [Benchmark]
    public void Unload() => _world.LoadSceneNow(0);

    private sealed class EmptyScene : SceneDescription
    {
        public override string Name => "Empty";

        public override void Build(SceneBuilder scene) => scene.Object("Main Camera", 0f, 0f, -10f).Add(new Camera2D());
    }

    private sealed class BigScene(int objects) : SceneDescription
    {
        public override string Name => "Big";

        public override void Build(SceneBuilder scene)
        {
            scene.Object("Main Camera", 0f, 0f, -10f).Add(new Camera2D());
            for (int n = 0; n < objects; n++)
            {
                GameObject? parent = n % 2 == 0 ? null : scene.World.Roots[^1];
                GameObject o = scene.Object($"Thing{n}", n % 40 * 0.5f, n / 40 * 0.5f, 0f, parent);
                o.Add(new Sprite("dot", 0.4f, 0.4f));
                o.Add(new BoxCollider { Size = new Vector3(0.4f) });
                if (n % 4 == 0) o.Add(new Ticker());
            }
        }
    }

    private sealed class Ticker : Behaviour
    {
        protected internal override void OnStart()
        {
            StartRoutine(Tick());
            Chain.Scale(GameObject, new Vector3(1.2f), 1e6f);
        }

        private static IEnumerator<Wait> Tick()
        {
            while (true) yield return Wait.For(0.5f);
        }
    }
}
