namespace FoodFactory.Game.Kit.Life;

/// <summary>
/// A small private dice for decoration (blinks, idle sways): it never touches the game's own
/// random numbers, so the game's draws and logs stay the same with or without the decoration.
/// </summary>
internal struct Wobble(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A number in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    public static uint SeedOf(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return h;
    }
}
