namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>Deterministic white noise (xorshift), so every render of a clip gives the same samples.</summary>
internal struct Noise
{
    private uint _state;

    public Noise(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Next sample, uniform in -1..1.</summary>
    public float Next()
    {
        uint s = _state;
        s ^= s << 13;
        s ^= s >> 17;
        s ^= s << 5;
        _state = s;
        return (int)s * (1f / 2147483648f);
    }

    /// <summary>Next value, uniform in 0..1.</summary>
    public float NextUnit() => Next() * 0.5f + 0.5f;
}
