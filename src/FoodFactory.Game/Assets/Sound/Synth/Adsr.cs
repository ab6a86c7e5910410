namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Attack, decay, sustain, release envelope with smooth curves (seconds, sustain level 0..1).</summary>
internal readonly record struct Adsr(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Level at time <paramref name="t"/> of a note held for <paramref name="hold"/> seconds before release.</summary>
    public float Level(float t, float hold)
    {
        if (t <= 0f) return 0f;
        if (t <= hold) return Held(t);
        float r = (t - hold) / Release;
        if (r >= 1f) return 0f;
        float k = 1f - r;
        return Held(hold) * k * k;
    }

    /// <summary>Time until the envelope is silent for a note held <paramref name="hold"/> seconds.</summary>
    public float Length(float hold) => hold + Release;

    private float Held(float t)
    {
        if (t < Attack)
        {
            // smoothstep: a gentle start with no corner
            float x = t / Attack;
            return x * x * (3f - 2f * x);
        }
        t -= Attack;
        if (t < Decay)
        {
            float k = 1f - t / Decay;
            return Sustain + (1f - Sustain) * k * k;
        }
        return Sustain;
    }
}
