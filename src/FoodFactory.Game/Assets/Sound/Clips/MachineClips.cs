using FoodFactory.Game.Assets.Sound.Synth;

namespace FoodFactory.Game.Assets.Sound.Clips;

/// <summary>Machines more than one stage has: the shop scanner, the oven, the engine.</summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
internal static class MachineClips
{
    public const float ScannerLength = 0.25f;
    public const float OvenHumLength = 2.0f;
    public const float EngineLength = 1.0f;

    private const float LoopPeak = 0.5f;

    /// <summary>
    /// Supermarket beep: a round tone on E6 (in the key of the shop's tune) with a breath of its
    /// octave, easing in and out so it pings rather than buzzes.
    /// </summary>
    public static float[] Scanner(int rate)
    {
        var t = new Track(rate, ScannerLength);
        double step = Note.Hz("E6") / rate;
        var env = new Adsr(0.01f, 0.04f, 0.7f, 0.05f);
        const float hold = 0.14f;
        int n = (int)(env.Length(hold) * rate);
        for (int i = 0; i < n; i++)
        {
            float v = Osc.Sine(i * step) + 0.12f * Osc.Sine(i * step * 2);
            t.Add(i, v * env.Level((float)i / rate, hold));
        }
        return Mixer.Finish(t, 0.5f, 0.002, 0.02);
    }

    /// <summary>
    /// Oven: a warm electric hum (its overtones, not its deep root, carry it on a small speaker),
    /// breathing slowly, over the airy rush of a fan and the odd tick of heating metal.
    /// </summary>
    public static float[] OvenHum(int rate)
    {
        var t = new Track(rate, OvenHumLength, wrap: true);
        double len = t.Seconds;
        double hz = Whole(150, len);
        double breath = Whole(0.5, len);
        double flutter = Whole(3, len);
        var fan = new float[t.Length];
        var noise = new Noise(5150);
        for (int i = 0; i < fan.Length; i++) fan[i] = noise.Next();
        LowPass.ApplyCircular(fan, 2200f, rate);
        HighPass.ApplyCircular(fan, 500f, rate);
        var body = new float[t.Length];
        for (int i = 0; i < t.Length; i++)
        {
            double s = (double)i / rate;
            double p = s * hz;
            float hum = 0.5f * Osc.Sine(p) + 0.8f * Osc.Sine(2 * p) + 0.55f * Osc.Sine(3 * p) + 0.35f * Osc.Sine(4 * p) + 0.15f * Osc.Sine(6 * p);
            float swell = 0.85f + 0.1f * Osc.Sine(s * breath) + 0.05f * Osc.Sine(s * flutter);
            body[i] = hum * swell * 0.5f + fan[i] * 1.6f * swell;
        }
        HighPass.ApplyCircular(body, 220f, rate);
        for (int i = 0; i < body.Length; i++) t.Add(i, body[i]);
        // heating metal: two soft ticks a loop
        Drums.Tick(t, 0.7, 0.25f, 3200);
        Drums.Tick(t, 1.55, 0.18f, 2800);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>
    /// Toy truck: a buzzing putt-putt, a little rattly, idling happily; its pitch lives in the
    /// overtones (the deep root is filtered away), so a tablet's speaker plays all of it.
    /// </summary>
    public static float[] Engine(int rate)
    {
        var t = new Track(rate, EngineLength, wrap: true);
        double len = t.Seconds;
        double hz = Whole(84, len);
        double putt = Whole(14, len);
        double step = hz / rate;
        var raw = new float[t.Length];
        var rattle = new float[t.Length];
        var noise = new Noise(8086);
        for (int i = 0; i < raw.Length; i++)
        {
            double s = (double)i / rate;
            float c = 0.5f + 0.5f * Osc.Sine(s * putt + 0.25);
            float pulse = c * c * c;
            raw[i] = (Osc.Saw(i * step, step) * 0.8f + Osc.Square(i * step * 2, step * 2) * 0.25f) * (0.3f + pulse);
            rattle[i] = noise.Next() * pulse;
        }
        LowPass.ApplyCircular(raw, 1800f, rate);
        HighPass.ApplyCircular(raw, 250f, rate);
        LowPass.ApplyCircular(rattle, 3000f, rate);
        HighPass.ApplyCircular(rattle, 900f, rate);
        for (int i = 0; i < raw.Length; i++) t.Add(i, raw[i] + rattle[i] * 0.5f);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    // rounds a frequency to a whole number of cycles in the loop
    internal static double Whole(double hz, double seconds) => Math.Max(1, Math.Round(hz * seconds)) / seconds;
}
