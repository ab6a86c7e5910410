using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Toys;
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
        Assert.True(HashTween.IsRunning(game.Get(DriveNames.Clouds), TweenKind.Move));
        DrivePlay.SayOk(game, okAt);

        Assert.True(DrivePlay.DriveUntil(game, () => game.IsUsable("next"), 30f), "the van never arrived: " + game.Log.Lines.LastOrDefault().Text);

        Assert.Equal(0, game.Log.Count("  Bus Collision With Stone  "));
        Assert.Equal(100, DrivePlay.Score(game));
        Assert.Equal("100", DrivePlay.Shown(game));
        Assert.True(game.Sound.CountOf(DriveNames.WhooshSound) >= 1, "the van never changed lanes");
        Assert.Equal(1, game.Sound.CountOf(DriveNames.HornSound));
        Assert.Equal(1, game.Sound.CountOf(DriveNames.WinSound));
        GameObjectAssert.At(game.Get(DriveNames.NextButton), DriveLayout.NextRest);
        // the road has rolled to rest where the van arrived, cleared of what was in its way
        Vector3 rest = game.Get(DriveNames.Road).Transform.Position;
        Assert.True(rest.X > 1f, $"the road stands at {rest.X}");
        Assert.Empty(DrivePlay.LiveObstacles(game));
        // the clouds stopped with the van
        Assert.False(HashTween.IsRunning(game.Get(DriveNames.Clouds), TweenKind.Move));
        Assert.False(GameManager.Instance.BusStone);

        game.Wait(1f);
        Assert.Equal(rest, game.Get(DriveNames.Road).Transform.Position);

        int requests = ads.A.Interstitials.Count;
        game.Tap(DriveNames.NextButton);
        Assert.Equal(SceneIndex.Driving + 1, game.Scene);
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
            GameHost game = DrivePlay.Start(seed);
            var dice = new Random(seed * 7919);
            var child = new DrivePlay.Child(() => 1.0f + 0.6f * (float)dice.NextDouble());
            DrivePlay.SayOk(game, 0.6f + 4f * (float)dice.NextDouble());

            DrivePlay.DriveUntil(game, () => game.Log.Contains(" Succeed ") || game.Log.Contains(" Failed "), 30f, child);

            // every thing of the run came into view while the child could still act on it
            Assert.Equal(DriveLayout.Obstacles.Length, child.Seen.Count);
            if (game.Log.Contains(" Succeed ")) dodges += game.Sound.CountOf(DriveNames.WhooshSound);
            else lost.Add($"seed {seed} at score {DrivePlay.Shown(game)}");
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
            GameHost game = DrivePlay.Start();
            DrivePlay.SayOk(game);
            var child = new DrivePlay.Child(() => 1.5f);
            for (int i = 0; i < 30 * framesPerSecond && !game.Log.Contains(" Succeed ") && !game.Log.Contains(" Failed "); i++)
            {
                if (steers) child.Look(game);
                game.World.Step(frame);
            }
            string end = steers ? " Succeed " : " Failed ";
            Assert.True(game.Log.Contains(end), $"{(steers ? "steered" : "untouched")}: no \"{end}\" by score {DrivePlay.Shown(game)}");
            if (!steers) Assert.InRange(int.Parse(DrivePlay.Shown(game)), 20, 60);
            Play.AssertNoErrors(game);
        }
    }

    [Fact]
    public void The_popup_grows_in_and_nothing_moves_until_its_ok()
    {
        GameHost game = DrivePlay.Start();
        Assert.Equal(Vector3.Zero with { Z = 1f }, game.Get(DriveNames.Popup).Transform.LocalScale);
        Assert.False(game.IsUsable(DriveNames.Start));
        game.RunTo(0.55f);
        Assert.False(game.IsUsable(DriveNames.Start));
        game.RunTo(0.65f);
        Assert.True(game.IsUsable(DriveNames.Start));
        Assert.Equal(new Vector3(1f, 1f, 1f), game.Get(DriveNames.Popup).Transform.LocalScale);
        Assert.Equal(1, game.Sound.CountOf(DriveNames.PopSound));

        game.RunTo(10f);
        Assert.Equal(0, Lines(game, "newpos"));
        // the end screen's buttons the drive keeps are off, and out of reach of a finger
        foreach (string kept in new[] { "replay1", "home", "rateUs" })
        {
            Assert.False(game.Get(kept).Require<TapButton>().Enabled);
            Assert.False(game.Get(kept).Has<FoodFactory.Engine.Physics.BoxCollider>());
        }
        Assert.False(game.IsUsable(DriveNames.Up) || game.IsUsable(DriveNames.Down));
        GameObjectAssert.At(game.Get(DriveNames.Road), Vector3.Zero);
        Assert.Equal("0", DrivePlay.Shown(game));

        game.Tap(DriveNames.Start);
        Assert.False(game.IsUsable(DriveNames.Start));
        Assert.True(game.IsUsable(DriveNames.Up) && game.IsUsable(DriveNames.Down));
        Assert.Equal(Vector3.UnitZ, game.Get(DriveNames.Popup).Transform.LocalScale);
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
        Assert.True(game.Get(DriveNames.Road).Transform.Position.X > 0f, "the road did not move");
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void While_the_popup_shows_its_card_takes_the_presses_its_ok_does_not_so_the_bird_flying_under_its_corner_is_not_poked()
    {
        GameHost game = DrivePlay.Start();
        game.RunTo(0.7f);
        GameObject card = game.Get(DriveNames.Popup);
        Toy bird = game.Get(DriveNames.Bird).Require<Toy>();
        // the card's lower left corner, where the dashboard's bird flies by on its way round
        var under = new Vector2(-3.3f, -1.75f);
        Vector2 corner = game.ToScreen(under);
        game.Tap(DriveNames.Bird);
        Assert.True(game.WaitUntil(() => bird.GameObject.Require<FoodFactory.Engine.Physics.BoxCollider>().PressContainsXY(under), 2f), "the bird never flew under the card");
        game.PointerAt(corner, down: true);
        game.Frame();
        Assert.Same(card, game.World.Router.Held);
        game.PointerAt(corner, down: false);
        game.Frame();
        Assert.Equal(1, bird.Taps);
        // the ring offers "ok" and the toys beside the card, never the card
        game.Key(ScriptKey.Tab);
        string[] offered = [.. Enumerable.Range(0, game.World.Highlight.Count).Select(i => game.World.Highlight[i].Name)];
        Assert.Contains(DriveNames.Start, offered);
        Assert.DoesNotContain(DriveNames.Popup, offered);

        game.Tap(DriveNames.Start);
        game.Frames(2);
        Assert.Null(game.World.Router.HitTest(game.ToScreen(new Vector2(0f, 0.25f))));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Staying_in_one_lane_the_van_is_hit_by_the_first_ball_and_replay_starts_the_drive_again()
    {
        GameHost game = DrivePlay.Start();
        DrivePlay.SayOk(game);
        DrivePlay.CrashInto(game);

        Assert.Equal(1, game.Log.Count("  Bus Collision With Stone  "));
        Assert.Equal(1, game.Sound.CountOf(DriveNames.BumpSound));
        Assert.Equal(VanArt.VanOops.Id, game.Get(DriveNames.VanBody).Require<FoodFactory.Engine.Rendering.Sprite>().Recipe);
        string shown = DrivePlay.Shown(game);
        Assert.True(int.Parse(shown) is > 10 and < 100, $"crashed at {shown}");
        Assert.Equal(0, DrivePlay.Score(game));

        // the road stops where it was, and so does the score
        Vector3 road = game.Get(DriveNames.Road).Transform.Position;
        int lines = Lines(game, "newpos"), scores = Lines(game, "Score = ");
        game.Wait(0.9f);
        Assert.Equal(road, game.Get(DriveNames.Road).Transform.Position);
        Assert.Equal((lines, scores), (Lines(game, "newpos"), Lines(game, "Score = ")));
        Assert.Equal(shown, DrivePlay.Shown(game));
        Assert.False(game.IsUsable(DriveNames.Replay));

        // the replay button has flown to the middle and pulses there
        game.Wait(0.2f);
        Assert.True(game.IsUsable(DriveNames.Replay));
        Vector3 at = game.Get(DriveNames.Replay).Transform.Position;
        Assert.Equal((0f, 0f), (at.X, at.Y));
        Assert.True(HashTween.IsRunning(game.Get(DriveNames.Replay), TweenKind.Scale));

        game.Tap(DriveNames.Replay);
        Assert.Equal(SceneIndex.Driving, game.Scene);
        Assert.True(game.SceneTime < 0.1f);
        Assert.Equal("0", DrivePlay.Shown(game));
        Assert.Equal((0, false, false), (GameManager.Instance.ss, GameManager.Instance.startt, GameManager.Instance.BusStone));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(ArrowKey.Up, ArrowKey.Down)]
    [InlineData(ArrowKey.Left, ArrowKey.Right)]
    public void The_arrow_keys_press_the_lane_buttons_only_while_they_work(ArrowKey up, ArrowKey down)
    {
        GameHost game = DrivePlay.Start();
        game.RunTo(0.7f);
        Press(game, up);
        Assert.Equal(DriveLayout.LowerLane, DrivePlay.Van(game).Transform.Position.Y, 3);
        Assert.Equal(0, game.Get(DriveNames.Up).Require<TapButton>().PressCount);

        game.Tap(DriveNames.Start);
        Press(game, up);
        game.Wait(0.2f);
        Assert.Equal(DriveLayout.UpperLane, DrivePlay.Van(game).Transform.Position.Y, 3);
        Assert.Equal(1, game.Get(DriveNames.Up).Require<TapButton>().PressCount);
        Assert.Equal(1, game.Sound.CountOf(DriveNames.WhooshSound));
        Press(game, down);
        game.Wait(0.2f);
        Assert.Equal(DriveLayout.LowerLane, DrivePlay.Van(game).Transform.Position.Y, 3);
        // the lane the van is in already: the van stays, and nothing whooshes
        Press(game, down);
        game.Wait(0.2f);
        Assert.Equal(DriveLayout.LowerLane, DrivePlay.Van(game).Transform.Position.Y, 3);
        Assert.Equal(2, game.Sound.CountOf(DriveNames.WhooshSound));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(true)]    // changes lanes in time: wins
    [InlineData(false)]   // never steers: crashes
    public void A_child_who_pokes_the_toys_all_through_the_drive_wins_or_crashes_exactly_as_one_who_leaves_them_be(bool steers)
    {
        (string Log, int Lanes, int Pokes) untouched = Drive(steers, poking: false);
        (string Log, int Lanes, int Pokes) poked = Drive(steers, poking: true);

        Assert.Equal(untouched.Log, poked.Log);
        Assert.Contains(steers ? " Succeed " : " Failed ", poked.Log);
        // no poke ever pressed a lane
        Assert.Equal(untouched.Lanes, poked.Lanes);
        Assert.True(poked.Pokes > 100, $"only {poked.Pokes} pokes");
    }

    // the drive from its popup to a few seconds past its end, every log line with its scene time,
    // with a second child tapping each toy in sight five times a second if poking
    private static (string Log, int Lanes, int Pokes) Drive(bool steers, bool poking)
    {
        GameHost game = DrivePlay.Start();
        var child = new DrivePlay.Child(() => DrivePlay.Reaction);
        int pokes = 0;
        void Poke()
        {
            if (!poking || game.World.FrameCount % 12 != 0) return;
            foreach (Toy toy in Toys(game))
            {
                Vector2 at = game.ScreenPointOf(toy.GameObject);
                if (game.World.Router.TapBetweenFrames(at) == toy.GameObject) pokes++;
            }
        }

        Assert.True(game.WaitUntil(() => { Poke(); return game.IsUsable(DriveNames.Start); }, 5f));
        game.Wait(0.5f);
        game.Tap(DriveNames.Start);
        Assert.True(game.WaitUntil(() =>
        {
            if (steers) child.Look(game);
            Poke();
            return game.Log.Contains(" Succeed ") || game.Log.Contains(" Failed ");
        }, 30f));
        long end = game.World.FrameCount + 180;
        game.WaitUntil(() => { Poke(); return game.World.FrameCount >= end; }, 4f);
        Play.AssertNoErrors(game);
        string log = string.Join("\n", game.Log.Lines.Select(l => $"{l.SceneIndex} {l.SceneTime:0.000} {l.Text}"));
        return (log, game.Get(DriveNames.Up).Require<TapButton>().PressCount + game.Get(DriveNames.Down).Require<TapButton>().PressCount, pokes);
    }

    private static IEnumerable<Toy> Toys(GameHost game)
    {
        var found = new List<Toy>();
        foreach (GameObject root in game.World.Roots) Collect(root, found);
        return found;

        static void Collect(GameObject o, List<Toy> into)
        {
            if (o.Get<Toy>() is { } toy) into.Add(toy);
            for (int i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), into);
        }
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
