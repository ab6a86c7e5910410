using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Support;

/// <summary>The game's scenes as test tables, read from the registry in its order, so a scene put in between is in them too.</summary>
internal static class SceneTables
{
    /// <summary>Every scene of the game's flow, from the menu to the packing stage.</summary>
    public static TheoryData<string> Flow()
    {
        var data = new TheoryData<string>();
        foreach (StageEntry e in StageRegistry.Flow) data.Add(e.Name);
        return data;
    }

    /// <summary>The stages of the flow, from the shop to the packing stage: the scenes with the pause button.</summary>
    public static TheoryData<string> Stages()
    {
        var data = new TheoryData<string>();
        foreach (StageEntry e in StageRegistry.Flow)
            if (StageRegistry.IsStage(SceneIndex.Of(e.Name))) data.Add(e.Name);
        return data;
    }
}
