using FoodFactory.Engine.Scenes;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Flow;

/// <summary>The game's ten scenes by build index, then the scenes outside the game's flow.</summary>
public static class GameScenes
{
    public const int MainMenu = SceneIndex.MainMenu;

    /// <summary>Every shared picture side by side (for looking at the art).</summary>
    public const string Gallery = "Gallery";

    /// <summary>The level map and the loading bar, which the flow does not reach.</summary>
    public const string LevelMap = "LevelMap";

    public static SceneTable Create()
    {
        var t = new SceneTable();
        foreach (StageEntry e in StageRegistry.Scenes) t.Add(e.Name, e.Content);
        return t;
    }
}
