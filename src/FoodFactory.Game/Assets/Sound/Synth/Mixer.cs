namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Finishing steps for a clip: soft limiting, peak normalising and click-free fades.</summary>
internal static class Mixer
{
    /// <summary>Finishes a one-shot clip: limits, sets the peak and fades both ends to exact silence.</summary>
    public static float[] Finish(Track track, float peak, double fadeIn = 0.003, double fadeOut = 0.03)
    {
        var s = track.Samples;
        Normalize(s, 1f);
        SoftLimit(s, 0.8f);
        Normalize(s, peak);
        FadeIn(s, track.IndexOf(fadeIn));
        FadeOut(s, track.IndexOf(fadeOut));
        return s;
    }

    /// <summary>Finishes a looping clip: removes any offset, limits and sets the peak; no fades, so the seam stays whole.</summary>
    public static float[] FinishLoop(Track track, float peak)
    {
        var s = track.Samples;
        RemoveOffset(s);
        Normalize(s, 1f);
        SoftLimit(s, 0.8f);
        Normalize(s, peak);
        StartAtQuietest(s, track.IndexOf(0.05));
        return s;
    }

    /// <summary>Turns a loop round so it begins at its first near-silent zero crossing (else the quietest crossing among its first samples), so starting it does not click; the seam is untouched.</summary>
    public static void StartAtQuietest(float[] s, int window)
    {
        const float quiet = 0.005f;
        if (s.Length == 0 || MathF.Abs(s[0]) < quiet) return;
        int n = Math.Min(window, s.Length);
        int best = 0;
        bool crossing = false;
        for (int i = 1; i < n; i++)
        {
            bool here = (s[i - 1] < 0f) != (s[i] < 0f);
            int candidate = here && MathF.Abs(s[i - 1]) < MathF.Abs(s[i]) ? i - 1 : i;
            // a crossing beats any other sample: the wave passes through zero there rather than resting near it
            if (here && (!crossing || MathF.Abs(s[candidate]) < MathF.Abs(s[best])) || !crossing && MathF.Abs(s[i]) < MathF.Abs(s[best]))
            {
                best = candidate;
                crossing |= here;
            }
            // the earliest good start moves the loop the least, so its rhythm stays where it was written
            if (crossing && MathF.Abs(s[best]) < quiet) break;
        }
        if (best == 0) return;
        var head = s[..best];
        Array.Copy(s, best, s, 0, s.Length - best);
        head.CopyTo(s, s.Length - best);
    }

    /// <summary>
    /// Scales a finished clip to a loudness (RMS in dB over the 50 ms stretches that are not
    /// near-silent), bending any peak that would pass <paramref name="ceiling"/> smoothly under it:
    /// clips of a family then sound equally loud whatever their shape.
    /// </summary>
    public static float[] MatchLoudness(float[] s, int rate, double targetDb, float ceiling = 0.95f)
    {
        double now = GatedRmsDb(s, rate);
        if (double.IsNegativeInfinity(now)) return s;
        float k = (float)Math.Pow(10, (targetDb - now) / 20);
        for (int i = 0; i < s.Length; i++) s[i] *= k;
        if (Peak(s) > ceiling)
        {
            for (int i = 0; i < s.Length; i++) s[i] /= ceiling;
            SoftLimit(s, 0.8f);
            for (int i = 0; i < s.Length; i++) s[i] *= ceiling;
        }
        return s;
    }

    /// <summary>RMS in dB full scale over the 50 ms frames louder than -50 dB.</summary>
    public static double GatedRmsDb(float[] s, int rate)
    {
        int frame = Math.Max(1, rate / 20);
        double sum = 0;
        long count = 0;
        for (int start = 0; start + frame <= s.Length; start += frame)
        {
            double e = 0;
            for (int i = start; i < start + frame; i++) e += s[i] * (double)s[i];
            if (e / frame < 1e-5) continue;
            sum += e;
            count += frame;
        }
        return count == 0 ? double.NegativeInfinity : 10 * Math.Log10(sum / count);
    }

    /// <summary>Scales so the largest magnitude equals <paramref name="peak"/>; silence stays silence.</summary>
    public static void Normalize(float[] s, float peak)
    {
        float max = Peak(s);
        if (max < 1e-9f) return;
        float k = peak / max;
        for (int i = 0; i < s.Length; i++) s[i] *= k;
    }

    /// <summary>Largest magnitude in the buffer.</summary>
    public static float Peak(float[] s)
    {
        float max = 0f;
        for (int i = 0; i < s.Length; i++)
        {
            float a = MathF.Abs(s[i]);
            if (a > max) max = a;
        }
        return max;
    }

    /// <summary>Leaves values under the knee alone and bends louder ones smoothly towards 1 (tanh), so peaks round off instead of clipping.</summary>
    public static void SoftLimit(float[] s, float knee)
    {
        float room = 1f - knee;
        for (int i = 0; i < s.Length; i++)
        {
            float x = s[i];
            float a = MathF.Abs(x);
            if (a <= knee) continue;
            float bent = knee + room * MathF.Tanh((a - knee) / room);
            s[i] = x < 0f ? -bent : bent;
        }
    }

    /// <summary>Subtracts the mean, so a loop has no steady offset.</summary>
    public static void RemoveOffset(float[] s)
    {
        double sum = 0;
        for (int i = 0; i < s.Length; i++) sum += s[i];
        float mean = (float)(sum / Math.Max(1, s.Length));
        for (int i = 0; i < s.Length; i++) s[i] -= mean;
    }

    /// <summary>Raised-cosine fade from exact silence over the first samples.</summary>
    public static void FadeIn(float[] s, int samples)
    {
        int n = Math.Min(samples, s.Length);
        for (int i = 0; i < n; i++) s[i] *= Ramp((float)i / n);
    }

    /// <summary>Raised-cosine fade to exact silence at the last sample.</summary>
    public static void FadeOut(float[] s, int samples)
    {
        int n = Math.Min(samples, s.Length);
        int last = s.Length - 1;
        for (int i = 0; i < n; i++) s[last - i] *= Ramp((float)i / n);
    }

    private static float Ramp(float x) => 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
}
