using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The packing stage's sounds: the conveyor's hum, the box closing, the truck's reversing beeper,
/// its air brakes and its happy horn, and the doorbell and the hooray where the delivery arrives.
/// (The engine is the shared one.)
/// </summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class PackingSounds
{
    private const float LoopPeak = 0.5f;
    private const float HumLength = 2.0f;
    private const float BeeperLength = 1.0f;
    private const float BoxLength = 0.55f;
    private const float BrakeLength = 0.6f;
    private const float HornLength = 0.95f;

    public static readonly SoundRecipe ConveyorHum = new("conveyor.hum", HumLength, true, RenderHum);
    public static readonly SoundRecipe Beeper = new("truck.beeper", BeeperLength, true, RenderBeeper);
    public static readonly SoundRecipe BoxClose = new("box.close", BoxLength, false, RenderBoxClose);
    public static readonly SoundRecipe Brake = new("truck.brake", BrakeLength, false, RenderBrake);
    public static readonly SoundRecipe Horn = new("truck.horn", HornLength, false, RenderHorn);

    /// <summary>The delivery's doorbell, "ding-dong", and the glad child's little "hooray" of bells, both in C like the factory's tune.</summary>
    public static readonly SoundRecipe Doorbell = new("delivery.doorbell", DoorbellLength, false, RenderDoorbell);
    public static readonly SoundRecipe Hooray = new("delivery.hooray", HoorayLength, false, RenderHooray);

    private const float DoorbellLength = 1.3f;
    private const float HoorayLength = 1.4f;

    /// <summary>Conveyor: an electric motor's whine in its overtones, the rollers' soft clatter and the belt's hiss.</summary>
    private static float[] RenderHum(int rate)
    {
        var t = new Track(rate, HumLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(110, len);
        double wobble = MachineClips.Whole(1.5, len);
        var body = new float[t.Length];
        var hiss = new float[t.Length];
        var noise = new Noise(9090);
        for (int i = 0; i < body.Length; i++)
        {
            double s = (double)i / rate;
            double p = s * hz;
            float whine = 0.35f * Osc.Sine(p) + 0.6f * Osc.Sine(3 * p) + 0.5f * Osc.Sine(4 * p) + 0.3f * Osc.Sine(6 * p) + 0.15f * Osc.Sine(9 * p);
            body[i] = whine * (0.9f + 0.1f * Osc.Sine(s * wobble));
            hiss[i] = noise.Next();
        }
        HighPass.ApplyCircular(body, 260f, rate);
        LowPass.ApplyCircular(hiss, 3200f, rate);
        HighPass.ApplyCircular(hiss, 1400f, rate);
        for (int i = 0; i < body.Length; i++) t.Add(i, body[i] * 0.55f + hiss[i] * 0.35f);
        // the rollers: eight soft clacks a second, every other one lighter
        for (int k = 0; k < 16; k++)
        {
            double at = 0.03 + k * 0.125;
            Drums.WoodBlock(t, at, k % 2 == 0 ? 0.22f : 0.14f, k % 2 == 0 ? 820 : 1050);
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Reversing beeper: one clear beep a second, the sound of a truck backing up.</summary>
    private static float[] RenderBeeper(int rate)
    {
        var t = new Track(rate, BeeperLength, wrap: true);
        double hz = MachineClips.Whole(1040, t.Seconds);
        int start = t.IndexOf(0.08), n = t.IndexOf(0.36);
        int edge = t.IndexOf(0.015);
        double step = hz / rate;
        var lp = new LowPass(3000f, rate);
        for (int i = 0; i < n; i++)
        {
            float env = Math.Min(1f, Math.Min(i, n - 1 - i) / (float)edge);
            float v = 0.8f * Osc.Sine(i * step) + 0.2f * Osc.Square(i * step, step);
            t.Add(start + i, lp.Next(v) * env);
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>The lid comes down: a papery flap, then a hollow cardboard "thwump" pitched where a small speaker plays it.</summary>
    private static float[] RenderBoxClose(int rate)
    {
        var t = new Track(rate, BoxLength);
        var noise = new Noise(1313);
        var flap = new BandPass(2000f, 1.4f, rate);
        int n = t.IndexOf(0.12);
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            t.Add(i, flap.Next(noise.Next()) * x * x * 0.5f);
        }
        const double hit = 0.12;
        int at = t.IndexOf(hit);
        Drums.Kick(t, hit, 0.55f, 360, 190);
        // the box's hollow body: a short burst of noise ringing round 700 Hz
        var body = new BandPass(700f, 2.2f, rate);
        int thud = t.IndexOf(0.14);
        for (int i = 0; i < thud; i++)
        {
            float env = MathF.Exp(-(float)i / (0.03f * rate)) * Math.Min(1f, i / (0.002f * rate));
            t.Add(at + i, body.Next(noise.Next()) * env * 3f);
        }
        Drums.WoodBlock(t, hit, 0.5f, 640);
        Drums.WoodBlock(t, hit + 0.01, 0.25f, 930);
        // nothing a tablet cannot play: what is left below its speaker is only mud
        var high = new HighPass(230f, rate);
        float[] samples = t.Samples;
        for (int i = 0; i < samples.Length; i++) samples[i] = high.Next(samples[i]);
        return Mixer.Finish(t, 0.8f, 0.002, 0.08);
    }

    /// <summary>Air brakes: a quick "pssht" that dies away.</summary>
    private static float[] RenderBrake(int rate)
    {
        var t = new Track(rate, BrakeLength);
        var noise = new Noise(4711);
        var band = new BandPass(3400f, 0.9f, rate);
        var low = new BandPass(1500f, 1.2f, rate);
        int n = t.IndexOf(0.55);
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            float env = Math.Min(1f, s / 0.012f) * MathF.Exp(-s * 7f);
            float w = noise.Next();
            t.Add(i, (band.Next(w) + 0.4f * low.Next(w)) * env);
        }
        return Mixer.Finish(t, 0.5f, 0.002, 0.1);
    }

    /// <summary>Happy horn: "beep beep!", two toots of a bright little two-note horn.</summary>
    private static float[] RenderHorn(int rate)
    {
        var t = new Track(rate, HornLength);
        Toot(t, 0.0, 0.16);
        Toot(t, 0.26, 0.42);
        return Mixer.Finish(t, 0.75f, 0.003, 0.08);
    }

    /// <summary>Doorbell: two soft bell tones falling a third, E then C, as a house's bell rings far off.</summary>
    private static float[] RenderDoorbell(int rate)
    {
        var t = new Track(rate, DoorbellLength);
        FmBell.Strike(t, 0.0, Note.Hz("E5"), 0.9, 0.5f, ratio: 2.0, index: 1.2, decay: 0.35);
        FmBell.Strike(t, 0.42, Note.Hz("C5"), 0.85, 0.5f, ratio: 2.0, index: 1.2, decay: 0.4);
        return Mixer.Finish(t, 0.6f, 0.002, 0.1);
    }

    /// <summary>Hooray: a quick rising run of glockenspiel notes up the C chord, with a sparkle over the last.</summary>
    private static float[] RenderHooray(int rate)
    {
        var t = new Track(rate, HoorayLength);
        string[] run = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < run.Length; i++) Mallet.Glockenspiel(t, i * 0.09, Note.Hz(run[i]), 0.3, i == run.Length - 1 ? 0.9f : 0.7f);
        Mallet.MusicBox(t, 0.36, Note.Hz("E6"), 0.5, 0.35f);
        Mallet.MusicBox(t, 0.45, Note.Hz("G6"), 0.5, 0.3f);
        return Mixer.Finish(t, 0.7f, 0.002, 0.15);
    }

    private static void Toot(Track t, double start, double length)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        int n = t.IndexOf(length + 0.06);
        var lp = new LowPass(2600f, rate);
        double p1 = 0, p2 = 0;
        double f1 = Note.Hz("A4"), f2 = Note.Hz("C#5");
        for (int i = 0; i < n; i++)
        {
            float s = (float)i / rate;
            // a little lift in pitch as the horn catches, like a squeezed toy horn
            double bend = 1.0 - 0.04 * Math.Exp(-s / 0.03);
            double s1 = f1 * bend / rate, s2 = f2 * bend / rate;
            p1 += s1;
            p2 += s2;
            float env = Math.Min(1f, s / 0.01f) * (s < length ? 1f : MathF.Max(0f, 1f - (s - (float)length) / 0.06f));
            float v = 0.5f * Osc.Square(p1, s1) + 0.5f * Osc.Square(p2, s2) + 0.3f * Osc.Sine(p1 * 2);
            t.Add(at + i, lp.Next(v) * env * 0.6f);
        }
    }
}
