using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Tools;

/// <summary>The whole game in one sitting, from the menu to the exit pop-up's "yes".</summary>
public class WholeGameTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(11)]
    public void The_whole_game_script_enters_every_scene_in_order_and_logs_no_error(int seed)
    {
        GameHost host = GameBoot.CreateHost(seed);
        var entered = new List<int>();
        host.AfterFrame = () =>
        {
            if (entered.Count == 0 || entered[^1] != host.Scene) entered.Add(host.Scene);
        };
        GameBoot.Start(host.World);
        var output = new StringWriter();

        bool ok = new ScriptRunner(host, output).Run(PlayScript.ParseFile(Path.Combine(PlayScriptTests.ScriptFolder(), "whole-game.play")));

        Assert.True(ok, output.ToString());
        // every scene of the flow in the registry's order, then round again to the factory and home
        int[] flow = StageRegistry.Flow.Select(e => SceneIndex.Of(e.Name)).ToArray();
        Assert.Equal([.. flow, SceneIndex.Selection, SceneIndex.Flour, SceneIndex.MainMenu], entered);
        Assert.DoesNotContain(host.Log.Lines, l => l.Level == LogLevel.Error);
        Assert.Equal(1, host.Platform.QuitRequests);
    }
}
