
namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Struck bars and bells built from decaying sine partials (marimba, xylophone, glockenspiel, music box).</summary>
internal static class Mallet
{
    private static readonly Partial[] MarimbaPartials = [new(1.0, 1f, 1f), new(3.93, 0.3f, 0.22f), new(9.2, 0.06f, 0.08f)];
    private static readonly Partial[] XylophonePartials = [new(1.0, 1f, 1f), new(3.0, 0.35f, 0.35f), new(6.1, 0.1f, 0.15f)];
    private static readonly Partial[] GlockPartials = [new(1.0, 1f, 1f), new(2.76, 0.35f, 0.45f), new(5.4, 0.15f, 0.2f), new(8.93, 0.05f, 0.1f)];
    private static readonly Partial[] MusicBoxPartials = [new(1.0, 1f, 1f), new(2.0, 0.18f, 0.5f), new(4.2, 0.12f, 0.25f), new(6.8, 0.04f, 0.1f)];

    /// <summary>Warm wooden bar; the ring shortens as the note rises.</summary>
    public static void Marimba(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, MarimbaPartials, RingFor(hz, 0.32), 0.003);

    /// <summary>Bright, dry wooden bar.</summary>
    public static void Xylophone(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, XylophonePartials, RingFor(hz, 0.22), 0.0015);

    /// <summary>Steel bar with long shimmering ring.</summary>
    public static void Glockenspiel(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, GlockPartials, RingFor(hz, 0.6), 0.002);

    /// <summary>Tiny tuned comb: a pure tone with a little sparkle.</summary>
    public static void MusicBox(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, MusicBoxPartials, RingFor(hz, 0.5), 0.0015);

    /// <summary>Adds a struck sound with the given partials; <paramref name="ring"/> is the base decay time constant in seconds.</summary>
    public static void Strike(Track track, double start, double hz, double length, float velocity,
        Partial[] partials, double ring, double attack)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        // let the note ring for about five time constants, never shorter than it is written
        int count = (int)(Math.Max(length, ring * 5.0) * rate);
        int longest = 0;
        foreach (var p in partials) longest = Math.Max(longest, Math.Min(count, (int)(ring * p.Decay * 6.0 * rate) + 1));
        if (longest == 0) return;
        var buffer = Scratch.Rent(longest);
        var sum = buffer.AsSpan(0, longest);
        sum.Clear();
        int tail = (int)(0.01 * rate) + 1;
        foreach (var p in partials)
        {
            double f = hz * p.Ratio;
            if (f > rate * 0.45) continue;
            int n = Math.Min(count, (int)(ring * p.Decay * 6.0 * rate) + 1);
            AddDecayingSine(sum[..n], f / rate, p.Level * velocity, ring * p.Decay * rate, Math.Min(n, tail));
        }
        int attackSamples = Math.Min(longest, Math.Max(1, (int)(attack * rate)));
        for (int i = 0; i < attackSamples; i++) sum[i] *= (float)i / attackSamples;
        track.AddSpan(at, sum);
        Scratch.Return(buffer);
    }

    // a rotating phasor is much cheaper than a sine per sample and exact enough in double
    private static void AddDecayingSine(Span<float> into, double step, float level, double decaySamples, int tail)
    {
        double w = 2.0 * Math.PI * step;
        double cw = Math.Cos(w), sw = Math.Sin(w);
        double c = 1.0, s = 0.0;
        double env = level;
        double fall = Math.Exp(-1.0 / decaySamples);
        int n = into.Length;
        int body = n - tail;
        for (int i = 0; i < body; i++)
        {
            into[i] += (float)(s * env);
            double s2 = s * cw + c * sw;
            c = c * cw - s * sw;
            s = s2;
            env *= fall;
        }
        for (int i = body; i < n; i++)
        {
            into[i] += (float)(s * env * (n - i) / tail);
            double s2 = s * cw + c * sw;
            c = c * cw - s * sw;
            s = s2;
            env *= fall;
        }
    }

    // high notes ring shorter, as real bars do
    private static double RingFor(double hz, double atA4) => atA4 * Math.Clamp(Math.Sqrt(440.0 / hz), 0.45, 1.6);
}
