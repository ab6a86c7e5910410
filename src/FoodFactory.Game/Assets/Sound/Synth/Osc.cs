namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Oscillators over a phase in cycles (any real number, wraps at 1): sine, triangle, band-limited saw and square.</summary>
internal static class Osc
{
    private const int TableSize = 4096;

    // one extra entry so the interpolation never wraps the index
    private static readonly float[] SineTable = BuildSineTable();

    /// <summary>Sine of a phase in cycles, from a table with linear interpolation.</summary>
    public static float Sine(double phase)
    {
        double x = (phase - Math.Floor(phase)) * TableSize;
        int i = (int)x;
        float a = SineTable[i];
        return a + (SineTable[i + 1] - a) * (float)(x - i);
    }

    /// <summary>Triangle that starts at 0 and rises, like the sine.</summary>
    public static float Triangle(double phase)
    {
        double p = phase + 0.75;
        p -= Math.Floor(p);
        return (float)(4.0 * Math.Abs(p - 0.5) - 1.0);
    }

    /// <summary>Saw with polyBLEP edges; <paramref name="step"/> is the phase advance per sample (hz / rate).</summary>
    public static float Saw(double phase, double step)
    {
        double p = phase - Math.Floor(phase);
        return (float)(2.0 * p - 1.0 - PolyBlep(p, step));
    }

    /// <summary>Square with polyBLEP edges; <paramref name="step"/> is the phase advance per sample.</summary>
    public static float Square(double phase, double step)
    {
        double p = phase - Math.Floor(phase);
        double q = p + 0.5;
        q -= Math.Floor(q);
        double v = p < 0.5 ? 1.0 : -1.0;
        return (float)(v + PolyBlep(p, step) - PolyBlep(q, step));
    }

    // smooths the jump of a hard edge over one sample either side, which removes most aliasing
    private static double PolyBlep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0.0;
    }

    private static float[] BuildSineTable()
    {
        var table = new float[TableSize + 1];
        for (int i = 0; i <= TableSize; i++) table[i] = (float)Math.Sin(2.0 * Math.PI * i / TableSize);
        return table;
    }
}
