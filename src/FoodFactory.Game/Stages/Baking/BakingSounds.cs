using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// The baking stage's sounds: the dough belt's rattle, the sauce bottle's squeeze, a topping's
/// plop, the oven lid's motor, the fire's crackle and the oven's ding when the pizzas are done.
/// </summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class BakingSounds
{
    private const float LoopPeak = 0.5f;
    private const float BeltLength = 1.0f, SqueezeLength = 1.4f, PlopLength = 0.32f, LidLength = 1.0f, FireLength = 2.0f, DingLength = 1.6f;

    public static readonly SoundRecipe Belt = new("baking.belt", BeltLength, true, RenderBelt);
    public static readonly SoundRecipe Squeeze = new("baking.squeeze", SqueezeLength, false, RenderSqueeze);
    public static readonly SoundRecipe Plop = new("baking.plop", PlopLength, false, RenderPlop);
    public static readonly SoundRecipe Lid = new("baking.lid", LidLength, true, RenderLid);
    public static readonly SoundRecipe Fire = new("baking.fire", FireLength, true, RenderFire);
    public static readonly SoundRecipe Ding = new("baking.ding", DingLength, false, RenderDing);

    /// <summary>Belt: rollers clattering sixteen times a second over a soft motor buzz.</summary>
    private static float[] RenderBelt(int rate)
    {
        var t = new Track(rate, BeltLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(262, len);
        double wobble = MachineClips.Whole(8, len);
        double step = hz / rate;
        var buzz = new float[t.Length];
        for (int i = 0; i < buzz.Length; i++)
        {
            double s = (double)i / rate;
            buzz[i] = (Osc.Saw(i * step, step) * 0.7f + Osc.Sine(i * step * 2) * 0.3f) * (0.75f + 0.25f * Osc.Sine(s * wobble));
        }
        LowPass.ApplyCircular(buzz, 1100f, rate);
        for (int i = 0; i < buzz.Length; i++) t.Add(i, buzz[i] * 0.35f);
        BandNoise(t, 700f, 1.5f, 0.2f, 4217);
        for (int k = 0; k < 16; k++)
        {
            double at = (k + 0.3) / 16.0 * len;
            Drums.Tick(t, at, k % 2 == 0 ? 0.5f : 0.32f, k % 4 == 0 ? 1700 : 2150);
            if (k % 4 == 2) Drums.WoodBlock(t, at, 0.18f, 820);
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Squeeze: a squelchy burst as the bottle is pressed, then the sauce sputtering out with a few wet plips.</summary>
    private static float[] RenderSqueeze(int rate)
    {
        var t = new Track(rate, SqueezeLength);
        var noise = new Noise(3301);
        var band = new BandPass(2400f, 4f, rate);
        int burst = (int)(0.28 * rate);
        for (int i = 0; i < burst; i++)
        {
            float x = (float)i / burst;
            band.SetCentre(2400f * MathF.Pow(700f / 2400f, x), rate);
            float env = MathF.Min(1f, i / (0.01f * rate)) * (1f - x) * (1f - x);
            t.Add(i, band.Next(noise.Next()) * env * 1.2f);
        }
        var gurgle = new BandPass(900f, 3f, rate);
        int from = (int)(0.2 * rate), to = (int)(1.25 * rate);
        for (int i = from; i < to; i++)
        {
            double s = (double)i / rate;
            float x = (float)(i - from) / (to - from);
            gurgle.SetCentre(750f + 350f * Osc.Sine(s * 6.5), rate);
            float glug = 0.55f + 0.45f * Osc.Sine(s * 13.0);
            float env = MathF.Min(1f, x * 8f) * (1f - x);
            t.Add(i, gurgle.Next(noise.Next()) * glug * env * 0.7f);
        }
        foreach ((double at, double hz) in new[] { (0.42, 620.0), (0.71, 540.0), (1.02, 700.0) }) Bloop(t, at, hz, 0.35f);
        return Mixer.Finish(t, 0.7f, 0.003, 0.05);
    }

    /// <summary>Plop: a round bubbly bloop as a topping lands on the pizza.</summary>
    private static float[] RenderPlop(int rate)
    {
        var t = new Track(rate, PlopLength);
        Bloop(t, 0.0, 330, 1f);
        Drums.Kick(t, 0.0, 0.35f, 220, 110);
        return Mixer.Finish(t, 0.75f, 0.002, 0.04);
    }

    /// <summary>Lid: a geared motor whirring with a ratchet clicking twelve times a second.</summary>
    private static float[] RenderLid(int rate)
    {
        var t = new Track(rate, LidLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(330, len);
        double flutter = MachineClips.Whole(12, len);
        double step = hz / rate;
        var motor = new float[t.Length];
        for (int i = 0; i < motor.Length; i++)
        {
            double s = (double)i / rate;
            motor[i] = (Osc.Square(i * step, step) * 0.6f + Osc.Saw(i * step * 3, step * 3) * 0.3f) * (0.8f + 0.2f * Osc.Sine(s * flutter));
        }
        LowPass.ApplyCircular(motor, 2400f, rate);
        for (int i = 0; i < motor.Length; i++) t.Add(i, motor[i] * 0.5f);
        for (int k = 0; k < 12; k++) Drums.Tick(t, (k + 0.5) / 12.0 * len, 0.45f, 2600);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Fire: the burner's soft breathing roar with wood crackling and the odd bigger snap.</summary>
    private static float[] RenderFire(int rate)
    {
        var t = new Track(rate, FireLength, wrap: true);
        double len = t.Seconds;
        double hz = MachineClips.Whole(330, len);
        double breath = MachineClips.Whole(1.5, len);
        for (int i = 0; i < t.Length; i++)
        {
            double s = (double)i / rate;
            float swell = 0.8f + 0.2f * Osc.Sine(s * breath);
            t.Add(i, (Osc.Sine(s * hz) * 0.3f + Osc.Sine(s * hz * 1.5) * 0.12f) * swell);
        }
        BandNoise(t, 420f, 0.9f, 1.1f, 7717);
        BandNoise(t, 1300f, 1.2f, 0.35f, 5021);
        var pick = new Noise(99);
        var noise = new Noise(1234);
        for (int k = 0; k < 70; k++)
        {
            // crackles keep clear of the seam, so the loop's ends carry only the roar
            double at = 0.1 + pick.NextUnit() * (FireLength - 0.25);
            bool snap = k % 9 == 0;
            float centre = 1400f + 2600f * pick.NextUnit();
            float gain = snap ? 0.55f : 0.2f + 0.3f * pick.NextUnit();
            int n = (int)((snap ? 0.018 : 0.004 + 0.006 * pick.NextUnit()) * rate);
            var band = new BandPass(centre, 2f, rate);
            int start = t.IndexOf(at);
            for (int i = 0; i < n; i++)
            {
                float env = MathF.Exp(-5f * i / n) * MathF.Min(1f, i / 6f);
                t.Add(start + i, band.Next(noise.Next()) * env * gain * 3f);
            }
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Ding: the oven's bell, twice, bright and round: the pizzas are ready.</summary>
    private static float[] RenderDing(int rate)
    {
        var t = new Track(rate, DingLength);
        FmBell.Strike(t, 0.0, Note.Hz("G6"), 1.5, 0.9f, ratio: 3.0, index: 1.6, decay: 0.4);
        FmBell.Strike(t, 0.2, Note.Hz("G6"), 1.3, 0.6f, ratio: 3.0, index: 1.4, decay: 0.4);
        Mallet.Glockenspiel(t, 0.2, Note.Hz("D7"), 0.6, 0.25f);
        return Mixer.Finish(t, 0.7f, 0.002, 0.2);
    }

    // a bubble: a sine whose pitch leaps up as it pops, dying fast
    private static void Bloop(Track t, double start, double hz, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        int n = (int)(0.16 * rate);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            double f = hz * (1.0 + 1.6 * (1.0 - Math.Exp(-x * 9.0)));
            phase += f / rate;
            float env = MathF.Min(1f, i / (0.004f * rate)) * MathF.Exp(-x * 5f);
            t.Add(at + i, Osc.Sine(phase) * env * gain);
        }
    }

    // band-limited noise over a whole looping track: warmed up on the loop so it wraps cleanly
    private static void BandNoise(Track t, float centre, float q, float gain, uint seed)
    {
        var raw = new float[t.Length];
        var noise = new Noise(seed);
        for (int i = 0; i < raw.Length; i++) raw[i] = noise.Next();
        var band = new BandPass(centre, q, t.Rate);
        for (int i = 0; i < raw.Length; i++) band.Next(raw[i]);
        for (int i = 0; i < raw.Length; i++) t.Add(i, band.Next(raw[i]) * gain);
    }
}
