namespace FoodFactory.Game.Assets.Sound.Music;

/// <summary>The loops of the game's music: a tune for each part of the game, and the soft layers of those played while the child is busy.</summary>
internal static class MusicSounds
{
    public static readonly SoundRecipe Menu = new("music.menu", MenuTune.Length, true, MenuTune.Render);
    public static readonly SoundRecipe Shop = new("music.shop", ShopTune.Tune.Length, true, ShopTune.Tune.Render);
    public static readonly SoundRecipe ShopSoft = new("music.shop.soft", ShopTune.Tune.Length, true, ShopTune.Tune.RenderSoft);
    public static readonly SoundRecipe Factory = new("music.factory", FactoryTune.Tune.Length, true, FactoryTune.Tune.Render);
    public static readonly SoundRecipe FactorySoft = new("music.factory.soft", FactoryTune.Tune.Length, true, FactoryTune.Tune.RenderSoft);
    public static readonly SoundRecipe Drive = new("music.drive", DriveTune.Length, true, DriveTune.Render);
}
