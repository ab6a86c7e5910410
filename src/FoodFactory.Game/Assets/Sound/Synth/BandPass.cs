namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>State-variable band-pass with a resonance, for swept noise (whooshes, shimmer).</summary>
internal struct BandPass
{
    private float _f;
    private float _damp;
    private float _low;
    private float _band;

    public BandPass(float centreHz, float q, int sampleRate)
    {
        _f = 0f;
        _low = 0f;
        _band = 0f;
        _damp = 1f / Math.Max(q, 0.5f);
        SetCentre(centreHz, sampleRate);
    }

    /// <summary>Retunes the centre frequency without resetting the state.</summary>
    public void SetCentre(float centreHz, int sampleRate)
    {
        // kept well under a sixth of the rate, where this filter stays stable
        float hz = Math.Clamp(centreHz, 20f, sampleRate / 6.5f);
        _f = 2f * MathF.Sin(MathF.PI * hz / sampleRate);
    }

    /// <summary>Filters one sample and returns the band output.</summary>
    public float Next(float x)
    {
        _low += _f * _band;
        float high = x - _low - _damp * _band;
        _band += _f * high;
        return _band;
    }
}
