using BenchmarkDotNet.Attributes;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Music;
using FoodFactory.Game.Flow;

namespace FoodFactory.Benchmarks;

/// <summary>Start-up cost of synthesising the game's sounds: all clips side by side, and the longest one alone.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SoundBenchmarks
{
    private const int Rate = 44100;

    [Benchmark]
    public int RenderAllClips() => GameBooks.Sounds.RenderAll(Rate).Count;

    [Benchmark]
    public int RenderMenuMusic() => MusicSounds.Menu.Render(Rate).Length;

    [Benchmark]
    public int RenderOneJingle() => JingleSounds.All[6].Render(Rate).Length;
}
