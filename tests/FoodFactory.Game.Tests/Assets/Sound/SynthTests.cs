using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Tests.Assets.Sound;

public class SynthTests
{
    private const int Rate = 44100;

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("B-1", 11)]
    [InlineData("c6", 84)]
    public void Note_names_map_to_midi_numbers(string name, int midi) => Assert.Equal(midi, Note.Midi(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#x")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Note.Midi(name));

    [Fact]
    public void A4_is_440_hz_and_an_octave_doubles() => Assert.Equal((440.0, 880.0), (Note.Hz("A4"), Note.Hz(81)));

    [Theory]
    [InlineData(200, 800, 0.1)]
    [InlineData(900, 300, 0.05)]
    [InlineData(440, 440, 0.2)]
    public void Sweep_phase_grows_at_the_sweep_frequency(double from, double to, double duration)
    {
        var sweep = new Sweep(from, to, duration);
        foreach (double t in new[] { 0.0, duration * 0.3, duration * 0.9, duration * 1.5 })
        {
            const double h = 1e-6;
            double slope = (sweep.Phase(t + h) - sweep.Phase(t)) / h;
            Assert.Equal(sweep.Frequency(t), slope, sweep.Frequency(t) * 1e-3);
        }
    }

    [Fact]
    public void Envelope_rises_holds_its_sustain_and_releases_to_silence_without_steps()
    {
        var env = new Adsr(0.01f, 0.1f, 0.5f, 0.2f);
        Assert.Equal(0f, env.Level(0f, 1f));
        Assert.Equal(1f, env.Level(0.01f, 1f), 3);
        Assert.Equal(0.5f, env.Level(0.5f, 1f), 3);
        Assert.Equal(0f, env.Level(1.2f, 1f));
        float previous = 0f;
        for (float t = 0f; t < 1.3f; t += 1f / Rate)
        {
            float level = env.Level(t, 1f);
            Assert.True(MathF.Abs(level - previous) < 0.01f, $"step at {t}");
            previous = level;
        }
    }

    [Fact]
    public void Oscillators_start_at_zero_and_stay_within_range()
    {
        Assert.Equal((0f, 0f), (Osc.Sine(0), Osc.Triangle(0)));
        Assert.Equal(1f, Osc.Sine(0.25), 3);
        Assert.Equal(1f, Osc.Triangle(0.25), 3);
        double step = 3000.0 / Rate;
        for (int i = 0; i < Rate / 10; i++)
        {
            double p = i * step;
            Assert.InRange(Osc.Saw(p, step), -1.01f, 1.01f);
            Assert.InRange(Osc.Square(p, step), -1.01f, 1.01f);
        }
    }

    [Fact]
    public void Soft_limit_keeps_quiet_samples_and_bends_loud_ones_under_one()
    {
        float[] s = [0.5f, -0.7f, 0.9f, -2f, 5f];
        Mixer.SoftLimit(s, 0.8f);
        Assert.Equal(0.5f, s[0]);
        Assert.Equal(-0.7f, s[1]);
        Assert.InRange(s[2], 0.85f, 0.9f);
        Assert.InRange(s[3], -1f, s[2] * -1f);
        Assert.InRange(s[4], -s[3], 1f);
    }

    [Fact]
    public void Finish_sets_the_peak_and_fades_both_ends_to_silence()
    {
        var t = new Track(Rate, 0.2f);
        for (int i = 0; i < t.Length; i++) t.Add(i, 0.3f * Osc.Sine(i * 300.0 / Rate) + 0.1f);
        var s = Mixer.Finish(t, 0.7f);
        Assert.InRange(s.Max(MathF.Abs), 0.69f, 0.701f);
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1], 6);
    }

    [Fact]
    public void Wrapping_track_folds_sound_past_its_end_to_its_start_and_a_plain_one_drops_it()
    {
        var loop = new Track(100, 1f, wrap: true);
        var plain = new Track(100, 1f);
        float[] run = [1f, 2f, 3f, 4f];
        loop.AddSpan(98, run);
        plain.AddSpan(98, run);
        loop.Add(-1, 5f);
        Assert.Equal(new[] { 3f, 4f, 1f, 7f }, new[] { loop.Samples[0], loop.Samples[1], loop.Samples[98], loop.Samples[99] });
        Assert.Equal(new[] { 0f, 1f, 2f }, new[] { plain.Samples[0], plain.Samples[98], plain.Samples[99] });
    }

    [Fact]
    public void Turning_a_loop_to_its_quietest_zero_crossing_keeps_every_sample_in_order()
    {
        float[] s = [0.5f, 0.3f, 0.02f, -0.2f, 0.01f, 0.4f, -0.3f, 0.001f];
        Mixer.StartAtQuietest(s, 7);
        Assert.Equal(new[] { 0.01f, 0.4f, -0.3f, 0.001f, 0.5f, 0.3f, 0.02f, -0.2f }, s);
    }

    [Fact]
    public void Circular_low_pass_leaves_no_seam_in_filtered_noise()
    {
        var s = new float[Rate / 2];
        var noise = new Noise(7);
        for (int i = 0; i < s.Length; i++) s[i] = noise.Next();
        LowPass.ApplyCircular(s, 200f, Rate);
        double steps = 0;
        for (int i = 1; i < s.Length; i++) steps += Math.Abs(s[i] - s[i - 1]);
        Assert.True(Math.Abs(s[0] - s[^1]) < 4 * steps / s.Length);
    }

    [Fact]
    public void Noise_is_repeatable_from_its_seed_and_spread_over_the_range()
    {
        var a = new Noise(42);
        var b = new Noise(42);
        var values = Enumerable.Range(0, 10000).Select(_ => a.Next()).ToArray();
        Assert.All(values, v => Assert.Equal(v, b.Next()));
        Assert.InRange(values.Min(), -1f, -0.99f);
        Assert.InRange(values.Max(), 0.99f, 1f);
        Assert.InRange(values.Average(), -0.03, 0.03);
    }

    [Fact]
    public void Phrases_place_notes_and_rests_by_beats()
    {
        var seq = new Sequence(120);
        double end = seq.Phrase(1, "C5/0.5 -/1 E5/2 G5");
        Assert.Equal(5.5, end);
        Assert.Equal(
            new[] { new NoteEvent(1, 72, 0.5, 1f), new NoteEvent(2.5, 76, 2, 1f), new NoteEvent(4.5, 79, 1, 1f) },
            seq.Notes);
        Assert.Equal(0.5, seq.BeatSeconds);
    }

    public static TheoryData<string, string> Voices() => new()
    {
        { "marimba", "A4" }, { "marimba", "C6" }, { "xylophone", "G5" }, { "glockenspiel", "E6" }, { "musicbox", "C6" },
        { "harp", "D4" }, { "harp", "C6" }, { "ukulele", "E5" }, { "ukulele", "A5" }, { "bass", "C3" },
        { "brass", "A4" }, { "sine", "G5" }, { "chime", "Bb5" }, { "pad", "C4" }, { "pad", "G4" },
    };

    [Theory]
    [MemberData(nameof(Voices))]
    public void Every_instrument_plays_in_tune(string voice, string note)
    {
        Voice play = voice switch
        {
            "marimba" => Mallet.Marimba,
            "xylophone" => Mallet.Xylophone,
            "glockenspiel" => Mallet.Glockenspiel,
            "musicbox" => Mallet.MusicBox,
            "harp" => Instruments.Harp,
            "ukulele" => Instruments.Ukulele,
            "bass" => Instruments.Bass,
            "brass" => Instruments.Brass,
            "sine" => Instruments.Sine,
            "pad" => Instruments.Pad,
            _ => Instruments.Chime,
        };
        double hz = Note.Hz(note);
        var t = new Track(Rate, 1f);
        play(t, 0, hz, 0.5, 0.8f);
        // a window after the attack; within 10 cents of the note
        double found = PitchProbe.Peak(t.Samples, Rate / 50, Rate / 4, hz * 0.95, hz * 1.05, Rate);
        Assert.InRange(1200 * Math.Log2(found / hz), -10, 10);
    }
}
