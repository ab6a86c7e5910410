using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Clips;

/// <summary>
/// The voices of the things a child pokes while a stage runs, and of the stage's gentle answers:
/// a lever's clack, a panel's beeps, a steam whistle's toot, a bird's tweet, a bin lid's clang, a
/// counter bell, a duck's squeak, a clock's cuckoo, a sun's sparkle, a cloud's boing; a soft boop when a thing glides home, a "not
/// yet" for a button that does not work yet, and the whirr of a hurried machine.
/// </summary>
internal static class ToyClips
{
    public const float LeverLength = 0.45f;
    public const float PanelLength = 0.6f;
    public const float WhistleLength = 0.95f;
    public const float TweetLength = 0.65f;
    public const float BinLength = 0.7f;
    public const float BellLength = 1.1f;
    public const float SqueakLength = 0.4f;
    public const float CuckooLength = 0.8f;
    public const float SunLength = 1.1f;
    public const float BoingLength = 0.7f;
    public const float BoopLength = 0.3f;
    public const float NotYetLength = 0.42f;
    public const float WhirrLength = 1.0f;

    /// <summary>A lever thrown and sprung back: a ratchet's clicks, a wooden clack and a springy thunk.</summary>
    public static float[] Lever(int rate)
    {
        var t = new Track(rate, LeverLength);
        for (int i = 0; i < 4; i++) Drums.Tick(t, 0.01 + i * 0.025, 0.22f, 3000 - i * 250);
        Drums.WoodBlock(t, 0.11, 0.8f, 700);
        Drums.Kick(t, 0.11, 0.45f, 220, 90);
        Drums.WoodBlock(t, 0.27, 0.45f, 900);
        return Mixer.Finish(t, 0.7f, 0.001, 0.06);
    }

    /// <summary>A toy control panel: three round beeps climbing, one a lamp.</summary>
    public static float[] Panel(int rate)
    {
        var t = new Track(rate, PanelLength);
        string[] notes = ["C6", "E6", "G6"];
        for (int i = 0; i < notes.Length; i++) Beep(t, 0.02 + i * 0.14, Note.Hz(notes[i]), 0.11, 0.8f);
        Mallet.Glockenspiel(t, 0.3, Note.Hz("C7"), 0.25, 0.25f);
        return Mixer.Finish(t, 0.65f, 0.001, 0.06);
    }

