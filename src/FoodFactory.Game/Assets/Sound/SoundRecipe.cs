using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound;

/// <summary>How to synthesise one clip: its length, whether it loops, and a renderer to mono samples in -1..1.</summary>
public sealed record SoundRecipe(string Id, float Length, bool Loop, Func<int, float[]> Render)
{
    /// <summary>Number of samples <see cref="Render"/> returns at <paramref name="sampleRate"/>.</summary>
    public int SampleCount(int sampleRate) => Track.SampleCount(Length, sampleRate);
}
