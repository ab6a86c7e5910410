namespace FoodFactory.Game.Tests.Assets.Sound;

// pitch measurement for the sound tests: a windowed single-frequency probe (goertzel)
internal static class PitchProbe
{
    public static double Power(float[] s, int start, int length, double hz, int rate)
    {
        double w = 2 * Math.PI * hz / rate;
        double coeff = 2 * Math.Cos(w);
        double q1 = 0, q2 = 0;
        int end = Math.Min(s.Length, start + length);
        int n = end - start;
        for (int i = 0; i < n; i++)
        {
            double hann = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Math.Max(1, n - 1));
            double q0 = coeff * q1 - q2 + s[start + i] * hann;
            q2 = q1;
            q1 = q0;
        }
        return q1 * q1 + q2 * q2 - coeff * q1 * q2;
    }

    /// <summary>The strongest frequency in a window, scanned finely between two limits.</summary>
    public static double Peak(float[] s, int start, int length, double fromHz, double toHz, int rate)
    {
        double best = fromHz, bestPower = -1;
        for (double hz = fromHz; hz <= toHz; hz *= 1.0005)
        {
            double p = Power(s, start, length, hz, rate);
            if (p > bestPower) { bestPower = p; best = hz; }
        }
        return best;
    }

    /// <summary>The MIDI note with the most energy in a window, or -1 when the window is nearly silent.</summary>
    public static int DominantMidi(float[] s, int start, int length, int rate, int low = 48, int high = 100)
    {
        double energy = 0;
        int end = Math.Min(s.Length, start + length);
        for (int i = start; i < end; i++) energy += s[i] * s[i];
        if (energy / Math.Max(1, end - start) < 1e-4) return -1;
        int best = -1;
        double bestPower = -1;
        for (int m = low; m <= high; m++)
        {
            double p = Power(s, start, length, 440 * Math.Pow(2, (m - 69) / 12.0), rate);
            if (p > bestPower) { bestPower = p; best = m; }
        }
        return best;
    }
}
