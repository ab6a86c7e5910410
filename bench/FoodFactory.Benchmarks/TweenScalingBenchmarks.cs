using System.Numerics;
using BenchmarkDotNet.Attributes;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Benchmarks;

/// <summary>One frame of 100, 400 or 1600 running tweens: half hash tweens (looping), half chained, on objects that are children of a few parents.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class TweenScalingBenchmarks
{
    private World _world = null!;

    [Params(100, 400, 1600)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new GameHost(new SceneTable()).World;
        GameObject? parent = null;
        for (int i = 0; i < Tweens / 2; i++)
        {
            if (i % 10 == 0) parent = _world.CreateObject($"Group{i / 10}");
            GameObject o = _world.CreateObject($"T{i}", parent);
            o.Transform.LocalPosition = new Vector3(i % 10, 0f, 0f);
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
                    Chain.MoveX(o, 20f, 1e6f);
                    break;
            }
        }
        _world.Step(1f / 60f);
        _world.Step(1f / 60f);
        if (_world.Tweens.Count != Tweens / 2 * 2) throw new InvalidOperationException($"{_world.Tweens.Count} tweens running");
    }

    [Benchmark]
    public void Advance() => _world.Tweens.Advance(1f / 60f);
}
