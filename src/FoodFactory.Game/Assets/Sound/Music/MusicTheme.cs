namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// The music of one part of the game: its tune, the key it is in (the rewards of its scenes play
/// their jingles in that key) and, where the child works, the soft layer it thins to meanwhile.
/// </summary>
internal sealed record MusicTheme(string Name, MusicKey Key, SoundRecipe Tune, SoundRecipe? Soft)
{
    /// <summary>The twelve reward jingles in the tune's key.</summary>
    public SoundRecipe[] Jingles => JingleSounds.In(Key);
}
