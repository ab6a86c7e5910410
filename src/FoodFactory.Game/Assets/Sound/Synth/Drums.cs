
namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Soft percussion: a round kick, a shaker, a wood block, a tiny tick and a metal clank.</summary>
internal static class Drums
{
    /// <summary>Round kick: a sine dropping in pitch with a quick decay.</summary>
    public static void Kick(Track track, double start, float gain, double fromHz = 150, double toHz = 50)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        var sweep = new Sweep(fromHz, toHz, 0.07);
        double factor = sweep.StepFactor(rate);
        int glide = (int)(sweep.Duration * rate);
        double hz = fromHz, phase = 0;
        int count = (int)(0.32 * rate);
        float env = gain;
        float decay = MathF.Exp(-1f / (0.09f * rate));
        int attack = (int)(0.002 * rate) + 1;
        for (int i = 0; i < count; i++)
        {
            float v = Osc.Sine(phase) * env;
            phase += hz / rate;
            if (i < glide) hz *= factor;
            if (i < attack) v *= (float)i / attack;
            track.Add(at + i, v);
            env *= decay;
        }
    }

    /// <summary>Shaker: a short burst of high noise.</summary>
    public static void Shaker(Track track, double start, float gain, double decay = 0.035)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        int count = (int)(decay * 6 * rate);
        var noise = new Noise((uint)(start * 48271.0) + 17u);
        var lp = new LowPass(3500f, rate);
        var top = new LowPass(11000f, rate);
        int attack = (int)(0.006 * rate) + 1;
        float env = gain;
        float fall = MathF.Exp(-1f / (float)(decay * rate));
        for (int i = 0; i < count; i++)
        {
            float n = noise.Next();
            float v = (top.Next(n) - lp.Next(n)) * env;
            if (i < attack) v *= (float)i / attack;
            track.Add(at + i, v);
            if (i >= attack) env *= fall;
        }
    }

    /// <summary>Wood block: two inharmonic partials dying fast.</summary>
    public static void WoodBlock(Track track, double start, float gain, double hz = 900) =>
        Mallet.Strike(track, start, hz, 0.0, gain, WoodPartials, 0.03, 0.0008);

    /// <summary>Little tick, like a clock or a scale's needle.</summary>
    public static void Tick(Track track, double start, float gain, double hz = 2400) =>
        Mallet.Strike(track, start, hz, 0.0, gain, TickPartials, 0.008, 0.0005);

    /// <summary>Friendly metal clank: an inharmonic FM strike.</summary>
    public static void Clank(Track track, double start, float gain, double hz = 420) =>
        FmBell.Strike(track, start, hz, 0.35, gain, ratio: 2.41, index: 3.0, decay: 0.07, attack: 0.001);

    private static readonly Partial[] WoodPartials = [new(1.0, 1f, 1f), new(2.57, 0.4f, 0.5f)];
    private static readonly Partial[] TickPartials = [new(1.0, 1f, 1f), new(1.73, 0.6f, 0.7f), new(2.9, 0.3f, 0.4f)];
}
