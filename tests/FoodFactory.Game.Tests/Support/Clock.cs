using FoodFactory.Engine.Hosting;

namespace FoodFactory.Game.Tests.Support;

internal static class Clock
{
    /// <summary>Runs frames until the scene has been running for the given seconds.</summary>
    public static void RunTo(this GameHost game, float sceneSeconds)
    {
        Assert.True(game.SceneTime <= sceneSeconds, $"the scene is already {game.SceneTime} s old");
        game.WaitUntil(() => game.SceneTime >= sceneSeconds, sceneSeconds + 1f);
    }
}
