
namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Plucked string (Karplus-Strong): a burst of soft noise circulating in a tuned delay line that loses its highs each pass.</summary>
internal static class Pluck
{
    /// <summary>Adds one plucked note; <paramref name="brightness"/> 0..1 sets the pluck's colour, <paramref name="ring"/> the seconds its fundamental takes to fall to a third.</summary>
    public static void Play(Track track, double start, double hz, double length, float gain, float brightness = 0.5f, float ring = 0.4f)
    {
        // loss per trip round the loop, so every string rings about as long whatever its pitch
        float sustain = (float)Math.Exp(-1.0 / (ring * hz));
        int rate = track.Rate;
        // the two-point average shortens the loop by half a sample and the all-pass adds the fraction (kept within 0.1..1.1)
        double period = rate / hz + 0.5;
        int n = (int)Math.Floor(period - 0.1);
        if (n < 2) return;
        double frac = period - n;
        float c = (float)((1.0 - frac) / (1.0 + frac));

        var line = new float[n];
        var noise = new Noise((uint)(hz * 7919.0) ^ (uint)(start * 104729.0) ^ 0x5bd1e995u);
        var colour = new LowPass(200f + brightness * brightness * 9000f, rate);
        float mean = 0f;
        for (int i = 0; i < n; i++)
        {
            line[i] = colour.Next(noise.Next());
            mean += line[i];
        }
        mean /= n;
        float max = 1e-6f;
        for (int i = 0; i < n; i++)
        {
            line[i] -= mean;
            max = Math.Max(max, MathF.Abs(line[i]));
        }
        float scale = gain / max;

        int at = track.IndexOf(start);
        int count = (int)(length * rate);
        int tail = Math.Min(count, (int)(0.02 * rate) + 1);
        int attack = Math.Max(1, (int)(0.0015 * rate));
        int idx = 0;
        float apIn = 0f, apOut = 0f;
        for (int i = 0; i < count; i++)
        {
            float y = line[idx];
            int next = idx + 1 == n ? 0 : idx + 1;
            float avg = 0.5f * (y + line[next]) * sustain;
            float ap = c * avg + apIn - c * apOut;
            apIn = avg;
            apOut = ap;
            line[idx] = ap;
            idx = next;

            float v = y * scale;
            if (i < attack) v *= (float)i / attack;
            int left = count - i;
            if (left < tail) v *= (float)left / tail;
            track.Add(at + i, v);
        }
    }
}
