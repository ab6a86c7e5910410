using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Clips;

/// <summary>Short interface sounds: click, pop, pick-up blip, landing thud with sparkle, slide-in whoosh.</summary>
internal static class UiClips
{
    public const float ClickLength = 0.09f;
    public const float PopLength = 0.16f;
    public const float PickLength = 0.22f;
    public const float DropLength = 0.7f;
    public const float WhooshLength = 0.5f;
    public const float PlinkLength = 0.35f;
    public const float BoingLength = 0.4f;

    /// <summary>A tap on nothing: one tiny high bell, soft enough to hear a hundred times.</summary>
    public static float[] Plink(int rate)
    {
        var t = new Track(rate, PlinkLength);
        Mallet.Glockenspiel(t, 0.0, Note.Hz("E6"), 0.3, 0.5f);
        Instruments.Tinkle(t, 0.03, Note.Hz("B6"), 0.25, 0.25f);
        return Mixer.Finish(t, 0.45f, 0.001, 0.05);
    }

    /// <summary>A tap on scenery: a springy wobble of pitch, like a rubber toy.</summary>
    public static float[] Boing(int rate)
    {
        var t = new Track(rate, BoingLength);
        int n = t.Length;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            float env = MathF.Exp(-s * 9f) * Math.Min(1f, i / (0.003f * rate));
            double hz = 330 + 120 * MathF.Sin(s * 38f) * MathF.Exp(-s * 5f);
            phase += hz / rate;
            t.Add(i, (Osc.Sine(phase) + 0.3f * Osc.Sine(phase * 2)) * env);
        }
        return Mixer.Finish(t, 0.5f, 0.001, 0.06);
    }

    /// <summary>Soft round click: a quick downward sine chirp with a hint of wood.</summary>
    public static float[] Click(int rate)
    {
        var t = new Track(rate, ClickLength);
        var sweep = new Sweep(1300, 700, 0.03);
        int n = t.Length;
        float env = 1f, fall = MathF.Exp(-1f / (0.014f * rate));
        for (int i = 0; i < n; i++)
        {
            t.Add(i, Osc.Sine(sweep.Phase((double)i / rate)) * env);
            env *= fall;
        }
        Drums.WoodBlock(t, 0.0, 0.35f, 1500);
        return Mixer.Finish(t, 0.6f, 0.001, 0.03);
    }

    /// <summary>Bubbly pop: a sine that leaps upward as it dies, with a smaller second bubble.</summary>
    public static float[] Pop(int rate)
    {
        var t = new Track(rate, PopLength);
        Bubble(t, 0.0, 380, 1250, 0.045, 1f);
        Bubble(t, 0.045, 600, 1700, 0.035, 0.35f);
        return Mixer.Finish(t, 0.7f, 0.001, 0.04);
    }

    /// <summary>Cheerful pick-up blip: two quick rising notes with a little upward glide.</summary>
    public static float[] Pick(int rate)
    {
        var t = new Track(rate, PickLength);
        Blip(t, 0.0, Note.Hz("G5"), Note.Hz("C6"), 0.07, 0.9f);
        Blip(t, 0.06, Note.Hz("C6"), Note.Hz("G6"), 0.12, 0.8f);
        Mallet.Glockenspiel(t, 0.06, Note.Hz("G6"), 0.1, 0.2f);
        return Mixer.Finish(t, 0.65f, 0.002, 0.05);
    }

    /// <summary>Soft landing: a low padded thud, then a sparkle of three small bells.</summary>
    public static float[] Drop(int rate)
    {
        var t = new Track(rate, DropLength);
        Drums.Kick(t, 0.0, 1f, 170, 60);
        // a puff of dull noise gives the thud its body
        var noise = new Noise(4242);
        var lp = new LowPass(320f, rate);
        int n = (int)(0.12 * rate);
        for (int i = 0; i < n; i++)
        {
            float env = MathF.Exp(-(float)i / (0.03f * rate)) * Math.Min(1f, i / (0.002f * rate));
            t.Add(i, lp.Next(noise.Next()) * env * 1.6f);
        }
        Instruments.Tinkle(t, 0.07, Note.Hz("C7"), 0.4, 0.22f);
        Instruments.Tinkle(t, 0.13, Note.Hz("E7"), 0.4, 0.18f);
        Instruments.Tinkle(t, 0.19, Note.Hz("G7"), 0.4, 0.15f);
        return Mixer.Finish(t, 0.8f, 0.001, 0.08);
    }

    /// <summary>Slide-in whoosh: noise through a resonant band that sweeps up and back, swelling and fading.</summary>
    public static float[] Whoosh(int rate)
    {
        var t = new Track(rate, WhooshLength);
        var noise = new Noise(777);
        var bp = new BandPass(500f, 1.6f, rate);
        var bp2 = new BandPass(700f, 1.6f, rate);
        int n = t.Length;
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            // swell that peaks a little before the middle, like air pushed ahead of the object
            float env = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(x, 0.8f)), 2f);
            float centre = 350f + 2200f * MathF.Sin(MathF.PI * x * 0.9f);
            bp.SetCentre(centre, rate);
            bp2.SetCentre(centre * 1.5f, rate);
            float w = noise.Next();
            t.Add(i, (bp.Next(w) + 0.5f * bp2.Next(w)) * env);
        }
        return Mixer.Finish(t, 0.6f, 0.005, 0.05);
    }

    private static void Bubble(Track t, double start, double fromHz, double toHz, double seconds, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var sweep = new Sweep(fromHz, toHz, seconds);
        int n = (int)(seconds * 2.2 * rate);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            float env = MathF.Sin(MathF.PI * MathF.Min(1f, (float)(s / (seconds * 2.2)))) * MathF.Exp(-(float)(s / (seconds * 0.7)));
            t.Add(at + i, Osc.Sine(sweep.Phase(s)) * env * gain);
        }
    }

    private static void Blip(Track t, double start, double fromHz, double toHz, double seconds, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var sweep = new Sweep(fromHz, toHz, seconds * 0.35);
        var env = new Adsr(0.004f, (float)seconds * 0.6f, 0.3f, (float)seconds * 0.5f);
        float hold = (float)seconds * 0.6f;
        int n = (int)(env.Length(hold) * rate);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            double p = sweep.Phase(s);
            // a touch of the octave and a triangle keep it round but chirpy
            float v = Osc.Sine(p) * 0.8f + Osc.Triangle(p) * 0.2f + Osc.Sine(2 * p) * 0.12f;
            t.Add(at + i, v * env.Level((float)s, hold) * gain);
        }
    }
}
