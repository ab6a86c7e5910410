using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Menu;

namespace FoodFactory.Benchmarks;

/// <summary>Painting the art at start: every recipe on all cores, the biggest backdrop alone, and the typeface's atlas.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ArtBenchmarks
{
    private SpriteRecipe _hall = null!;
    private SpriteRecipe _menu = null!;

    [GlobalSetup]
    public void Setup()
    {
        _hall = FactoryArt.Hall.Recipe;
        _menu = MenuArt.Background.Recipe;
    }

    [Benchmark]
    public int PaintAllInParallel() => GameBooks.Art.PaintAll().Count;

    [Benchmark]
    public Canvas PaintFactoryHall() => ArtBook.Paint(_hall);

    [Benchmark]
    public Canvas PaintMenuBackdrop() => ArtBook.Paint(_menu);

    [Benchmark]
    public byte[] FactoryHallWithBytes() => ArtBook.Paint(_hall).ToRgba8();

    /// <summary>Every glyph in both layers, as start-up paints it beside the art.</summary>
    [Benchmark]
    public TypefaceAtlas PaintTypeface() => TypefaceAtlas.Paint();
}
