namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Two cascaded one-pole low-pass stages (12 dB per octave), cheap enough to retune every sample.</summary>
internal struct LowPass
{
    private float _a;
    private float _s1;
    private float _s2;

    public LowPass(float cutoffHz, int sampleRate)
    {
        _a = 0f;
        _s1 = 0f;
        _s2 = 0f;
        SetCutoff(cutoffHz, sampleRate);
    }

    /// <summary>Retunes the filter without resetting its state.</summary>
    public void SetCutoff(float cutoffHz, int sampleRate)
    {
        float hz = Math.Clamp(cutoffHz, 1f, sampleRate * 0.45f);
        _a = 1f - MathF.Exp(-2f * MathF.PI * hz / sampleRate);
    }

    /// <summary>Filters one sample through the first stage only (6 dB per octave).</summary>
    public float NextSingle(float x)
    {
        _s1 += _a * (x - _s1);
        return _s1;
    }

    /// <summary>Filters one sample.</summary>
    public float Next(float x)
    {
        _s1 += _a * (x - _s1);
        _s2 += _a * (_s1 - _s2);
        return _s2;
    }

    /// <summary>Filters a looping buffer in place so the result loops too: a first pass warms the state up on the loop itself.</summary>
    public static void ApplyCircular(float[] samples, float cutoffHz, int sampleRate)
    {
        var lp = new LowPass(cutoffHz, sampleRate);
        for (int i = 0; i < samples.Length; i++) lp.Next(samples[i]);
        for (int i = 0; i < samples.Length; i++) samples[i] = lp.Next(samples[i]);
    }
}
