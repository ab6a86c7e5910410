using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Kit;

namespace FoodFactory.Game.Flow;

/// <summary>The scene table: the registry's scenes by build index, each also reachable by its name.</summary>
internal static class GameScenes
{
    /// <summary>The scene the program opens first.</summary>
    public const int MainMenu = MenuScene.Index;

    public static SceneTable Create()
    {
        var t = new SceneTable();
        foreach (StageEntry e in StageRegistry.Scenes) t.Add(e.Name, e.Content);
        return t;
    }
}
