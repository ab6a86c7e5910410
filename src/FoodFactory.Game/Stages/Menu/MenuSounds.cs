using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Stages.Menu;

/// <summary>The menu's music, which the music keeper carries through every scene.</summary>
internal static class MenuSounds
{
    public static readonly SoundRecipe Music = new("music.menu", MenuMusic.Length, true, MenuMusic.Render);
}
