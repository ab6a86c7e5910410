
namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Two-operator FM bell: a sine carrier whose phase is bent by a modulator, the bending fading faster than the tone.</summary>
internal static class FmBell
{
    /// <summary>Adds one bell strike: <paramref name="ratio"/> is modulator/carrier, <paramref name="index"/> the starting brightness, <paramref name="decay"/> the ring time constant.</summary>
    public static void Strike(Track track, double start, double hz, double length, float gain,
        double ratio = 3.5, double index = 2.0, double decay = 0.5, double attack = 0.002)
    {
        int rate = track.Rate;
        int at = track.IndexOf(start);
        int count = (int)(length * rate);
        if (count <= 0 || hz * (1 + ratio) > rate * 0.45) return;
        double dc = hz / rate;
        double dm = hz * ratio / rate;
        float env = 1f;
        float envStep = MathF.Exp(-1f / (float)(decay * rate));
        // second sidebands above the top of the band would fold back as sour tones: soften high bells instead
        double room = rate * 0.45 / (hz * (1 + 2 * ratio));
        float idx = (float)(index * Math.Min(1.0, room) / (2 * Math.PI));
        float idxStep = MathF.Exp(-1f / (float)(decay * 0.35 * rate));
        int attackSamples = Math.Max(1, (int)(attack * rate));
        int tail = Math.Min(count, (int)(0.01 * rate) + 1);
        for (int i = 0; i < count; i++)
        {
            float mod = Osc.Sine(i * dm) * idx;
            float v = Osc.Sine(i * dc + mod) * env * gain;
            if (i < attackSamples) v *= (float)i / attackSamples;
            int left = count - i;
            if (left < tail) v *= (float)left / tail;
            track.Add(at + i, v);
            env *= envStep;
            idx *= idxStep;
        }
    }
}
