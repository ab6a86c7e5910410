using FoodFactory.Game.Assets.Sound.Music;

namespace FoodFactory.Game.Kit.Music;

/// <summary>Which music each scene plays, by the scene's name; handed to the world when the game is put together.</summary>
internal sealed class SceneMusic(IReadOnlyList<(string Scene, MusicTheme Theme)> themes, MusicTheme otherwise)
{
    /// <summary>The theme of the scene of that name, or the default for a scene the table leaves out.</summary>
    public MusicTheme For(string scene)
    {
        for (int i = 0; i < themes.Count; i++)
            if (string.Equals(themes[i].Scene, scene, StringComparison.Ordinal)) return themes[i].Theme;
        return otherwise;
    }
}
