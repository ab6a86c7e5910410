using System.Numerics;
using BenchmarkDotNet.Attributes;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Benchmarks;

/// <summary>One frame of 10,000 running tweens: half hash tweens (all three kinds, looping), half chained.</summary>
[MemoryDiagnoser]
[ShortRunJob]
[MedianColumn]
public class TweenBenchmarks
{
    private const int Objects = 5_000;
    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new GameHost(new SceneTable()).World;
        for (int i = 0; i < Objects; i++)
        {
            GameObject o = _world.CreateObject("T" + i);
            o.Transform.Position = new Vector3(i % 100, i / 100, 0f);
            switch (i % 3)
            {
                case 0:
                    HashTween.MoveTo(o, new TweenSettings { Y = -3f, Duration = 0.5f, Ease = Ease.OutSine, Loop = LoopMode.PingPong });
                    Chain.Scale(o, new Vector3(2f), 1e6f).Ease(Ease.OutBack);
                    break;
                case 1:
                    HashTween.ScaleTo(o, new TweenSettings { X = 1.1f, Y = 1.1f, Duration = 0.5f, Ease = Ease.OutElastic, Loop = LoopMode.PingPong });
                    Chain.Jump(o, new Vector3(5f, 0f, 0f), 2f, 3, 1e6f);
                    break;
                default:
                    HashTween.RotateTo(o, new TweenSettings { Z = -1080f, Speed = 45f, Ease = Ease.Linear, Loop = LoopMode.Loop });
                    Chain.MoveX(o, 20f, 1e6f).Then(static () => { });
                    break;
            }
        }
        // the first frame takes the tweens in; from the next one on they all move
        _world.Step(1f / 60f);
        _world.Step(1f / 60f);
        if (_world.Tweens.Count != 2 * Objects) throw new InvalidOperationException($"{_world.Tweens.Count} tweens running");
    }

    [GlobalCleanup]
    public void Cleanup() => Console.WriteLine($"// tweens still running: {_world.Tweens.Count}");

    [Benchmark]
    public void AdvanceTweens() => _world.Tweens.Advance(1f / 60f);

    [Benchmark]
    public void WorldStep() => _world.Step(1f / 60f);
}
