using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Assets.Sound.Clips;
using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The mixing stage's sounds: flour hissing out of its sack, milk, water and batter pouring, the
/// valves squeaking round, the mixer whirring, and the stove's gas clicking and catching fire.
/// </summary>
/// <remarks>
/// Loops are built from whole cycles, and their filters are warmed up on the loop itself, so the seam
/// is invisible. A pour is shorter than its loop: it swells in from a hush at the loop's start and
/// would breathe out into the same hush at its seam, so a pour that ran on would not click either.
/// </remarks>
internal static class MixingSounds
{
    private const float LoopPeak = 0.5f;
    private const float PourLength = 4f;
    private const float WhirrLength = 1f;

    public static readonly SoundRecipe FlourPour = new("mixing.pour.flour", PourLength, true, RenderFlourPour);
    public static readonly SoundRecipe LiquidPour = new("mixing.pour.liquid", PourLength, true, r => RenderLiquid(r, 1234u, 1100f, 34, 520, 1300));
    public static readonly SoundRecipe BatterPour = new("mixing.pour.batter", PourLength, true, r => RenderLiquid(r, 4321u, 600f, 14, 260, 620));
    public static readonly SoundRecipe MixerWhirr = new("mixing.mixer", WhirrLength, true, RenderWhirr);
    public static readonly SoundRecipe ValveSqueak = new("mixing.valve.squeak", 0.8f, false, RenderSqueak);
    public static readonly SoundRecipe GasClick = new("mixing.gas.click", 0.35f, false, RenderClick);
    public static readonly SoundRecipe FlameWhoosh = new("mixing.flame.whoosh", 1.1f, false, RenderWhoosh);

