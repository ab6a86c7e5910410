using System.Globalization;
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Drive;

public class DriveEdgeTests
{
    [Fact]
    public void The_score_climbs_by_one_to_a_hundred_never_beyond_and_the_win_is_taken_once()
    {
        GameHost game = DriveRun.Start();
        DriveRun.SayOk(game);
        var shown = new List<string>();
        Assert.True(DriveRun.DriveUntil(game, () =>
        {
            if (shown.Count == 0 || shown[^1] != DriveRun.Shown(game)) shown.Add(DriveRun.Shown(game));
            return game.Log.Contains(" Succeed ");
        }, 30f));
        game.Wait(8f);

        Assert.Equal(["0", .. Enumerable.Range(1, 100).Select(n => n.ToString(CultureInfo.InvariantCulture))], shown);
        Assert.Equal("100", DriveRun.Shown(game));
        Assert.Equal(100, DriveRun.Score(game));
        Assert.Equal(100, DriveTests.Lines(game, "Score = "));
        Assert.Equal("Score = 100", game.Log.Lines.Last(l => l.Text.StartsWith("Score = ", StringComparison.Ordinal)).Text);
        Assert.Equal(1, game.Log.Count(" Succeed "));
        Assert.Equal(1, game.Sound.CountOf("WinSound"));
        Assert.Equal(0, game.Log.Count(" Failed "));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void An_obstacle_and_the_hundredth_point_seen_in_the_same_frame_fail_the_run()
    {
        GameHost game = DriveRun.Start();
        DriveRun.SayOk(game);
        Assert.True(DriveRun.DriveUntil(game, () => DriveRun.Score(game) == 100, 30f));

        // before the road looks again, an obstacle lands on the van
        PutOnVan(game, DriveRun.LiveObstacles(game).First());
        game.Frame();

        Assert.Equal(1, game.Log.Count(" Failed "));
        Assert.Equal(0, DriveRun.Score(game));
        Assert.Equal("100", DriveRun.Shown(game));
        game.Wait(3f);
        Assert.Equal(0, game.Log.Count(" Succeed "));
        Assert.True(game.IsUsable("replay"));
        Assert.False(game.IsUsable("next"));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_second_obstacle_does_not_fail_the_run_twice_and_each_touched_one_loses_its_collider()
    {
        GameHost game = DriveRun.Start();
        DriveRun.SayOk(game);
        DriveRun.CrashInto(game);
        int live = DriveRun.LiveObstacles(game).Count();
        game.Wait(0.5f);

        GameObject second = DriveRun.LiveObstacles(game).First();
        PutOnVan(game, second);
        game.Frame();
        game.Wait(2f);

        Assert.Equal(2, game.Log.Count("  Bus Collision With Stone  "));
        Assert.False(second.Require<BoxCollider>().Enabled);
        Assert.Equal(live - 1, DriveRun.LiveObstacles(game).Count());
        Assert.Equal(1, game.Log.Count(" Failed "));
        Assert.True(game.IsUsable("replay"));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("crash")]
    [InlineData("win")]
    public void The_lane_buttons_stay_in_view_but_are_dead_after_the_run(string end)
    {
        GameHost game = DriveRun.Start();
        DriveRun.SayOk(game);
        if (end == "crash") DriveRun.CrashInto(game);
        else Assert.True(DriveRun.DriveUntil(game, () => game.Log.Contains(" Succeed "), 30f));
        game.Wait(1f);
        float y = DriveRun.Van(game).Transform.Position.Y;
        int whooshes = game.Sound.CountOf("WhooshSound");

        foreach (string button in new[] { "left", "right" })
        {
            Assert.True(game.IsVisible(button));
            Assert.False(game.IsUsable(button));
            game.Tap(button);
        }
        DriveTests.Press(game, ArrowKey.Up);
        DriveTests.Press(game, ArrowKey.Down);
        game.Wait(1f);

        Assert.Equal(y, DriveRun.Van(game).Transform.Position.Y, 3);
        Assert.Equal(whooshes, game.Sound.CountOf("WhooshSound"));
        Play.AssertNoErrors(game);
    }

    public static TheoryData<string> WaysBackIn() => new() { "replay", "replay, win, next and a later pass", "pause restart mid-run", "pause home mid-run and back" };

    [Theory]
    [MemberData(nameof(WaysBackIn))]
    public void Every_way_back_into_the_drive_waits_for_ok_again(string how)
    {
        GameHost game = DriveRun.Start();
        DriveRun.SayOk(game);
        switch (how)
        {
            case "replay":
                DriveRun.CrashInto(game);
                Assert.True(game.WaitUntil(() => game.IsUsable("replay"), 2f));
                game.Tap("replay");
                break;
            case "replay, win, next and a later pass":
                DriveRun.CrashInto(game);
                Assert.True(game.WaitUntil(() => game.IsUsable("replay"), 2f));
                game.Tap("replay");
                game.Frame();
                DriveRun.SayOk(game);
                Assert.True(DriveRun.DriveUntil(game, () => game.IsUsable("next"), 30f));
                game.Tap("next");
                Assert.Equal(SceneIndex.Packing, game.Scene);
                game.World.LoadScene(SceneIndex.Driving);
                game.Frame();
                break;
            case "pause restart mid-run":
                game.Wait(4f);
                OpenPause(game);
                game.Tap("P_Restart");
                Assert.True(game.WaitUntil(() => game.SceneTime < 0.1f, 2f));
                break;
            default:
                game.Wait(4f);
                OpenPause(game);
                game.Tap("P_Home");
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
        GameObjectAssert.At(game.Get("bgScroll"), Vector3.Zero);
        Assert.True(game.IsUsable("ok"));
        Assert.False(game.IsUsable("left"));
        Assert.Equal("0", DriveRun.Shown(game));

        DriveRun.SayOk(game);
        Assert.True(game.WaitForLog("Score = 1", 4f));
        Play.AssertNoErrors(game);
    }

    public static TheoryData<string> Phases() => new() { "popup", "run", "crash", "win" };

    [Theory]
    [MemberData(nameof(Phases))]
    public void The_back_key_does_nothing_at_any_moment_of_the_drive(string phase)
    {
        GameHost game = DriveRun.Start();
        if (phase != "popup") DriveRun.SayOk(game);
        if (phase == "run") game.Wait(3f);
        if (phase == "crash") DriveRun.CrashInto(game);
        if (phase == "win") Assert.True(DriveRun.DriveUntil(game, () => game.IsUsable("next"), 30f));
        string shown = DriveRun.Shown(game);

        game.Back();
        game.Wait(0.5f);
        game.Back();

        Assert.Equal(SceneIndex.Driving, game.Scene);
        Assert.True(game.SceneTime > 0.5f, "the drive was reloaded");
        if (phase is "crash" or "win") Assert.Equal(shown, DriveRun.Shown(game));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_wheels_turn_with_the_road_and_the_engine_revs_with_it_until_the_crash()
    {
        GameHost game = DriveRun.Start();
        VanRide ride = DriveRun.Van(game).Require<VanRide>();
        DriveRun.SayOk(game);
        game.Wait(2f);
        float still = Turn(game);
        game.Wait(0.5f);
        Assert.Equal(still, Turn(game));
        Assert.Equal(0f, ride.Rev!.Volume);
        Assert.True(ride.Idle!.IsPlaying && ride.Rev.IsPlaying);

        DriveRun.CrashInto(game);
        Assert.NotEqual(still, Turn(game));
        // a crash comes early in the run, while the road is still slow
        Assert.True(ride.Speed > 0.05f, $"speed {ride.Speed} at the crash");
        game.Wait(1f);
        float stopped = Turn(game);
        game.Wait(0.5f);
        Assert.Equal(stopped, Turn(game));
        Assert.True(ride.Rev.Volume < 0.01f);

        static float Turn(GameHost game) => game.Get("WheelFront").Transform.LocalEulerAngles.Z;
    }

    [Fact]
    public void A_faster_road_revs_the_engine_harder()
    {
        GameHost game = DriveRun.Start();
        VanRide ride = DriveRun.Van(game).Require<VanRide>();
        DriveRun.SayOk(game);
        var volumes = new List<float>();
        Assert.True(DriveRun.DriveUntil(game, () =>
        {
            volumes.Add(ride.Rev!.Volume);
            return DriveRun.Score(game) >= 95;
        }, 30f));
        float early = volumes[volumes.Count / 3], late = volumes[^1];
        Assert.True(late > early + 0.2f, $"rev {early} early, {late} late");
    }

    private static void OpenPause(GameHost game)
    {
        game.Tap("Paused_Menu");
        game.Wait(1.1f);
    }

    /// <summary>Carries an obstacle (with the road) onto the van, as if the road had jumped there.</summary>
    private static void PutOnVan(GameHost game, GameObject obstacle)
    {
        GameObject van = DriveRun.Van(game);
        Vector3 vanContact = van.Require<BoxCollider>().WorldBounds() is var (min, max) ? (min + max) / 2f : default;
        (Vector3 oMin, Vector3 oMax) = obstacle.Require<BoxCollider>().WorldBounds();
        Vector3 shift = vanContact - (oMin + oMax) / 2f;
        obstacle.Transform.LocalPosition += shift with { Z = 0f };
    }
}
