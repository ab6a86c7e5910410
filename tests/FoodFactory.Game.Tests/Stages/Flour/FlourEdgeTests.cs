using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Flour;

public class FlourEdgeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(1234)]
    public void The_display_counts_from_one_to_the_drawn_weight_and_stops_there(int seed)
    {
        GameHost game = Play.At(SceneIndex.Flour, seed);
        Factory1 stage = StageOf(game);
        Assert.InRange(stage.range, 30, 39);

        var shown = new List<string>();
        ReachPick(game);
        game.Tap(FlourNames.PickButton);
        while (!stage.bori!.Has<s2_Drag1>())
        {
            game.Frame();
            if (shown.Count == 0 || shown[^1] != stage.text!.Text) shown.Add(stage.text!.Text);
            Assert.True(game.SceneTime < 60f, "the count never ended");
        }
        game.Wait(2f);

        List<string> expected = ["0", .. Enumerable.Range(1, stage.range).Select(n => n.ToString(CultureInfo.InvariantCulture))];
        Assert.Equal(expected, shown);
        Assert.Equal(stage.range.ToString(CultureInfo.InvariantCulture), stage.text!.Text);
        Assert.Equal(stage.range, game.Log.Count("here"));
    }

    [Fact]
    public void The_display_reads_zero_from_the_first_pan_until_the_count_starts()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Factory1 stage = StageOf(game);
        stage.text!.Text = "stale";
        game.Wait(1.05f);
        Assert.Equal("0", stage.text.Text);
        ReachPick(game);
        game.Tap(FlourNames.PickButton);
        Assert.True(game.WaitUntil(() => game.Log.Count("here") > 0, 30f));
        Assert.True(game.SceneTime > 3.5f + 22f, "counting started before the machine stopped");
    }

    [Fact]
    public void The_pick_button_acts_only_once()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Factory1 stage = StageOf(game);
        ReachPick(game);
        game.Tap(FlourNames.PickButton);
        game.Wait(0.5f);
        game.Tap(FlourNames.PickButton);
        game.Tap(FlourNames.PickButton);

        Assert.Equal(1, game.Get("Hit2").Require<ParticleEmitter>().PlayCount);
        Assert.False(stage.animBtn!.Require<BoxCollider>().Enabled);
        Assert.Null(stage.animBtn.Get<FoodFactory.Game.Kit.Effects.ScaleBtnEffect>());
        Assert.True(game.WaitUntil(() => stage.bori!.Has<s2_Drag1>(), 40f));
        game.Wait(3f);
        Assert.Equal(stage.range, game.Log.Count("here"));
    }

    [Theory]
    [InlineData(0, true)]   // the creation call pans the camera
    [InlineData(1, false)]  // the drop call only schedules the next button
    [InlineData(2, true)]   // any later call pans again
    [InlineData(5, true)]
    public void The_camera_pass_cameraMoveBack_schedules_the_next_button_only_on_the_exact_value_two(int counterBefore, bool pans)
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Factory1 stage = StageOf(game);
        game.Wait(4f); // let the opening pan finish
        GameManager.Instance.Counter = counterBefore;
        stage.text!.Text = "7";
        game.Get(KitNames.MainCamera).Transform.LocalPosition = new Vector3(3f, 0f, -10f);

        stage.cameraMoveBack();
        game.Wait(3.5f);

        Assert.Equal(counterBefore + 1, GameManager.Instance.Counter);
        Assert.Equal(pans ? -4.73f : 3f, game.Get(KitNames.MainCamera).Transform.LocalPosition.X, 3);
        Assert.Equal(pans ? "0" : "7", stage.text.Text);
        Vector3 next = game.Get(KitNames.NextButton).Transform.Position;
        Assert.Equal(!pans, next.X < 13f);
    }

    [Fact]
    public void The_drop_target_takes_any_collider_that_enters_it()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        GameObject stranger = game.World.CreateObject("Stranger");
        stranger.Transform.Position = new Vector3(0f, 4f, 0f);
        stranger.WithBox(0.5f, 0.5f);
        game.Frame();
        int jingles = game.Sound.Played.Count(p => p.Object.StartsWith(RewardNames.Jingle, StringComparison.Ordinal));

        stranger.Transform.Position = new Vector3(7.25f, -1.4f, 0f);
        game.Frame();

        Vector3 target = game.Get(FlourNames.SackTarget).Transform.LocalPosition;
        Assert.Equal(target + new Vector3(0f, 0.75f, 0f), stranger.Transform.LocalPosition);
        Assert.Equal(jingles + 1, game.Sound.Played.Count(p => p.Object.StartsWith(RewardNames.Jingle, StringComparison.Ordinal)));
        game.Wait(1.6f);
        Assert.Equal(2, GameManager.Instance.Counter);
    }

    [Fact]
    public void A_sack_let_go_outside_the_target_goes_back_and_its_arrow_shows_again()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        Factory1 stage = StageOf(game);
        ReachPick(game);
        game.Tap(FlourNames.PickButton);
        Assert.True(game.WaitUntil(() => stage.bori!.Has<s2_Drag1>(), 40f));
        game.Frame();
        Vector3 home = stage.bori!.Transform.Position;

        game.DragTo(FlourNames.Sack, new Vector2(3.5f, 2.5f));

        Assert.Equal(home, stage.bori.Transform.Position);
        Assert.Equal(1f, game.Get(FlourNames.SackArrow).Require<Sprite>().Tint.A);
        Assert.Equal(0f, game.Get(KitNames.TargetArrow).Require<Sprite>().Tint.A);
        Assert.True(stage.bori.Has<s2_Drag1>());
        Assert.Equal(1, GameManager.Instance.Counter);
    }

    private static Factory1 StageOf(GameHost game) => game.Get(FlourNames.Controller).Require<Factory1>();

    private static void ReachPick(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Get(FlourNames.PickButton).Require<BoxCollider>().Enabled, 6f), "the pick button never came alive");
}
