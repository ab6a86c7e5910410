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
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using Raylib_cs;
using EngineCamera = FoodFactory.Engine.Rendering.Camera2D;

namespace FoodFactory.Benchmarks;

/// <summary>
/// 500 sprites drawn through the game's renderer (gather, sort, map, draw) against the same 500
/// quads as plain DrawTexturePro calls, both into an offscreen target with the batch flushed and
/// the same frame work around them (one clear). The goal is a ratio of at most 1.02. Needs a
/// display: run under xvfb-run -a.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class RenderBenchmarks
{
    private const int SpriteCount = 500;
    private const int Width = 1200, Height = 800;

    private readonly string[] _recipes = new string[8];
    private World _world = null!;
    private GameGraphics _graphics = null!;
    private RenderTexture2D _target;
    private Texture2D[] _textures = [];
    private Rectangle[] _destinations = [];
    private float[] _rotations = [];
    private Color[] _tints = [];

    [GlobalSetup]
    public void Setup()
    {
        WindowSetup.Open(Width, Height, hidden: true);
        // a few real recipes are enough to draw with; painting all of them is start-up's business
        var recipes = new List<SpriteRecipe>();
        foreach (SpriteRecipe r in GameBooks.Art.All.Values)
        {
            if (r.Width * r.Height > 200 * 200) continue;
            recipes.Add(r);
            if (recipes.Count == _recipes.Length) break;
        }
        for (int i = 0; i < _recipes.Length; i++) _recipes[i] = recipes[i % recipes.Count].Id;
        _world = new GameHost(new SceneTable()).World;
        _graphics = GameGraphics.Load(ArtPainter.PaintAll(recipes), PaintedTypeface.Paint(), _world.Log);
        _target = Raylib.LoadRenderTexture(Width, Height);

        GameObject camera = _world.CreateObject("Main Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.Add(new EngineCamera());
        var random = new Random(7);
        for (int i = 0; i < SpriteCount; i++)
        {
            GameObject o = _world.CreateObject($"sprite {i}");
            o.Transform.LocalPosition = new Vector3(random.NextSingle() * 14f - 7f, random.NextSingle() * 9f - 4.5f, random.NextSingle() * 4f);
            o.Transform.LocalEulerAngles = new Vector3(0f, 0f, random.NextSingle() * 360f);
            o.Add(new Sprite(_recipes[i % _recipes.Length], 1f, 1f) { SortingOrder = i % 5, Tint = new Colour(1f, 1f, 1f, 0.9f) });
        }

        // the same quads in the same order (so the same texture switches), worked out once, for the plain calls
        OurRenderer();
        DrawList drawn = _graphics.Scene.LastDrawn;
        if (drawn.Count != SpriteCount) throw new InvalidOperationException($"{drawn.Count} sprites drawn");
        Letterbox view = Letterbox.Fit(Width, Height);
        var mapping = new ViewMapping(Vector2.Zero, EngineCamera.BaseHalfHeight, Letterbox.GameAspect, view.X, view.Y, view.Width, view.Height);
        _textures = new Texture2D[SpriteCount];
        _destinations = new Rectangle[SpriteCount];
        _rotations = new float[SpriteCount];
        _tints = new Color[SpriteCount];
        for (int i = 0; i < SpriteCount; i++)
        {
            Sprite sprite = drawn.SpriteAt(drawn.Items[i].Index);
            Vector3 p = sprite.Transform.Position;
            Vector2 at = mapping.ToPixels(p.X, p.Y);
            _textures[i] = _graphics.Textures.Get(sprite.Recipe);
            _destinations[i] = new Rectangle(at.X, at.Y, mapping.PixelsPerUnitX, mapping.PixelsPerUnitY);
            _rotations[i] = -sprite.Transform.EulerAngles.Z;
            _tints[i] = Colours.Premultiplied(sprite.Tint);
        }
        // warm both paths so lists and the batch reach their working sizes
        OurRenderer();
        PlainCalls();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Raylib.UnloadRenderTexture(_target);
        _graphics.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void PlainCalls()
    {
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (int i = 0; i < SpriteCount; i++)
        {
            Texture2D t = _textures[i];
            Rectangle d = _destinations[i];
            Raylib.DrawTexturePro(t, new Rectangle(0f, 0f, t.Width, t.Height), d, new Vector2(d.Width * 0.5f, d.Height * 0.5f), _rotations[i], _tints[i]);
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    [Benchmark]
    public void OurRenderer()
    {
        Raylib.BeginTextureMode(_target);
        _graphics.DrawFrame(_world, Width, Height);
        Raylib.EndTextureMode();
    }
}
