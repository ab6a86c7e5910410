using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Drive;

public class DriveEdgeTests
{
    [Fact]
    public void The_score_climbs_by_one_to_a_hundred_never_beyond_and_the_win_is_taken_once()
    {
        GameHost game = DrivePlay.Start();
        DrivePlay.SayOk(game);
        var shown = new List<string>();
        Assert.True(DrivePlay.DriveUntil(game, () =>
        {
            if (shown.Count == 0 || shown[^1] != DrivePlay.Shown(game)) shown.Add(DrivePlay.Shown(game));
            return game.Log.Contains(" Succeed ");
        }, 30f));
        game.Wait(8f);

        Assert.Equal(["0", .. Enumerable.Range(1, 100).Select(n => n.ToString(CultureInfo.InvariantCulture))], shown);
        Assert.Equal("100", DrivePlay.Shown(game));
        Assert.Equal(100, DrivePlay.Score(game));
        Assert.Equal(100, DriveTests.Lines(game, "Score = "));
        Assert.Equal("Score = 100", game.Log.Lines.Last(l => l.Text.StartsWith("Score = ", StringComparison.Ordinal)).Text);
        Assert.Equal(1, game.Log.Count(" Succeed "));
        Assert.Equal(1, game.Sound.CountOf(DriveNames.WinSound));
        Assert.Equal(0, game.Log.Count(" Failed "));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void An_obstacle_and_the_hundredth_point_seen_in_the_same_frame_fail_the_run()
    {
        GameHost game = DrivePlay.Start();
        DrivePlay.SayOk(game);
        Assert.True(DrivePlay.DriveUntil(game, () => DrivePlay.Score(game) == 100, 30f));

        // before the road looks again, an obstacle lands on the van
        PutOnVan(game, DrivePlay.LiveObstacles(game).First());
        game.Frame();

        Assert.Equal(1, game.Log.Count(" Failed "));
        Assert.Equal(0, DrivePlay.Score(game));
        Assert.Equal("100", DrivePlay.Shown(game));
        game.Wait(3f);
        Assert.Equal(0, game.Log.Count(" Succeed "));
        Assert.True(game.IsUsable(DriveNames.Replay));
        Assert.False(game.IsUsable(DriveNames.NextButton));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_second_obstacle_does_not_fail_the_run_twice_and_each_touched_one_loses_its_collider()
    {
        GameHost game = DrivePlay.Start();
        DrivePlay.SayOk(game);
        DrivePlay.CrashInto(game);
        int live = DrivePlay.LiveObstacles(game).Count();
        game.Wait(0.5f);

        GameObject second = DrivePlay.LiveObstacles(game).First();
        PutOnVan(game, second);
        game.Frame();
        game.Wait(2f);

        Assert.Equal(2, game.Log.Count("  Bus Collision With Stone  "));
        Assert.False(second.Require<BoxCollider>().Enabled);
        Assert.Equal(live - 1, DrivePlay.LiveObstacles(game).Count());
        Assert.Equal(1, game.Log.Count(" Failed "));
        Assert.True(game.IsUsable(DriveNames.Replay));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("win")]
    public void The_lane_buttons_stay_in_view_but_are_dead_after_the_run(string end)
    {
        GameHost game = DrivePlay.Start();
        DrivePlay.SayOk(game);
        if (end == "crash") DrivePlay.CrashInto(game);
        else Assert.True(DrivePlay.DriveUntil(game, () => game.Log.Contains(" Succeed "), 30f));
        game.Wait(1f);
        float y = DrivePlay.Van(game).Transform.Position.Y;
        int whooshes = game.Sound.CountOf(DriveNames.WhooshSound);

        foreach (string button in new[] { "left", DriveNames.Down })
        {
            Assert.True(game.IsVisible(button));
            Assert.False(game.IsUsable(button));
            game.Tap(button);
        }
        DriveTests.Press(game, ArrowKey.Up);
        DriveTests.Press(game, ArrowKey.Down);
        game.Wait(1f);

        Assert.Equal(y, DrivePlay.Van(game).Transform.Position.Y, 3);
        Assert.Equal(whooshes, game.Sound.CountOf(DriveNames.WhooshSound));
        Play.AssertNoErrors(game);
    }

    public static TheoryData<string> WaysBackIn() => new() { "replay", "replay, win, next and a later pass", "pause restart mid-run", "pause home mid-run and back" };

    [Theory]
    [MemberData(nameof(WaysBackIn))]
    public void Every_way_back_into_the_drive_waits_for_ok_again(string how)
    {
        GameHost game = DrivePlay.Start();
        DrivePlay.SayOk(game);
        switch (how)
        {
            case "replay":
                DrivePlay.CrashInto(game);
                Assert.True(game.WaitUntil(() => game.IsUsable(DriveNames.Replay), 2f));
                game.Tap(DriveNames.Replay);
                break;
            case "replay, win, next and a later pass":
                DrivePlay.CrashInto(game);
                Assert.True(game.WaitUntil(() => game.IsUsable(DriveNames.Replay), 2f));
                game.Tap(DriveNames.Replay);
                game.Frame();
                DrivePlay.SayOk(game);
                Assert.True(DrivePlay.DriveUntil(game, () => game.IsUsable(DriveNames.NextButton), 30f));
                game.Tap(DriveNames.NextButton);
                Assert.Equal(SceneIndex.Driving + 1, game.Scene);
                game.World.LoadScene(SceneIndex.Driving);
                game.Frame();
                break;
            case "pause restart mid-run":
                game.Wait(4f);
                OpenPause(game);
                game.Tap(PauseNames.Restart);
                Assert.True(game.WaitUntil(() => game.SceneTime < 0.1f, 2f));
                break;
            default:
                game.Wait(4f);
                OpenPause(game);
                game.Tap(PauseNames.Home);
                Assert.True(game.WaitForScene(SceneIndex.MainMenu, 2f));
                game.World.LoadScene(SceneIndex.Driving);
                game.Frame();
                break;
        }
        Assert.Equal(SceneIndex.Driving, game.Scene);
        int lines = DriveTests.Lines(game, "newpos");

        game.Wait(6f);
        Assert.Equal(lines, DriveTests.Lines(game, "newpos"));
        Assert.False(GameManager.Instance.startt);
        GameObjectAssert.At(game.Get(DriveNames.Road), Vector3.Zero);
        Assert.True(game.IsUsable(DriveNames.Start));
        Assert.False(game.IsUsable(DriveNames.Up));
        Assert.Equal("0", DrivePlay.Shown(game));

        DrivePlay.SayOk(game);
        Assert.True(game.WaitForLog("Score = 1", 4f));
        Play.AssertNoErrors(game);
    }

    public static TheoryData<string> Phases() => new() { "popup", "run", "crash", "win" };

    [Theory]
    [MemberData(nameof(Phases))]
    public void The_back_key_does_nothing_at_any_moment_of_the_drive(string phase)
    {
        GameHost game = DrivePlay.Start();
        if (phase != "popup") DrivePlay.SayOk(game);
        if (phase == "run") game.Wait(3f);
        if (phase == "crash") DrivePlay.CrashInto(game);
        if (phase == "win") Assert.True(DrivePlay.DriveUntil(game, () => game.IsUsable(DriveNames.NextButton), 30f));
        string shown = DrivePlay.Shown(game);

        game.Back();
        game.Wait(0.5f);
        game.Back();

        Assert.Equal(SceneIndex.Driving, game.Scene);
        Assert.True(game.SceneTime > 0.5f, "the drive was reloaded");
        if (phase is "crash" or "win") Assert.Equal(shown, DrivePlay.Shown(game));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_wheels_turn_with_the_road_and_the_engine_revs_with_it_until_the_crash()
    {
        GameHost game = DrivePlay.Start();
        VanRide ride = DrivePlay.Van(game).Require<VanRide>();
        DrivePlay.SayOk(game);
        game.Wait(2f);
        float still = Turn(game);
        game.Wait(0.5f);
        Assert.Equal(still, Turn(game));
        Assert.Equal(0f, ride.Rev!.Volume);
        Assert.True(ride.Idle!.IsPlaying && ride.Rev.IsPlaying);

        DrivePlay.CrashInto(game);
        Assert.NotEqual(still, Turn(game));
        // a crash comes early in the run, while the road is still slow
        Assert.True(ride.Speed > 0.05f, $"speed {ride.Speed} at the crash");
        game.Wait(1f);
        float stopped = Turn(game);
        game.Wait(0.5f);
        Assert.Equal(stopped, Turn(game));
        Assert.True(ride.Rev.Volume < 0.01f);

        static float Turn(GameHost game) => game.Get(DriveNames.FrontWheel).Transform.LocalEulerAngles.Z;
    }

    [Fact]
    public void A_faster_road_revs_the_engine_harder()
    {
        GameHost game = DrivePlay.Start();
        VanRide ride = DrivePlay.Van(game).Require<VanRide>();
        DrivePlay.SayOk(game);
        var volumes = new List<float>();
        Assert.True(DrivePlay.DriveUntil(game, () =>
        {
            volumes.Add(ride.Rev!.Volume);
            return DrivePlay.Score(game) >= 95;
        }, 30f));
        float early = volumes[volumes.Count / 3], late = volumes[^1];
        Assert.True(late > early + 0.2f, $"rev {early} early, {late} late");
    }

    private static void OpenPause(GameHost game)
    {
        game.Tap(PauseNames.PauseButton);
        game.Wait(1.1f);
    }

    /// <summary>Carries an obstacle (with the road) onto the van, as if the road had jumped there.</summary>
    private static void PutOnVan(GameHost game, GameObject obstacle)
    {
        GameObject van = DrivePlay.Van(game);
        Vector3 vanContact = van.Require<BoxCollider>().WorldBounds() is var (min, max) ? (min + max) / 2f : default;
        (Vector3 oMin, Vector3 oMax) = obstacle.Require<BoxCollider>().WorldBounds();
        Vector3 shift = vanContact - (oMin + oMax) / 2f;
        obstacle.Transform.LocalPosition += shift with { Z = 0f };
    }
}
