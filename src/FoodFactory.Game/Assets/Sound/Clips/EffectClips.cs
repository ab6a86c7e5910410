using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Clips;

/// <summary>Bigger moments: the magic-wand shimmer and the end-of-stage flourish.</summary>
internal static class EffectClips
{
    public const float MagicLength = 1.5f;
    public const float CheerLength = 2.0f;

    // C major pentatonic, high: sparkles never clash whatever order they land in
    private static readonly string[] SparkleNotes = ["C6", "D6", "E6", "G6", "A6", "C7", "D7", "E7", "G7", "A7"];

    /// <summary>Magic wand: a rising cloud of tiny bells over an airy shimmer and a soft glide.</summary>
    public static float[] Magic(int rate)
    {
        var t = new Track(rate, MagicLength);
        var dice = new Noise(2024);
        const int sparkles = 34;
        for (int i = 0; i < sparkles; i++)
        {
            double at = 1.15 * i / sparkles + 0.02 * dice.NextUnit();
            // the cloud climbs as the wand sweeps, with a little scatter
            int step = Math.Clamp((int)(SparkleNotes.Length * (0.15 + 0.75 * i / sparkles) + 2.5 * dice.Next()), 0, SparkleNotes.Length - 1);
            float velocity = 0.35f + 0.25f * dice.NextUnit();
            Instruments.Tinkle(t, at, Note.Hz(SparkleNotes[step]), 0.4, velocity);
        }

        var air = new Noise(99);
        var band = new BandPass(5000f, 3f, rate);
        var glide = new Sweep(Note.Hz("G5"), Note.Hz("G6"), 1.1);
        int n = t.Length;
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            double s = (double)i / rate;
            float swell = MathF.Sin(MathF.PI * MathF.Min(1f, x * 1.1f));
            band.SetCentre(3500f + 3500f * x, rate);
            float shimmer = band.Next(air.Next()) * swell * 0.35f;
            float tone = Osc.Sine(glide.Phase(s) + 0.002 * Osc.Sine(s * 6.0)) * swell * swell * 0.12f;
            t.Add(i, shimmer + tone);
        }
        return Mixer.Finish(t, 0.7f, 0.01, 0.3);
    }

    /// <summary>End of a stage: harp sweep, a horn chord with a drum, and bells raining down.</summary>
    public static float[] Cheer(int rate)
    {
        var t = new Track(rate, CheerLength);
        var harp = new Sequence(60);
        harp.Run(0, 0.035, 1.2, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.45f);
        harp.Play(t, Instruments.Harp);

        var horns = new Sequence(60);
        horns.Phrase(0.5, "G4/0.1 -/0.02 G4/0.1 -/0.02", 0.55f);
        foreach (var n in new[] { "C4", "E4", "G4", "C5", "E5" }) horns.Add(0.74, n, 0.75, 0.5f);
        horns.Play(t, Instruments.Brass);
        Drums.Kick(t, 0.74, 0.9f);
        Cymbal(t, 0.74, 0.25f);

        string[] rain = ["A7", "G7", "E7", "C7", "G6", "E7", "C7", "G6", "C7"];
        for (int i = 0; i < rain.Length; i++) Instruments.Tinkle(t, 0.8 + i * 0.07, Note.Hz(rain[i]), 0.5, 0.3f);
        Mallet.Glockenspiel(t, 0.74, Note.Hz("C6"), 1.0, 0.4f);
        return Mixer.Finish(t, 0.8f, 0.005, 0.35);
    }

    // soft splash: high noise with a slow fall
    private static void Cymbal(Track t, double start, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var noise = new Noise(31337);
        var lp = new LowPass(5000f, rate);
        int n = (int)(1.0 * rate);
        for (int i = 0; i < n; i++)
        {
            float w = noise.Next();
            float env = MathF.Exp(-(float)i / (0.25f * rate)) * Math.Min(1f, i / (0.004f * rate));
            t.Add(at + i, (w - lp.Next(w)) * env * gain);
        }
    }
}
