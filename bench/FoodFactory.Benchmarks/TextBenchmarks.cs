using System.Numerics;
using BenchmarkDotNet.Attributes;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Kit;
using Raylib_cs;
using EngineCamera = FoodFactory.Engine.Rendering.Camera2D;

namespace FoodFactory.Benchmarks;

/// <summary>
/// 48 outlined texts of the game (titles, praise words, labels, counters) drawn through the game's
/// renderer into an offscreen target with the batch flushed: as they stand, and with eight of them
/// counting up a number every frame as a scale or a clock does. Needs a display: run under xvfb-run -a.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TextBenchmarks
{
    private const int TextCount = 48;
    private const int Counters = 8;
    private const int Width = 1200, Height = 800;

    private static readonly (string Text, float Height)[] Texts =
    [
        ("Food Factory", 1f), ("Leave the game?", 0.52f), ("Paused", 0.62f), ("Grown-ups:", 0.3f), ("Great!", 0.8f),
        ("Fantastic!", 0.8f), ("Good job!", 0.8f), ("Shop", 0.5f), ("Factory", 0.5f), ("banner ad placeholder", 0.28f),
        ("v1.0.0", 0.24f), ("Tap these numbers in order:", 0.38f),
    ];

    private World _world = null!;
    private GameGraphics _graphics = null!;
    private RenderTexture2D _target;
    private readonly TextMesh[] _counters = new TextMesh[Counters];
    private int _count;

    [GlobalSetup]
    public void Setup()
    {
        WindowSetup.Open(Width, Height, hidden: true);
        _world = new GameHost(new SceneTable()).World;
        _graphics = GameGraphics.Load([], PaintedTypeface.Paint(), _world.Log);
        _target = Raylib.LoadRenderTexture(Width, Height);

        GameObject camera = _world.CreateObject("Main Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.Add(new EngineCamera());
        var random = new Random(7);
        for (int i = 0; i < TextCount; i++)
        {
            (string text, float height) = Texts[i % Texts.Length];
            GameObject o = _world.CreateObject($"text {i}");
            o.Transform.LocalPosition = new Vector3(random.NextSingle() * 12f - 6f, random.NextSingle() * 8f - 4f, 0f);
            if (i % 5 == 0) o.Transform.LocalEulerAngles = new Vector3(0f, 0f, random.NextSingle() * 20f - 10f);
            var mesh = new TextMesh { Text = text, Height = height, Colour = Colour.White, Outline = new Colour(0.35f, 0.16f, 0.05f), SortingOrder = i % 3 };
            o.Add(mesh);
            if (i < Counters) _counters[i] = mesh;
        }
        // warm up so lists and the batch reach their working sizes
        StaticTexts();
        CountingTexts();
        if (_graphics.Scene.LastDrawn.Count != TextCount) throw new InvalidOperationException($"{_graphics.Scene.LastDrawn.Count} texts drawn");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Raylib.UnloadRenderTexture(_target);
        _graphics.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void StaticTexts()
    {
        Raylib.BeginTextureMode(_target);
        _graphics.DrawFrame(_world, Width, Height);
        Raylib.EndTextureMode();
    }

    [Benchmark]
    public void CountingTexts()
    {
        _count = (_count + 1) % 2000;
        for (int i = 0; i < Counters; i++) _counters[i].Text = NumberText.Of(_count + i);
        Raylib.BeginTextureMode(_target);
        _graphics.DrawFrame(_world, Width, Height);
        Raylib.EndTextureMode();
    }
}
