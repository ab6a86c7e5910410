namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>
/// The four parts of the game's music, all at one tempo (<see cref="TuneScore.Bpm"/>) and in
/// neighbouring keys (C, F and G major), so a change of scene fades from one to the next without
/// a clash of beat, and hardly one of key.
/// </summary>
internal static class MusicThemes
{
    /// <summary>The menu and the station: a bright marimba tune in C.</summary>
    public static readonly MusicTheme Menu = new("menu", MusicKey.C, MusicSounds.Menu, null);

    /// <summary>The shop and the checkout: a bouncy xylophone stroll in F.</summary>
    public static readonly MusicTheme Shop = new("shop", MusicKey.F, MusicSounds.Shop, MusicSounds.ShopSoft);

    /// <summary>The factory halls, where the food is made and packed: a humming workshop in C.</summary>
    public static readonly MusicTheme Factory = new("factory", MusicKey.C, MusicSounds.Factory, MusicSounds.FactorySoft);

    /// <summary>The delivery drive: a jolly ride in G.</summary>
    public static readonly MusicTheme Drive = new("drive", MusicKey.G, MusicSounds.Drive, null);
}
