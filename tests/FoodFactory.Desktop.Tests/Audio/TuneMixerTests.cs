using FoodFactory.Desktop.Audio;

namespace FoodFactory.Desktop.Tests.Audio;

public class TuneMixerTests
{
    [Fact]
    public void A_new_tune_starts_at_the_place_in_its_bar_where_the_old_one_was()
    {
        // the old tune is read to frame 60; a bar is 25 frames, so the new one starts at 60 % 25 = 10
        var mixer = new TuneMixer();
        mixer.Start(Ramp(100, 1), LoopSamples.Empty);
        Fill(mixer, 560);   // past the start's swell, five times round and on to frame 60

        mixer.Change(Ramp(200, 10), LoopSamples.Empty, fadeFrames: 1, barFrames: 25);
        short[] heard = Fill(mixer, 4);

        // the first frame is still the old tune's; from the next the new one's, from its frame 11
        Assert.Equal([60, 110, 120, 130], heard);
    }

    [Fact]
    public void The_old_tune_fades_under_the_new_at_an_even_loudness_and_is_gone_after_the_fade()
    {
        const int fade = 44100;
        var mixer = new TuneMixer();
        mixer.Start(Noise(70560, 1), LoopSamples.Empty);
        Fill(mixer, 4096);
        double before = Rms(Fill(mixer, 4096));

        mixer.Change(Noise(70560, 2), LoopSamples.Empty, fade, barFrames: 70560);
        var levels = new List<double>();
        for (int i = 0; i < fade / 4096 + 1; i++) levels.Add(Rms(Fill(mixer, 4096)));

        Assert.All(levels, l => Assert.InRange(20 * Math.Log10(l / before), -1.5, 1.5));
        Assert.False(mixer.Fading);
        // only the new tune is heard now: a fresh mixer reading it from the same place agrees
        var alone = new TuneMixer();
        alone.Start(Noise(70560, 2), LoopSamples.Empty);
        Fill(alone, mixer.Position);
        short[] mixed = Fill(mixer, 441), single = Fill(alone, 441);
        Assert.Equal(single, mixed);
    }

    [Fact]
    public void Softness_glides_to_the_soft_layer_over_a_chunk_without_a_step_and_back()
    {
        var mixer = new TuneMixer();
        mixer.Start(Constant(1000, 8000), Constant(200, 8000));
        Fill(mixer, 1000);
        Assert.Equal(1000, Fill(mixer, 1)[0]);

        mixer.Softness = 1f;
        short[] thinning = Fill(mixer, 400);
        Assert.Equal(200, Fill(mixer, 10)[^1]);
        mixer.Softness = 0f;
        short[] returning = Fill(mixer, 400);

        for (int i = 1; i < 400; i++)
        {
            Assert.InRange(thinning[i - 1] - thinning[i], 0, 3);
            Assert.InRange(returning[i] - returning[i - 1], 0, 3);
        }
        Assert.Equal(200, thinning[^1]);
        Assert.Equal(1000, returning[^1]);
    }

    [Fact]
    public void A_tune_swells_in_from_silence_so_its_start_cannot_click()
    {
        var mixer = new TuneMixer();
        mixer.Start(Constant(20000, 1000), LoopSamples.Empty);
        short[] start = Fill(mixer, 600);

        Assert.True(Math.Abs((int)start[0]) < 100, $"starts at {start[0]}");
        for (int i = 1; i < start.Length; i++) Assert.InRange(start[i] - start[i - 1], 0, 100);
        Assert.Equal(20000, start[^1]);
    }

    private static short[] Fill(TuneMixer mixer, int frames)
    {
        var all = new short[frames];
        for (int done = 0; done < frames; done += TuneMixer.MaxChunk)
            mixer.Fill(all.AsSpan(done, Math.Min(TuneMixer.MaxChunk, frames - done)));
        return all;
    }

    private static LoopSamples Ramp(int length, int step) => new(Enumerable.Range(0, length).Select(i => (short)(i * step)).ToArray());

    private static LoopSamples Constant(short value, int length) => new(Enumerable.Repeat(value, length).ToArray());

    private static LoopSamples Noise(int length, int seed)
    {
        var dice = new Random(seed);
        return new(Enumerable.Range(0, length).Select(_ => (short)dice.Next(-8000, 8000)).ToArray());
    }

    private static double Rms(short[] s) => Math.Sqrt(s.Average(x => (double)x * x));
}
