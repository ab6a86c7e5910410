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

    /// <summary>
    /// Runs frames until the condition holds, for work a network reports from a worker thread:
    /// game frames cost no real time, so this also gives the thread pool real time (up to 10 s).
    /// </summary>
    public static bool WaitForWorker(this GameHost game, Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            if (condition()) return true;
            Thread.Sleep(1);
            game.Frame();
        }
        return condition();
    }
}
