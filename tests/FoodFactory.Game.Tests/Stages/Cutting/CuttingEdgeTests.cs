using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Cutting;

public class CuttingEdgeTests
{
    private const string PowerLine = "Number Text 1 ... Watt wala ";
    private const string TimeLine = "Number Text 2 ... Time wala ";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(1234)]
    public void The_displays_count_from_2500_to_the_drawn_power_and_from_0_to_10_at_their_own_steps(int seed)
    {
        GameHost game = CuttingPlay.Start(seed);
        Factory3 stage = CuttingPlay.Stage(game);
        Assert.InRange(stage.range1, 2700, 2709);
        Assert.Equal(10, stage.range2);

        CuttingPlay.ReachRawCakes(game);
        var power = new List<string> { stage.NumberText1!.Text };
        var time = new List<string> { stage.NumberText2!.Text };
        game.AfterFrame = () =>
        {
            if (power[^1] != stage.NumberText1.Text) power.Add(stage.NumberText1.Text);
            if (time[^1] != stage.NumberText2.Text) time.Add(stage.NumberText2.Text);
        };
        for (int i = 0; i < 3; i++) CuttingPlay.CakeIntoOven(game, i);
        CuttingPlay.ReachBakedCakes(game);
        game.Wait(2f);

        Assert.Equal(Enumerable.Range(2500, stage.range1 - 2499).Select(Text), power);
        Assert.Equal(Enumerable.Range(0, 11).Select(Text), time);
        Assert.Equal(stage.range1 - 2500, game.Log.Count(PowerLine));
        Assert.Equal(10, game.Log.Count(TimeLine));
        // each count waits its own tick before every step: 0.035 s (the next frame at or after it) and 0.5 s
        AssertSteps(game.Log, PowerLine, 0.035f);
        AssertSteps(game.Log, TimeLine, 0.5f);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_new_oven_signal_is_taken_at_once_and_finished_counters_show_nothing_new()
    {
        GameHost game = CuttingPlay.Start();
        CuttingPlay.ReachRawCakes(game);
        for (int i = 0; i < 3; i++) CuttingPlay.CakeIntoOven(game, i);
        CuttingPlay.ReachBakedCakes(game);
        int power = game.Log.Count(PowerLine), time = game.Log.Count(TimeLine);

        GameManager.Instance.OvenBool = true;
        game.Frame();
        Assert.False(GameManager.Instance.OvenBool);
        game.Wait(1.5f);

        Assert.Equal((power, time), (game.Log.Count(PowerLine), game.Log.Count(TimeLine)));
        Assert.Equal(Text(CuttingPlay.Stage(game).range1), CuttingPlay.Stage(game).NumberText1!.Text);
        Assert.Equal("10", CuttingPlay.Stage(game).NumberText2!.Text);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_back_key_goes_to_the_menu_and_that_frame_still_takes_the_oven_signal()
    {
        GameHost game = CuttingPlay.Start();
        game.Wait(1f);
        GameManager.Instance.OvenBool = true;
        game.World.Keys.SetBack(true);
        game.Frame();
        game.World.Keys.SetBack(false);
        game.Frame();

        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.False(GameManager.Instance.OvenBool);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cake_brought_to_the_target_of_the_other_phase_is_ignored_and_goes_home(bool toTheOven)
    {
        GameHost game = CuttingPlay.Start();
        CuttingPlay.ReachRawCakes(game);
        if (!toTheOven)
        {
            for (int i = 0; i < 3; i++) CuttingPlay.CakeIntoOven(game, i);
            CuttingPlay.ReachBakedCakes(game);
        }
        GameObject cake = CuttingPlay.Cake(game, 0);
        Vector3 home = cake.Transform.Position;
        // the target's trigger is live; only the phase keeps the cake out
        GameManager.Instance.DragNum = toTheOven ? 1 : 0;
        int jingles = CuttingPlay.Jingles(game);

        if (toTheOven) CuttingPlay.CakeIntoOven(game, 0);
        else CuttingPlay.CakeOntoBelt(game, 0);

        GameObjectAssert.At(cake, home);
        Assert.True(toTheOven ? cake.Has<s4_Drag1>() : cake.Has<s4_Drag2>());
        Assert.Equal(0, toTheOven ? game.Get(CuttingNames.Oven).Require<OventriggerEnter>().count : game.Get(CuttingNames.Tray).Require<Collider2>().count);
        Assert.Equal(jingles, CuttingPlay.Jingles(game));
        Assert.True(game.IsVisible(CuttingNames.CutterArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_table_takes_whatever_is_brought_to_it_and_lays_down_only_the_first_three()
    {
        GameHost game = CuttingPlay.Start();
        CuttingPlay.PlayOvenHalf(game);
        CuttingPlay.ReachSlabs(game);
        CuttingPlay.SlabOntoTable(game, 0);

        // a stranger from elsewhere counts as the second arrival: laid down at its own place, standing alone
        GameObject spot = game.World.CreateObject("StrangerSpot");
        spot.Transform.Position = new Vector3(9f, 3.5f, 0f);
        GameObject stranger = game.World.CreateObject("Stranger");
        stranger.Transform.SetParent(spot.Transform, keepWorld: false);
        stranger.WithSprite(CakeArt.SlabBase, order: 3).WithBox(0.5f, 0.5f);
        game.Frame();
        stranger.Transform.Position = new Vector3(CuttingLayout.TableX[1], CuttingLayout.TableY, 0f);
        game.Frame();
        GameObjectAssert.At(stranger, new Vector3(9f, 3.5f + CuttingLayout.OnTable.Y, 0f));
        Assert.Null(stranger.Parent);
        Assert.Equal(12, stranger.Require<Sprite>().SortingOrder);
        GameObjectAssert.At(game.Get(CuttingNames.Cutter), CuttingLayout.CutterWaiting);

        // past the third, an arrival is counted and let go of, but not laid down, and calls nothing
        var table = game.Get(CuttingNames.Table).Require<CutCollider>();
        table.count = 3;
        GameObject slab = CuttingPlay.Slab(game, 1);
        CuttingPlay.SlabOntoTable(game, 1);
        Assert.Equal(4, table.count);
        Assert.Null(slab.Get<Drag>());
        Assert.NotNull(slab.Parent);
        Assert.NotEqual(new Vector3(CuttingLayout.TableX[1], CuttingLayout.TableY, 0f), slab.Transform.Position);
        Assert.Equal(12, slab.Require<Sprite>().SortingOrder);
        Assert.True(game.Get(CuttingNames.Table).Require<BoxCollider>().Enabled);
        game.Wait(1.5f);
        GameObjectAssert.At(game.Get(CuttingNames.Cutter), CuttingLayout.CutterWaiting);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_cutter_cuts_only_what_is_tagged_Baked_and_each_slab_only_once()
    {
        GameHost game = CuttingPlay.Start();
        CuttingPlay.PlayOvenHalf(game);
        CuttingPlay.ReachSlabs(game);
        for (int i = 0; i < 3; i++) CuttingPlay.SlabOntoTable(game, i);
        CuttingPlay.ReachCutter(game);
        var cutter = game.Get(CuttingNames.CutterTarget).Require<CutterMachineCollider>();

        // something untagged in the blade's way is left alone
        GameObject stranger = game.World.CreateObject("Stranger");
        stranger.WithSprite(CakeArt.SlabBase, order: 3).WithBox(0.3f, 0.3f);
        game.World.CreateObject("StrangerTop").Transform.SetParent(stranger.Transform, keepWorld: false);
        stranger.Transform.Position = new Vector3(8f, 4f, 0f);
        game.Frame();
        stranger.Transform.Position = game.Get(CuttingNames.CutterTarget).Transform.Position;
        game.Frame();
        Assert.Equal(0, cutter.count);
        Assert.Equal(1, stranger.Transform.ChildCount);
        Assert.Equal(0, game.Log.Count(" Cutter and Dough Collides "));

        // a slab the blade meets a second time (the cut nudges it on ahead) is not cut again
        game.Tap(CuttingNames.Cutter);
        Assert.True(game.WaitUntil(() => cutter.count == 1, 2f));
        GameObject first = CuttingPlay.Slab(game, 0);
        Vector3 cut = first.Transform.Position;
        first.Transform.Position = new Vector3(30f, 30f, 0f);
        game.Frame();
        first.Transform.Position = cut;
        game.Frame();
        Assert.Equal(1, game.Log.Count(" Cutter and Dough Collides "));

        Assert.True(game.WaitUntil(() => game.Log.Count(" Cutter and Dough Collides ") == 3, 3f));
        Assert.Equal(0, cutter.count);
        Assert.False(game.Get(CuttingNames.CutterTarget).Require<BoxCollider>().Enabled);
        game.Wait(2f);
        Assert.Equal(3, game.Log.Count(" Cutter and Dough Collides "));
        Play.AssertNoErrors(game);
    }

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void AssertSteps(GameLog log, string line, float tick)
    {
        float[] times = log.Lines.Where(l => l.Text == line).Select(l => l.SceneTime).ToArray();
        for (int i = 1; i < times.Length; i++)
        {
            float step = times[i] - times[i - 1];
            Assert.InRange(step, tick - 1e-3f, tick + GameHost.FrameTime + 1e-3f);
        }
    }
}
