using FoodFactory.Game.Content.Sound.Synth;

namespace FoodFactory.Game.Content.Sound.Clips;

/// <summary>Things in the world: the shop scanner, the oven, the truck, the factory machine, the scale's needle.</summary>
/// <remarks>Loops use frequencies with a whole number of cycles in the loop and filters warmed up on the loop itself, so the seam is invisible.</remarks>
public static class MachineClips
{
    public const float ScannerLength = 0.25f;
    public const float OvenHumLength = 2.0f;
    public const float EngineLength = 1.0f;
    public const float MachineLength = 4.0f;
    public const float NeedleLength = 1.0f;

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

    /// <summary>Factory machine: a soft rumble with a steady clank-clank, ticking gears, a puff of steam and a friendly beep.</summary>
    public static float[] Machine(int rate)
    {
        var t = new Track(rate, MachineLength, wrap: true);
        double len = t.Seconds;
        double hz = Whole(55, len);
        double pulse = Whole(2, len);
        double step = hz / rate;
        var rumble = new float[t.Length];
        for (int i = 0; i < rumble.Length; i++)
        {
            double s = (double)i / rate;
            rumble[i] = (Osc.Saw(i * step, step) * 0.6f + Osc.Sine(i * step * 2) * 0.4f) * (0.8f + 0.2f * Osc.Sine(s * pulse));
        }
        LowPass.ApplyCircular(rumble, 260f, rate);
        for (int i = 0; i < rumble.Length; i++) t.Add(i, rumble[i] * 0.9f);

        // 120 beats a minute: eight beats in the loop
        for (int beat = 0; beat < 8; beat++)
        {
            // the beat sits a little after the loop's start, so the loop begins on the calm rumble
            double at = 0.15 + beat * 0.5;
            if (beat % 2 == 0) Drums.Clank(t, at, 0.55f, 420);
            else Drums.Clank(t, at, 0.3f, 560);
            Drums.WoodBlock(t, at + 0.25, 0.18f, 1250);
        }
        Steam(t, 2.6, 0.22f);
        Instruments.Sine(t, 3.25, Note.Hz("G5"), 0.08, 0.16f);
        Instruments.Sine(t, 3.4, Note.Hz("C6"), 0.1, 0.16f);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    /// <summary>Scale needle: a soft tick-tock, four ticks a second.</summary>
    public static float[] Needle(int rate)
    {
        var t = new Track(rate, NeedleLength, wrap: true);
        for (int i = 0; i < 4; i++) Drums.Tick(t, i * 0.25, i % 2 == 0 ? 1f : 0.75f, i % 2 == 0 ? 2400 : 2000);
        return Mixer.FinishLoop(t, LoopPeak);
    }

    // rounds a frequency to a whole number of cycles in the loop
    private static double Whole(double hz, double seconds) => Math.Max(1, Math.Round(hz * seconds)) / seconds;

    private static void Steam(Track t, double start, float gain)
    {
        int rate = t.Rate;
        int at = t.IndexOf(start);
        var noise = new Noise(1906);
        var band = new BandPass(3000f, 1.2f, rate);
        int n = (int)(0.45 * rate);
        for (int i = 0; i < n; i++)
        {
            float x = (float)i / n;
            float env = MathF.Sin(MathF.PI * x) * MathF.Sin(MathF.PI * x);
            t.Add(at + i, band.Next(noise.Next()) * env * gain);
        }
    }
}
