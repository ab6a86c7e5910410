using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Stages.Drive;

public class DriveTests
{
    [Theory]
    [InlineData(0.6f)]   // as soon as "ok" works
    [InlineData(3f)]
    [InlineData(12f)]
    [InlineData(30f)]    // a long look at the popup: the same drive
    [InlineData(48f)]
    public void A_child_who_changes_lanes_in_time_wins_and_drives_on_to_packing(float okAt)
    {
        var ads = new FakeAds();
        GameHost game = Play.At(SceneIndex.Driving, ads: ads.Create);
        Assert.True(HashTween.IsRunning(game.Get("bg1"), TweenKind.Move));
        DriveRun.SayOk(game, okAt);

        Assert.True(DriveRun.DriveUntil(game, () => game.IsUsable("next"), 30f), "the van never arrived: " + game.Log.Lines.LastOrDefault().Text);

        Assert.Equal(0, game.Log.Count("  Bus Collision With Stone  "));
        Assert.Equal(100, DriveRun.Score(game));
        Assert.Equal("100", DriveRun.Shown(game));
        Assert.True(game.Sound.CountOf("WhooshSound") >= 1, "the van never changed lanes");
        Assert.Equal(1, game.Sound.CountOf("HornSound"));
        Assert.Equal(1, game.Sound.CountOf("WinSound"));
        GameObjectAssert.At(game.Get("next"), DriveLayout.NextRest);
        // the road has rolled to rest where the van arrived, cleared of what was in its way
        Vector3 rest = game.Get("bgScroll").Transform.Position;
        Assert.True(rest.X > 1f, $"the road stands at {rest.X}");
        Assert.Empty(DriveRun.LiveObstacles(game));
        // the clouds stopped with the van
        Assert.False(HashTween.IsRunning(game.Get("bg1"), TweenKind.Move));
        Assert.False(GameManager.Instance.BusStone);

        game.Wait(1f);
        Assert.Equal(rest, game.Get("bgScroll").Transform.Position);

        int requests = ads.A.Interstitials.Count;
        game.Tap("next");
        Assert.Equal(SceneIndex.Packing, game.Scene);
        Assert.Equal(requests, ads.A.Interstitials.Count);
        Assert.Equal(0, ads.A.InterstitialShows);
        Assert.Equal((0, false, false), (GameManager.Instance.ss, GameManager.Instance.startt, GameManager.Instance.BusStone));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_child_who_changes_lanes_a_second_or_more_after_a_thing_comes_into_view_wins_nine_drives_in_ten()
    {
        var lost = new List<string>();
        int dodges = 0;
        for (int seed = 1; seed <= 50; seed++)
        {
            GameHost game = DriveRun.Start(seed);
            var dice = new Random(seed * 7919);
            var child = new DriveRun.Child(() => 1.0f + 0.6f * (float)dice.NextDouble());
            DriveRun.SayOk(game, 0.6f + 4f * (float)dice.NextDouble());

            DriveRun.DriveUntil(game, () => game.Log.Contains(" Succeed ") || game.Log.Contains(" Failed "), 30f, child);

            // every thing of the run came into view while the child could still act on it
            Assert.Equal(DriveLayout.Obstacles.Length, child.Seen.Count);
            if (game.Log.Contains(" Succeed ")) dodges += game.Sound.CountOf("WhooshSound");
            else lost.Add($"seed {seed} at score {DriveRun.Shown(game)}");
        }
        Assert.True(lost.Count <= 5, $"lost {lost.Count} of 50: {string.Join("; ", lost)}");
        // winning took steering: each won drive changed lanes at least once for each thing
        Assert.True(dodges >= (50 - lost.Count) * DriveLayout.Obstacles.Length, $"{dodges} lane changes");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Whatever_the_screen_s_pace_an_untouched_van_is_hit_and_a_child_who_reacts_in_a_second_and_a_half_wins(int framesPerSecond)
    {
        float frame = 1f / framesPerSecond;
        foreach (bool steers in new[] { false, true })
        {
            GameHost game = DriveRun.Start();
            DriveRun.SayOk(game);
            var child = new DriveRun.Child(() => 1.5f);
            for (int i = 0; i < 30 * framesPerSecond && !game.Log.Contains(" Succeed ") && !game.Log.Contains(" Failed "); i++)
            {
                if (steers) child.Look(game);
                game.World.Step(frame);
            }
            string end = steers ? " Succeed " : " Failed ";
            Assert.True(game.Log.Contains(end), $"{(steers ? "steered" : "untouched")}: no \"{end}\" by score {DriveRun.Shown(game)}");
            if (!steers) Assert.InRange(int.Parse(DriveRun.Shown(game)), 20, 60);
            Play.AssertNoErrors(game);
        }
    }

    [Fact]
    public void The_popup_grows_in_and_nothing_moves_until_its_ok()
    {
        GameHost game = DriveRun.Start();
        Assert.Equal(Vector3.Zero with { Z = 1f }, game.Get("pop").Transform.LocalScale);
        Assert.False(game.IsUsable("ok"));
        game.RunTo(0.55f);
        Assert.False(game.IsUsable("ok"));
        game.RunTo(0.65f);
        Assert.True(game.IsUsable("ok"));
        Assert.Equal(new Vector3(1f, 1f, 1f), game.Get("pop").Transform.LocalScale);
        Assert.Equal(1, game.Sound.CountOf("PopSound"));

        game.RunTo(10f);
        Assert.Equal(0, Lines(game, "newpos"));
        // the end screen's buttons the drive keeps are off, and out of reach of a finger
        foreach (string kept in new[] { "replay1", "home", "rateUs" })
        {
            Assert.False(game.Get(kept).Require<TapButton>().Enabled);
            Assert.False(game.Get(kept).Has<FoodFactory.Engine.Physics.BoxCollider>());
        }
        Assert.False(game.IsUsable("left") || game.IsUsable("right"));
        GameObjectAssert.At(game.Get("bgScroll"), Vector3.Zero);
        Assert.Equal("0", DriveRun.Shown(game));

        game.Tap("ok");
        Assert.False(game.IsUsable("ok"));
        Assert.True(game.IsUsable("left") && game.IsUsable("right"));
        Assert.Equal(Vector3.UnitZ, game.Get("pop").Transform.LocalScale);
        Assert.False(GameManager.Instance.startt);
        game.Wait(1f);
        Assert.True(GameManager.Instance.startt);
        // from here the road is placed (and logged) every frame, still at rest until the run begins
        int lines = Lines(game, "newpos");
        game.Frames(10);
        Assert.Equal(lines + 10, Lines(game, "newpos"));
        Assert.Equal(0, game.Log.Count(" In Call FUnction "));
        Assert.True(game.WaitForLog(" In Call FUnction ", 1.2f));
        Assert.True(game.WaitForLog("Score = 1", 1.5f));
        game.Wait(3f);
        Assert.True(game.Get("bgScroll").Transform.Position.X > 0f, "the road did not move");
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Staying_in_one_lane_the_van_is_hit_by_the_first_ball_and_replay_starts_the_drive_again()
    {
        GameHost game = DriveRun.Start();
        DriveRun.SayOk(game);
        DriveRun.CrashInto(game);

        Assert.Equal(1, game.Log.Count("  Bus Collision With Stone  "));
        Assert.Equal(1, game.Sound.CountOf("BumpSound"));
        Assert.Equal(VanArt.VanOops.Id, game.Get("busBody").Require<FoodFactory.Engine.Rendering.Sprite>().Recipe);
        string shown = DriveRun.Shown(game);
        Assert.True(int.Parse(shown) is > 10 and < 100, $"crashed at {shown}");
        Assert.Equal(0, DriveRun.Score(game));

        // the road stops where it was, and so does the score
        Vector3 road = game.Get("bgScroll").Transform.Position;
        int lines = Lines(game, "newpos"), scores = Lines(game, "Score = ");
        game.Wait(0.9f);
        Assert.Equal(road, game.Get("bgScroll").Transform.Position);
        Assert.Equal((lines, scores), (Lines(game, "newpos"), Lines(game, "Score = ")));
        Assert.Equal(shown, DriveRun.Shown(game));
        Assert.False(game.IsUsable("replay"));

        // the replay button has flown to the middle and pulses there
        game.Wait(0.2f);
        Assert.True(game.IsUsable("replay"));
        Vector3 at = game.Get("replay").Transform.Position;
        Assert.Equal((0f, 0f), (at.X, at.Y));
        Assert.True(HashTween.IsRunning(game.Get("replay"), TweenKind.Scale));

        game.Tap("replay");
        Assert.Equal(SceneIndex.Driving, game.Scene);
        Assert.True(game.SceneTime < 0.1f);
        Assert.Equal("0", DriveRun.Shown(game));
        Assert.Equal((0, false, false), (GameManager.Instance.ss, GameManager.Instance.startt, GameManager.Instance.BusStone));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(ArrowKey.Up, ArrowKey.Down)]
    [InlineData(ArrowKey.Left, ArrowKey.Right)]
    public void The_arrow_keys_press_the_lane_buttons_only_while_they_work(ArrowKey up, ArrowKey down)
    {
        GameHost game = DriveRun.Start();
        game.RunTo(0.7f);
        Press(game, up);
        Assert.Equal(DriveLayout.LowerLane, DriveRun.Van(game).Transform.Position.Y, 3);
        Assert.Equal(0, game.Get("left").Require<TapButton>().PressCount);

        game.Tap("ok");
        Press(game, up);
        game.Wait(0.2f);
        Assert.Equal(DriveLayout.UpperLane, DriveRun.Van(game).Transform.Position.Y, 3);
        Assert.Equal(1, game.Get("left").Require<TapButton>().PressCount);
        Assert.Equal(1, game.Sound.CountOf("WhooshSound"));
        Press(game, down);
        game.Wait(0.2f);
        Assert.Equal(DriveLayout.LowerLane, DriveRun.Van(game).Transform.Position.Y, 3);
        // the lane the van is in already: the van stays, and nothing whooshes
        Press(game, down);
        game.Wait(0.2f);
        Assert.Equal(DriveLayout.LowerLane, DriveRun.Van(game).Transform.Position.Y, 3);
        Assert.Equal(2, game.Sound.CountOf("WhooshSound"));
        Play.AssertNoErrors(game);
    }

    internal static void Press(GameHost game, ArrowKey key)
    {
        game.World.Keys.SetArrow(key, true);
        game.Frame();
        game.World.Keys.SetArrow(key, false);
        game.Frame();
    }

    internal static int Lines(GameHost game, string start) => game.Log.Lines.Count(l => l.Text.StartsWith(start, StringComparison.Ordinal));
}
