using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Art;
using FoodFactory.Game.Content.Art;

namespace FoodFactory.Benchmarks;

/// <summary>Painting the art at start: every recipe on all cores, and the biggest backdrop alone.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class ArtBenchmarks
{
    private SpriteRecipe _hall = null!;
    private SpriteRecipe _menu = null!;

    [GlobalSetup]
    public void Setup()
    {
        _hall = ArtBook.Get(ArtIds.BackgroundFactory)!;
        _menu = ArtBook.Get(ArtIds.BackgroundMenu)!;
    }

    [Benchmark]
    public int PaintAllInParallel() => ArtBook.PaintAll().Count;

    [Benchmark]
    public Canvas PaintFactoryHall() => ArtBook.Paint(_hall);

    [Benchmark]
    public Canvas PaintMenuBackdrop() => ArtBook.Paint(_menu);

    [Benchmark]
    public byte[] FactoryHallWithBytes() => ArtBook.Paint(_hall).ToRgba8();
}
