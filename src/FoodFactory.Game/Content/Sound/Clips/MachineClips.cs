using FoodFactory.Game.Content.Sound.Synth;

namespace FoodFactory.Game.Content.Sound.Clips;

/// <summary>Machines more than one stage has: the shop scanner, the oven, the engine.</summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
public static class MachineClips
{
    public const float ScannerLength = 0.25f;
    public const float OvenHumLength = 2.0f;
    public const float EngineLength = 1.0f;

    private const float LoopPeak = 0.5f;

    /// <summary>Supermarket beep: a clean tone with a little squareness, filtered so it is not harsh.</summary>
    public static float[] Scanner(int rate)
    {
        var t = new Track(rate, ScannerLength);
        double hz = Note.Hz("A6");
        double step = hz / rate;
        var env = new Adsr(0.004f, 0.02f, 0.85f, 0.03f);
        var lp = new LowPass(3800f, rate);
        const float hold = 0.15f;
        int n = (int)(env.Length(hold) * rate);
        for (int i = 0; i < n; i++)
        {
            float v = 0.75f * Osc.Sine(i * step) + 0.25f * Osc.Square(i * step, step);
            t.Add(i, lp.Next(v) * env.Level((float)i / rate, hold));
        }
        return Mixer.Finish(t, 0.6f, 0.002, 0.02);
    }

    /// <summary>Oven: a warm 100 Hz hum with its overtones, breathing slowly, over a soft fan.</summary>
    public static float[] OvenHum(int rate)
    {
        var t = new Track(rate, OvenHumLength, wrap: true);
        double len = t.Seconds;
        double hz = Whole(100, len);
        double breath = Whole(0.5, len);
        double flutter = Whole(3, len);
        var fan = new float[t.Length];
        var noise = new Noise(5150);
        for (int i = 0; i < fan.Length; i++) fan[i] = noise.Next();
        LowPass.ApplyCircular(fan, 300f, rate);
        for (int i = 0; i < t.Length; i++)
        {
            double s = (double)i / rate;
            double p = s * hz;
            float hum = Osc.Sine(p) + 0.45f * Osc.Sine(2 * p) + 0.2f * Osc.Sine(3 * p) + 0.08f * Osc.Sine(4 * p);
            float swell = 0.85f + 0.1f * Osc.Sine(s * breath) + 0.05f * Osc.Sine(s * flutter);
            t.Add(i, hum * swell * 0.6f + fan[i] * 2.5f);
        }
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Toy truck: a low buzzing putt-putt, a little rattly, idling happily.</summary>
    public static float[] Engine(int rate)
    {
        var t = new Track(rate, EngineLength, wrap: true);
        double len = t.Seconds;
        double hz = Whole(56, len);
        double putt = Whole(14, len);
        double step = hz / rate;
        var raw = new float[t.Length];
        var noise = new Noise(8086);
        for (int i = 0; i < raw.Length; i++)
        {
            double s = (double)i / rate;
            float c = 0.5f + 0.5f * Osc.Sine(s * putt + 0.25);
            float pulse = c * c * c;
            raw[i] = (Osc.Saw(i * step, step) * 0.8f + Osc.Sine(i * step * 1.5) * 0.3f + noise.Next() * 0.35f) * (0.25f + pulse);
        }
        LowPass.ApplyCircular(raw, 520f, rate);
        for (int i = 0; i < raw.Length; i++) t.Add(i, raw[i]);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    // rounds a frequency to a whole number of cycles in the loop
    internal static double Whole(double hz, double seconds) => Math.Max(1, Math.Round(hz * seconds)) / seconds;
}
