using System.Numerics;
using BenchmarkDotNet.Attributes;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Services;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Benchmarks;

/// <summary>
/// One steady-state frame of a busy scene: 300 objects, 60 box colliders (20 triggers, some
/// overlapping for good, some sweeping in and out), 100 looping timed routines and a few
/// behaviours that move things every update. The goal is no allocation and well under 50 µs.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmarks
{
    private const float Dt = 1f / 60f;

    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        var scenes = new SceneTable().Add("Busy", () => new BusyScene());
        var log = new GameLog();
        _world = new World(new GameServices(new MemoryStore(), new SeededRandom(1), log, new RecordingPlatform(log), new RecordingSound()), scenes);
        _world.LoadSceneNow(0);
        // run long enough for every list to reach its working size and every routine to loop
        for (int i = 0; i < 600; i++) _world.Step(Dt);
        if (_world.Scheduler.RunningRoutines != 100) throw new InvalidOperationException($"{_world.Scheduler.RunningRoutines} routines running");
        // over the first parked trigger, which takes presses
        _world.Pointer.Position = _world.MainCamera!.WorldToScreen(new Vector3(-5.6f, -3f, 0f));
        if (_world.Triggers.ColliderCount != 60) throw new InvalidOperationException($"{_world.Triggers.ColliderCount} colliders");
    }

    [Benchmark]
    public void Step() => _world.Step(Dt);

    /// <summary>The same frame with the pointer going down and up on alternate frames (press routing each other frame).</summary>
    [Benchmark]
    public void StepWithTaps()
    {
        _world.Pointer.IsDown = !_world.Pointer.IsDown;
        _world.Step(Dt);
    }

    private sealed class BusyScene : SceneDescription
    {
        public override string Name => "Busy";

        public override void Build(SceneBuilder scene)
        {
            int objects = 0;
            scene.Object("Main Camera", 0f, 0f, -10f).Add(new Camera2D());
            objects++;

            // 40 solid boxes in a grid, 20 triggers: 10 parked on boxes, 10 sweeping across them
            for (int i = 0; i < 40; i++)
            {
                GameObject box = scene.Object($"Box{i}", (i % 8) * 1.5f - 6f, (i / 8) * 1.5f - 3f);
                box.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 1f) });
                box.Add(new Sprite("box", 1.2f, 1.2f));
                objects++;
            }
            for (int i = 0; i < 10; i++)
            {
                GameObject parked = scene.Object($"Parked{i}", (i % 8) * 1.5f - 5.6f, (i / 8) * 1.5f - 3f);
                parked.Add(new BoxCollider { IsTrigger = true });
                parked.Add(new Toucher());
                objects++;
            }
            for (int i = 0; i < 10; i++)
            {
                GameObject sweeper = scene.Object($"Sweeper{i}", 0f, i - 4.5f);
                sweeper.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(0.8f) });
                sweeper.Add(new Sweeper(0.5f + 0.1f * i));
                sweeper.Add(new Toucher());
                objects++;
            }

            // 100 routines on 25 owners, each looping on its own wait
            for (int i = 0; i < 25; i++)
            {
                GameObject owner = scene.Object($"Clock{i}", 0f, 0f, 1f);
                owner.Add(new Looper(0.02f + 0.01f * (i % 7)));
                objects++;
            }

            // the rest: parents with children, a few of them turning every frame
            int n = 0;
            while (objects < 300)
            {
                GameObject parent = scene.Object($"Prop{n}", n % 10, n / 10 % 10, 2f);
                objects++;
                if (n % 8 == 0) parent.Add(new Spinner());
                for (int c = 0; c < 4 && objects < 300; c++, objects++)
                    scene.Object($"Prop{n}.{c}", c * 0.3f, 0f, 0f, parent).Add(new Sprite("dot", 0.2f, 0.2f));
                n++;
            }
        }
    }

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

    private sealed class Sweeper(float speed) : Behaviour
    {
        private float _phase;

        protected internal override void OnUpdate()
        {
            _phase += speed * World.DeltaTime;
            Vector3 p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(MathF.Sin(_phase) * 7f, p.Y, p.Z);
        }
    }

    private sealed class Spinner : Behaviour
    {
        protected internal override void OnUpdate() => Transform.Rotate(new Vector3(0f, 0f, 90f * World.DeltaTime));
    }

    private sealed class Toucher : Behaviour
    {
        public int Touches { get; private set; }

        public int Presses { get; private set; }

        protected internal override void OnTriggerEnter(BoxCollider other) => Touches++;

        protected internal override void OnPress() => Presses++;
    }
}
