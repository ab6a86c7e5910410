using System.Numerics;

namespace FoodFactory.Game.Tests.Assets.Sound;

/// <summary>What a listener hears of a clip: how loud it is while it sounds, and where its energy lies.</summary>
internal static class Loudness
{
    /// <summary>RMS in dB full scale over the 50 ms frames that are not near-silent (a gate at -50 dB).</summary>
    public static double GatedRmsDb(float[] s, int rate)
    {
        int frame = rate / 20;
        double sum = 0;
        long count = 0;
        for (int start = 0; start + frame <= s.Length; start += frame)
        {
            double e = 0;
            for (int i = start; i < start + frame; i++) e += s[i] * (double)s[i];
            double rms = Math.Sqrt(e / frame);
            if (rms < 0.00316) continue; // -50 dB
            sum += e;
            count += frame;
        }
        return count == 0 ? double.NegativeInfinity : 10 * Math.Log10(sum / count);
    }

    /// <summary>The share of the clip's energy above a frequency (Hann-windowed spectra of 4096 samples, averaged).</summary>
    public static double ShareAbove(float[] s, int rate, double hz)
    {
        const int n = 4096;
        var buffer = new Complex[n];
        double above = 0, total = 0;
        for (int start = 0; start + n <= s.Length; start += n / 2)
        {
            for (int i = 0; i < n; i++)
            {
                double w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (n - 1));
                buffer[i] = new Complex(s[start + i] * w, 0);
            }
            Fft(buffer);
            for (int k = 1; k < n / 2; k++)
            {
                double p = buffer[k].Magnitude * buffer[k].Magnitude;
                total += p;
                if (k * (double)rate / n >= hz) above += p;
            }
        }
        return total == 0 ? 0 : above / total;
    }

    private static void Fft(Complex[] a)
    {
        int n = a.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (a[i], a[j]) = (a[j], a[i]);
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double angle = -2 * Math.PI / len;
            var wl = new Complex(Math.Cos(angle), Math.Sin(angle));
            for (int i = 0; i < n; i += len)
            {
                Complex w = Complex.One;
                for (int k = 0; k < len / 2; k++)
                {
                    Complex u = a[i + k], v = a[i + k + len / 2] * w;
                    a[i + k] = u + v;
                    a[i + k + len / 2] = u - v;
                    w *= wl;
                }
            }
        }
    }
}
