using System.Numerics;
using BenchmarkDotNet.Attributes;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Benchmarks;

/// <summary>
/// Gathering what to draw (walk, world placement, sort) from 100, 400 or 1600 sprites, a quarter
/// of them roots with three children each, a few roots turning every frame. No window needed.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class DrawGatherBenchmarks
{
    private readonly DrawList _list = new();
    private World _world = null!;
    private GameObject[] _turning = [];

    [Params(100, 400, 1600)]
    public int Sprites { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _world = new GameHost(new SceneTable()).World;
        var random = new Random(7);
        var turning = new List<GameObject>();
        GameObject? root = null;
        for (int i = 0; i < Sprites; i++)
        {
            GameObject o = _world.CreateObject($"S{i}", i % 4 == 0 ? null : root);
            if (i % 4 == 0)
            {
                root = o;
                if (i % 32 == 0) turning.Add(o);
            }
            o.Transform.LocalPosition = new Vector3(random.NextSingle() * 14f - 7f, random.NextSingle() * 9f - 4.5f, random.NextSingle() * 4f);
            o.Add(new Sprite("dot", 0.5f, 0.5f) { SortingOrder = i % 5 });
        }
        _turning = turning.ToArray();
        Gather();
        if (_list.Count != Sprites) throw new InvalidOperationException($"{_list.Count} gathered");
    }

    [Benchmark]
    public int Gather()
    {
        foreach (GameObject o in _turning) o.Transform.Rotate(new Vector3(0f, 0f, 1.5f));
        _list.Gather(_world);
        return _list.Count;
    }
}
