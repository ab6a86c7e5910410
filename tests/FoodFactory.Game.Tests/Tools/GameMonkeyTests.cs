using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Tools;

public class GameMonkeyTests
{
    public static TheoryData<int> SceneIndices()
    {
        var data = new TheoryData<int>();
        // every scene of the table, the gallery and the level map included
        for (int i = 0; i < GameScenes.Create().Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(SceneIndices))]
    public void A_child_let_loose_on_any_scene_finds_no_error(int scene)
    {
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        var output = new StringWriter();

        MonkeyReport report = new Monkey(host, seed: 3, output, stayIn: scene).Run(20f);

        Assert.True(report.Errors == 0, output + report.Summary());
        Assert.True(report.Loads.ContainsKey(scene) && report.Inputs > 5, report.Summary());
    }

    [Fact]
    public void A_child_wandering_through_the_game_finds_no_error()
    {
        GameHost host = GameBoot.CreateHost(seed: 3);
        GameBoot.Start(host.World);
        var output = new StringWriter();

        MonkeyReport report = new Monkey(host, seed: 3, output).Run(120f);

        Assert.True(report.Errors == 0, output + report.Summary());
        Assert.True(report.Loads.Count >= 2, report.Summary());
    }
}