    /// <summary>Flour sliding out of a sack: a soft sandy hiss with little grains pattering in it.</summary>
    private static float[] RenderFlourPour(int rate)
    {
        var t = new Track(rate, PourLength, wrap: true);
        float[] hiss = LoopNoise(t.Length, 77u);
        BandCircular(hiss, 2600f, 0.7f, rate);
        float[] rustle = LoopNoise(t.Length, 78u);
        BandCircular(rustle, 900f, 1.2f, rate);
        double sway = MachineClips.Whole(1.5, t.Seconds);
        for (int i = 0; i < t.Length; i++)
        {
            double s = (double)i / rate;
            float swell = 0.8f + 0.2f * Osc.Sine(s * sway);
            t.Add(i, (hiss[i] * 0.9f + rustle[i] * 0.5f) * swell);
        }
        var dice = new Noise(90u);
        for (int g = 0; g < 110; g++) Grain(t, Inside(t, dice.NextUnit()), 0.12f + 0.1f * dice.NextUnit(), 3000f + 1500f * dice.NextUnit(), (uint)g + 5u);
        Hush(t);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Running liquid: a rushing band of noise with bubbles popping up through it.</summary>
    private static float[] RenderLiquid(int rate, uint seed, float rush, int bubbles, double lowHz, double highHz)
    {
        var t = new Track(rate, PourLength, wrap: true);
        float[] stream = LoopNoise(t.Length, seed);
        BandCircular(stream, rush, 0.9f, rate);
        float[] body = LoopNoise(t.Length, seed + 1u);
        BandCircular(body, rush * 0.45f, 1.5f, rate);
        for (int i = 0; i < t.Length; i++) t.Add(i, stream[i] * 0.55f + body[i] * 0.45f);
        var dice = new Noise(seed + 2u);
        for (int b = 0; b < bubbles; b++)
        {
            double at = Inside(t, dice.NextUnit());
            double from = lowHz + (highHz - lowHz) * 0.5 * dice.NextUnit();
            Bubble(t, at, from, from * (1.6 + 0.6 * dice.NextUnit()), 0.035 + 0.03 * dice.NextUnit(), 0.5f + 0.4f * dice.NextUnit());
        }
        Hush(t);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Mixer: a busy motor hum with a friendly whine on top and the blade swishing round.</summary>
    private static float[] RenderWhirr(int rate)
    {
        var t = new Track(rate, WhirrLength, wrap: true);
        double len = t.Seconds;
        double motor = MachineClips.Whole(196, len);
        double whine = MachineClips.Whole(880, len);
        double wobble = MachineClips.Whole(6, len);
        double swish = MachineClips.Whole(3, len);
        double step = motor / rate;
        var hum = new float[t.Length];
        for (int i = 0; i < hum.Length; i++) hum[i] = Osc.Saw(i * step, step) * 0.7f + Osc.Sine(i * step * 3) * 0.3f;
        LowPass.ApplyCircular(hum, 2400f, rate);
        float[] air = LoopNoise(t.Length, 321u);
        BandCircular(air, 1800f, 1.1f, rate);
        for (int i = 0; i < t.Length; i++)
        {
            double s = (double)i / rate;
            float c = 0.5f + 0.5f * Osc.Sine(s * swish);
            float tone = Osc.Sine(s * whine + 0.003 * Osc.Sine(s * wobble)) * 0.18f;
            t.Add(i, hum[i] * 0.45f + tone + air[i] * (0.2f + 0.6f * c * c));
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>A valve wheel turning: a rubbery squeak that catches and slips a dozen times, then a soft clunk.</summary>
    private static float[] RenderSqueak(int rate)
    {
        var t = new Track(rate, 0.8f);
        int n = (int)(0.6 * rate);
        double phase = 0;
        var rough = new Noise(404u);
        var band = new BandPass(2200f, 2f, rate);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / rate;
            double hz = 950 + 380 * Math.Sin(s * Math.PI / 0.6) + 60 * Math.Sin(s * 2 * Math.PI * 23);
            phase += hz / rate;
            float catches = 0.5f + 0.5f * Osc.Sine(s * 14);
            float env = MathF.Sin(MathF.PI * (float)(s / 0.6)) * catches * catches;
            float v = Osc.Sine(phase) * 0.6f + Osc.Sine(phase * 2) * 0.25f + band.Next(rough.Next()) * 0.5f;
            t.Add(i, v * env);
        }
        Drums.Clank(t, 0.62, 0.35f, 300);
        return Mixer.Finish(t, 0.6f, 0.004, 0.05);
    }

    /// <summary>The stove's lighter: two bright sparks ticking.</summary>
    private static float[] RenderClick(int rate)
    {
        var t = new Track(rate, 0.35f);
        foreach (double at in new[] { 0.01, 0.12 })
        {
            Drums.Tick(t, at, 1f, 3200);
            var spark = new Noise((uint)(at * 1000) + 9u);
            var band = new BandPass(4200f, 1.5f, rate);
            int n = (int)(0.03 * rate);
            int start = t.IndexOf(at);
            for (int i = 0; i < n; i++) t.Add(start + i, band.Next(spark.Next()) * MathF.Exp(-i / (0.006f * rate)) * 1.4f);
        }
        return Mixer.Finish(t, 0.55f, 0.002, 0.05);
    }

    /// <summary>Gas catching fire: a soft whoomp of air rising in pitch, settling into a quiet roar.</summary>
    private static float[] RenderWhoosh(int rate)
    {
        var t = new Track(rate, 1.1f);
        var noise = new Noise(777u);
        var band = new BandPass(400f, 1.3f, rate);
        var low = new LowPass(500f, rate);
        for (int i = 0; i < t.Length; i++)
        {
            float x = (float)i / t.Length;
            band.SetCentre(400f + 1400f * MathF.Sqrt(x), rate);
            float env = x < 0.08f ? x / 0.08f : MathF.Exp(-(x - 0.08f) * 3.2f);
            float n = noise.Next();
            t.Add(i, (band.Next(n) * 1.1f + low.Next(n) * 0.6f) * env);
        }
        return Mixer.Finish(t, 0.6f, 0.003, 0.15);
    }

    // the pour swells in after a hush at the start and breathes out into it again at the end
    private static void Hush(Track t)
    {
        const double quiet = 0.04, swell = 0.12;
        float[] s = t.Samples;
        for (int i = 0; i < s.Length; i++)
        {
            double from = (double)i / t.Rate, to = t.Seconds - from;
            double edge = Math.Min(from - 0.5 * quiet, to - quiet);
            float k = edge <= 0 ? 0f : edge >= swell ? 1f : 0.5f - 0.5f * MathF.Cos(MathF.PI * (float)(edge / swell));
            s[i] *= k;
        }
    }

    // a moment well clear of the loop's seam, so nothing that rings is cut there
    private static double Inside(Track t, float unit) => 0.05 + unit * (t.Seconds - 0.2);

    private static float[] LoopNoise(int length, uint seed)
    {
        var noise = new Noise(seed);
        var s = new float[length];
        for (int i = 0; i < length; i++) s[i] = noise.Next();
        return s;
    }

    // a band-pass round a loop: the first pass warms the filter up on the loop itself
    private static void BandCircular(float[] s, float centreHz, float q, int rate)
    {
        var band = new BandPass(centreHz, q, rate);
        for (int i = 0; i < s.Length; i++) band.Next(s[i]);
        for (int i = 0; i < s.Length; i++) s[i] = band.Next(s[i]);
    }

    private static void Grain(Track t, double at, float gain, float hz, uint seed)
    {
        var noise = new Noise(seed);
        var band = new BandPass(hz, 2f, t.Rate);
        int start = t.IndexOf(at);
        int n = (int)(0.012 * t.Rate);
        for (int i = 0; i < n; i++) t.Add(start + i, band.Next(noise.Next()) * gain * MathF.Exp(-i / (0.003f * t.Rate)));
    }

    private static void Bubble(Track t, double at, double fromHz, double toHz, double length, float gain)
    {
        int start = t.IndexOf(at);
        int n = (int)(length * t.Rate);
        var sweep = new Sweep(fromHz, toHz, length);
        for (int i = 0; i < n; i++)
        {
            double s = (double)i / t.Rate;
            float x = (float)i / n;
            float env = MathF.Sin(MathF.PI * MathF.Min(1f, x * 4f)) * (1f - x);
            t.Add(start + i, Osc.Sine(sweep.Phase(s)) * env * gain);
        }
    }
}
