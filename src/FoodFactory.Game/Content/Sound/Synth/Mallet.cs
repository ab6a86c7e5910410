namespace FoodFactory.Game.Content.Sound.Synth;

/// <summary>Struck bars and bells built from decaying sine partials (marimba, xylophone, glockenspiel, music box).</summary>
public static class Mallet
{
    private static readonly Partial[] MarimbaPartials = [new(1.0, 1f, 1f), new(3.93, 0.3f, 0.22f), new(9.2, 0.06f, 0.08f)];
    private static readonly Partial[] XylophonePartials = [new(1.0, 1f, 1f), new(3.0, 0.35f, 0.35f), new(6.1, 0.1f, 0.15f)];
    private static readonly Partial[] GlockPartials = [new(1.0, 1f, 1f), new(2.76, 0.35f, 0.45f), new(5.4, 0.15f, 0.2f), new(8.93, 0.05f, 0.1f)];
    private static readonly Partial[] MusicBoxPartials = [new(1.0, 1f, 1f), new(2.0, 0.18f, 0.5f), new(4.2, 0.12f, 0.25f), new(6.8, 0.04f, 0.1f)];

    /// <summary>Warm wooden bar; the ring shortens as the note rises.</summary>
    public static void Marimba(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, MarimbaPartials, RingFor(hz, 0.45), 0.003);

    /// <summary>Bright, dry wooden bar.</summary>
    public static void Xylophone(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, XylophonePartials, RingFor(hz, 0.22), 0.0015);

    /// <summary>Steel bar with long shimmering ring.</summary>
    public static void Glockenspiel(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, GlockPartials, RingFor(hz, 0.9), 0.002);

    /// <summary>Tiny tuned comb: a pure tone with a little sparkle.</summary>
    public static void MusicBox(Track track, double start, double hz, double length, float velocity) =>
        Strike(track, start, hz, length, velocity, MusicBoxPartials, RingFor(hz, 0.7), 0.0015);

    /// <summary>Adds a struck sound with the given partials; <paramref name="ring"/> is the base decay time constant in seconds.</summary>
    public static void Strike(Track track, double start, double hz, double length, float velocity,
        Partial[] partials, double ring, double attack)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        // let the note ring for about five time constants, never shorter than it is written
        int count = (int)(Math.Max(length, ring * 5.0) * rate);
        int attackSamples = Math.Max(1, (int)(attack * rate));
        int tail = Math.Min(count, (int)(0.01 * rate) + 1);
        foreach (var p in partials)
        {
            double f = hz * p.Ratio;
            if (f > rate * 0.45) continue;
            double step = f / rate;
            float env = p.Level * velocity;
            float decay = MathF.Exp(-1f / (float)(ring * p.Decay * rate));
            int n = Math.Min(count, (int)(ring * p.Decay * 7.0 * rate) + 1);
            for (int i = 0; i < n; i++)
            {
                float v = Osc.Sine(i * step) * env;
                if (i < attackSamples) v *= (float)i / attackSamples;
                int left = n - i;
                if (left < tail) v *= (float)left / tail;
                track.Add(at + i, v);
                env *= decay;
            }
        }
    }

    // high notes ring shorter, as real bars do
    private static double RingFor(double hz, double atA4) => atA4 * Math.Clamp(Math.Sqrt(440.0 / hz), 0.45, 1.6);
}
