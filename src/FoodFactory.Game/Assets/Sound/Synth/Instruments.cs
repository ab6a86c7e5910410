namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Held and plucked instruments: harp, ukulele, soft brass, bass, a warm pad, chimes and a pure sine, all as <see cref="Voice"/>s.</summary>
internal static class Instruments
{
    private static readonly Adsr BrassEnvelope = new(0.035f, 0.12f, 0.75f, 0.12f);
    private static readonly Adsr BassEnvelope = new(0.006f, 0.25f, 0.45f, 0.08f);
    private static readonly Adsr SineEnvelope = new(0.006f, 0.08f, 0.7f, 0.06f);
    private static readonly Adsr PadEnvelope = new(0.3f, 0.5f, 0.8f, 0.6f);

    /// <summary>Harp string: round and long ringing.</summary>
    public static void Harp(Track track, double start, double hz, double length, float velocity) =>
        Pluck.Play(track, start, hz, Math.Max(length, 1.2), velocity, 0.45f, 0.45f);

    /// <summary>Ukulele string: bright and short.</summary>
    public static void Ukulele(Track track, double start, double hz, double length, float velocity) =>
        Pluck.Play(track, start, hz, Math.Max(length, 0.5), velocity, 0.65f, 0.18f);

    /// <summary>Chime: an FM bell with an octave modulator, a hair off so it shimmers; harmonic, so it never sounds sour.</summary>
    public static void Chime(Track track, double start, double hz, double length, float velocity) =>
        FmBell.Strike(track, start, hz, Math.Max(length, 1.5), velocity, ratio: 2.005, index: 1.8, decay: 0.55, attack: 0.003);

    /// <summary>Small bright bell for sparkles.</summary>
    public static void Tinkle(Track track, double start, double hz, double length, float velocity) =>
        FmBell.Strike(track, start, hz, Math.Max(length, 0.5), velocity, ratio: 3.5, index: 1.2, decay: 0.16, attack: 0.001);

    /// <summary>Soft horn: a band-limited saw behind a low-pass that opens with the envelope, with a light vibrato.</summary>
    public static void Brass(Track track, double start, double hz, double length, float velocity)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        float hold = (float)length;
        int count = (int)(BrassEnvelope.Length(hold) * rate) + 1;
        var lp = new LowPass(400f, rate);
        double phase = 0, phase2 = 0.1;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / rate;
            float env = BrassEnvelope.Level(t, hold);
            double vib = 1.0 + 0.004 * Osc.Sine(t * 5.5) * Math.Min(1.0, t * 3.0);
            double step = hz * vib / rate;
            phase += step;
            phase2 += step * 1.002;
            // a quieter, slightly detuned twin thickens the tone without a deep beat
            float raw = 0.75f * Osc.Saw(phase, step) + 0.25f * Osc.Saw(phase2, step);
            lp.SetCutoff((float)(hz * (1.2 + 3.5 * env)), rate);
            track.Add(at + i, lp.Next(raw) * env * velocity);
        }
    }

    /// <summary>Round bass: triangle with a sine under it, gently filtered.</summary>
    public static void Bass(Track track, double start, double hz, double length, float velocity)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        float hold = (float)length;
        int count = (int)(BassEnvelope.Length(hold) * rate) + 1;
        var lp = new LowPass((float)(hz * 4.0), rate);
        double step = hz / rate;
        var buffer = Scratch.Rent(count);
        double phase = 0;
        float dt = 1f / rate;
        for (int i = 0; i < count; i++)
        {
            float env = BassEnvelope.Level(i * dt, hold);
            float raw = 0.6f * Osc.Triangle(phase) + 0.5f * Osc.Sine(phase);
            buffer[i] = lp.Next(raw) * env * velocity;
            phase += step;
            if (phase >= 1.0) phase -= 1.0;
        }
        track.AddSpan(at, buffer.AsSpan(0, count));
        Scratch.Return(buffer);
    }

    /// <summary>
    /// Warm pad: two triangles a few cents apart with a quiet octave sine, swelling in slowly and
    /// breathing a little, behind a gentle low-pass. Held chords of it are what is left of a tune
    /// while the child is busy.
    /// </summary>
    public static void Pad(Track track, double start, double hz, double length, float velocity)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        float hold = (float)length;
        int count = (int)(PadEnvelope.Length(hold) * rate) + 1;
        var lp = new LowPass((float)Math.Min(2600.0, hz * 5.0), rate);
        double a = hz / rate, b = hz * 1.0035 / rate, c = hz * 2.001 / rate;
        float dt = 1f / rate;
        // straight into the track: a pad holds its notes long, and needs no buffer of its own
        for (int i = 0; i < count; i++)
        {
            float t = i * dt;
            float raw = 0.45f * Osc.Triangle(i * a) + 0.35f * Osc.Triangle(i * b + 0.25) + 0.15f * Osc.Sine(i * c);
            float breathe = 1f + 0.05f * Osc.Sine(t * 0.8);
            track.Add(at + i, lp.Next(raw) * PadEnvelope.Level(t, hold) * breathe * velocity);
        }
    }

    /// <summary>Plain sine with a soft envelope, for beeps and blips.</summary>
    public static void Sine(Track track, double start, double hz, double length, float velocity)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        float hold = (float)length;
        int count = (int)(SineEnvelope.Length(hold) * rate) + 1;
        double step = hz / rate;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / rate;
            track.Add(at + i, Osc.Sine(i * step) * SineEnvelope.Level(t, hold) * velocity);
        }
    }
}