    /// <summary>A little steam whistle: a breathy two-note chord that swells and dies with a hiss.</summary>
    public static float[] Whistle(int rate)
    {
        var t = new Track(rate, WhistleLength);
        var noise = new Noise(2718);
        var hiss = new BandPass(3200f, 0.9f, rate);
        var breath = new BandPass(1100f, 3f, rate);
        double a = Note.Hz("A5"), c = Note.Hz("C#6"), e = Note.Hz("E6");
        double pa = 0, pc = 0, pe = 0;
        int n = t.Length;
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            float swell = MathF.Min(1f, s / 0.06f) * MathF.Max(0f, 1f - MathF.Max(0f, s - 0.5f) / 0.35f);
            // a small vibrato, as steam never blows quite steady
            double wobble = 1.0 + 0.004 * Math.Sin(s * 31.0);
            pa += a * wobble / rate;
            pc += c * wobble / rate;
            pe += e * wobble / rate;
            float tone = 0.5f * Osc.Sine(pa) + 0.35f * Osc.Sine(pc) + 0.25f * Osc.Sine(pe);
            float w = noise.Next();
            float puff = MathF.Exp(-s * 5f);
            t.Add(i, (tone * (0.8f + 0.3f * breath.Next(w)) * swell) + hiss.Next(w) * (0.35f * swell + 0.6f * puff * MathF.Min(1f, s / 0.01f)));
        }
        return Mixer.Finish(t, 0.6f, 0.004, 0.1);
    }

    /// <summary>A bird: three quick chirps sliding down, then a trill.</summary>
    public static float[] Tweet(int rate)
    {
        var t = new Track(rate, TweetLength);
        Chirp(t, 0.0, 4200, 2600, 0.07, 0.9f);
        Chirp(t, 0.1, 4400, 2800, 0.07, 0.85f);
        Chirp(t, 0.2, 4000, 2500, 0.08, 0.8f);
        for (int i = 0; i < 5; i++) Chirp(t, 0.34 + i * 0.045, 3400, 3000, 0.035, 0.55f);
        return Mixer.Finish(t, 0.55f, 0.001, 0.05);
    }

    /// <summary>A bin's lid flipped up and let fall: a hollow clang and a tinny rattle.</summary>
    public static float[] Bin(int rate)
    {
        var t = new Track(rate, BinLength);
        Drums.Clank(t, 0.0, 0.35f, 520);
        Drums.Clank(t, 0.32, 0.8f, 380);
        FmBell.Strike(t, 0.32, 610, 0.35, 0.25f);
        Drums.Clank(t, 0.42, 0.3f, 450);
        Drums.Clank(t, 0.48, 0.15f, 470);
        return Mixer.Finish(t, 0.7f, 0.001, 0.08);
    }

    /// <summary>A shop's counter bell: one clear ring.</summary>
    public static float[] Bell(int rate)
    {
        var t = new Track(rate, BellLength);
        FmBell.Strike(t, 0.0, Note.Hz("A6"), 1.0, 0.8f);
        Mallet.Glockenspiel(t, 0.0, Note.Hz("A6"), 0.6, 0.35f);
        return Mixer.Finish(t, 0.6f, 0.001, 0.15);
    }

    /// <summary>A rubber duck squeezed: a squeak that bends up and down.</summary>
    public static float[] Squeak(int rate)
    {
        var t = new Track(rate, SqueakLength);
        int n = t.Length;
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            float env = MathF.Min(1f, s / 0.015f) * MathF.Exp(-MathF.Max(0f, s - 0.18f) * 18f);
            double hz = 900 + 500 * MathF.Sin(MathF.PI * MathF.Min(1f, s / 0.3f));
            phase += hz / rate;
            t.Add(i, (Osc.Triangle(phase) * 0.7f + Osc.Sine(phase * 2) * 0.3f) * env);
        }
        return Mixer.Finish(t, 0.55f, 0.002, 0.05);
    }

    /// <summary>A cuckoo clock: two soft falling notes.</summary>
    public static float[] Cuckoo(int rate)
    {
        var t = new Track(rate, CuckooLength);
        Hoot(t, 0.02, Note.Hz("E5"), 0.22, 0.9f);
        Hoot(t, 0.32, Note.Hz("C5"), 0.3, 0.85f);
        Drums.Tick(t, 0.0, 0.15f, 2600);
        return Mixer.Finish(t, 0.6f, 0.002, 0.08);
    }

    /// <summary>
    /// The sun: five glockenspiel notes climbing through the notes the menu's and the drive's keys
    /// share (G A D E G), with a tinkle on top, so it sits over either tune.
    /// </summary>
    public static float[] Sun(int rate)
    {
        var t = new Track(rate, SunLength);
        string[] notes = ["G5", "A5", "D6", "E6", "G6"];
        for (int i = 0; i < notes.Length; i++) Mallet.Glockenspiel(t, 0.01 + i * 0.075, Note.Hz(notes[i]), 0.3, 0.55f + 0.08f * i);
        Instruments.Tinkle(t, 0.38, Note.Hz("D7"), 0.5, 0.22f);
        Instruments.Tinkle(t, 0.46, Note.Hz("G7"), 0.5, 0.16f);
        return Mixer.Finish(t, 0.55f, 0.001, 0.2);
    }

    /// <summary>A cloud bounced: a soft spring's boing that swoops up and wobbles away, and a breath of air.</summary>
    public static float[] Boing(int rate)
    {
        var t = new Track(rate, BoingLength);
        int n = t.Length;
        double phase = 0;
        var noise = new Noise(4242);
        var air = new BandPass(1400f, 1.2f, rate);
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            // up from a low note, then a wobble that slows as it dies
            double hz = (170 + 240 * (1 - Math.Exp(-s / 0.05))) * (1 + 0.09 * Math.Sin(s * 2 * Math.PI * (16 - 8 * s)) * Math.Exp(-s * 2));
            phase += hz / rate;
            float env = MathF.Min(1f, s / 0.008f) * MathF.Exp(-s / 0.2f);
            float puff = air.Next(noise.Next()) * MathF.Exp(-s / 0.06f) * 0.35f;
            t.Add(i, (Osc.Sine(phase) * 0.8f + Osc.Sine(phase * 2) * 0.15f) * env + puff);
        }
        return Mixer.Finish(t, 0.55f, 0.001, 0.08);
    }

    /// <summary>A thing let go gliding home: one soft low bubble.</summary>
    public static float[] Boop(int rate)
    {
        var t = new Track(rate, BoopLength);
        var sweep = new Sweep(520, 300, 0.16);
        int n = t.Length;
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            float env = MathF.Min(1f, (float)s / 0.01f) * MathF.Exp(-(float)s * 14f);
            double p = sweep.Phase(s);
            t.Add(i, (Osc.Sine(p) + 0.2f * Osc.Sine(2 * p)) * env);
        }
        return Mixer.Finish(t, 0.5f, 0.001, 0.05);
    }

    /// <summary>A button that does not work yet: a friendly "uh-uh", two soft notes, the second lower.</summary>
    public static float[] NotYet(int rate)
    {
        var t = new Track(rate, NotYetLength);
        Beep(t, 0.0, Note.Hz("E5"), 0.1, 0.8f);
        Beep(t, 0.15, Note.Hz("B4"), 0.16, 0.75f);
        return Mixer.Finish(t, 0.5f, 0.001, 0.06);
    }

    /// <summary>A machine hurried along: a soft quick whirr, a motor spinning high, a little wobbly.</summary>
    public static float[] Whirr(int rate)
    {
        var t = new Track(rate, WhirrLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(330, len);
        double spin = MachineClips.Whole(12, len);
        var body = new float[t.Length];
        var air = new float[t.Length];
        var noise = new Noise(1234);
        for (int i = 0; i < body.Length; i++)
        {
            double s = (double)i / rate;
            float wob = 0.75f + 0.25f * Osc.Sine(s * spin);
            body[i] = (0.6f * Osc.Sine(s * hz) + 0.3f * Osc.Sine(2 * s * hz) + 0.15f * Osc.Sine(3 * s * hz)) * wob;
            air[i] = noise.Next() * wob;
        }
        LowPass.ApplyCircular(air, 2600f, rate);
        HighPass.ApplyCircular(air, 700f, rate);
        for (int i = 0; i < body.Length; i++) t.Add(i, body[i] * 0.6f + air[i] * 1.2f);
        return Mixer.FinishLoop(t, 0.5f);
    }

    private static void Beep(Track t, double start, double hz, double seconds, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var env = new Adsr(0.004f, 0.03f, 0.7f, 0.05f);
        float hold = (float)seconds;
        int n = (int)(env.Length(hold) * rate);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            double p = s * hz;
            t.Add(at + i, (Osc.Sine(p) * 0.8f + Osc.Triangle(p) * 0.25f) * env.Level((float)s, hold) * gain);
        }
    }

    private static void Chirp(Track t, double start, double fromHz, double toHz, double seconds, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var sweep = new Sweep(fromHz, toHz, seconds);
        int n = (int)(seconds * rate);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            float env = MathF.Sin(MathF.PI * (float)(s / seconds));
            t.Add(at + i, Osc.Sine(sweep.Phase(s)) * env * env * gain);
        }
    }

    private static void Hoot(Track t, double start, double hz, double seconds, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var env = new Adsr(0.03f, 0.05f, 0.8f, 0.12f);
        float hold = (float)seconds;
        int n = (int)(env.Length(hold) * rate);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            double p = s * hz;
            t.Add(at + i, (Osc.Sine(p) + 0.25f * Osc.Sine(2 * p) + 0.1f * Osc.Sine(3 * p)) * env.Level((float)s, hold) * gain);
        }
    }
}
