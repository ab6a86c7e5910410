using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Packing;

public class PackingEdgeTests
{
    private static readonly string[] EndButtons = [PackingNames.Replay, PackingNames.RateUs, PackingNames.Home];

    [Fact]
    public void The_end_buttons_do_nothing_until_all_three_have_popped_in()
    {
        GameHost game = PackingPlay.Start();
        PackingPlay.ToEndButtons(game);

        // replay is in and spinning while rate us and home still grow: every press is ignored
        Assert.True(game.WaitUntil(() => game.Get(PackingNames.Replay).Transform.LocalScale.X >= 1f, 2f));
        Assert.True(game.Get(PackingNames.Home).Transform.LocalScale.X < 1f);
        foreach (string name in EndButtons)
        {
            Assert.False(game.IsUsable(name), name + " works before the last button is in");
            game.Tap(name);
            Assert.Equal(SceneIndex.Packing, game.Scene);
        }

        // home's pop-in ends the chain, and all three come alive in the same frame
        while (!game.IsUsable(PackingNames.Home))
        {
            Assert.False(game.IsUsable(PackingNames.Replay) || game.IsUsable(PackingNames.RateUs), "a button came alive before home was in");
            Assert.True(game.SceneTime < 40f, "home never came alive");
            game.Frame();
        }
        Assert.True(game.IsUsable(PackingNames.Replay) && game.IsUsable(PackingNames.RateUs));
        Assert.True(game.Get(PackingNames.Home).Transform.LocalScale.X >= 1f);
        Assert.True(HashTween.IsRunning(game.Get(PackingNames.Home), TweenKind.Scale), "home does not pulse");
        Assert.True(HashTween.IsRunning(game.Get(PackingNames.Home), TweenKind.Rotate), "home does not spin");
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("Replay", SceneNames.Selection)]
    [InlineData("Home", SceneNames.MainMenu)]
    [InlineData("RateUs", SceneNames.Packing)]
    public void Each_end_button_goes_where_it_should_and_rate_us_stays(string button, string to)
    {
        int scene = SceneIndex.Of(to);
        GameHost game = PackingPlay.Start();
        PackingPlay.ToEndButtons(game);
        Assert.True(game.WaitUntil(() => game.IsUsable(PackingNames.Home), 3f));

        game.Tap(button);
        game.Wait(1f);

        Assert.Equal(scene, game.Scene);
        if (scene == SceneIndex.Packing) Assert.Empty(game.Platform.OpenedUrls);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_truck_backs_in_and_drives_off_at_four_units_a_second()
    {
        GameHost game = PackingPlay.Start();
        GameObject truck = game.Get(PackingNames.Truck);
        PackingPlay.TrayReady(game);
        game.Drag(PackingNames.Tray, PackingNames.BoxTarget);

        Assert.True(game.WaitUntil(() => truck.Transform.Position.X < 14f, 8f), "the truck never came");
        AssertSteady(game, truck, -4f);
        PackingPlay.TruckParked(game);
        GameObjectAssert.At(truck, new Vector3(3.36f, 0f, 0f));

        game.Drag(PackingNames.ClosedBox, PackingNames.TruckTarget);
        Assert.True(game.WaitUntil(() => truck.Transform.Position.X > 3.36f, 6f), "the truck never left");
        AssertSteady(game, truck, 4f);
        PackingPlay.TruckGone(game);
        GameObjectAssert.At(truck, new Vector3(14f, 0f, 0f));
        Play.AssertNoErrors(game);
    }

    // every half second of the drive the truck has gone the same way
    private static void AssertSteady(GameHost game, GameObject truck, float speed)
    {
        float x = truck.Transform.Position.X;
        for (int i = 0; i < 4; i++)
        {
            game.Wait(0.5f);
            float now = truck.Transform.Position.X;
            Assert.Equal(speed * 0.5f, now - x, 3);
            x = now;
        }
    }

    [Fact]
    public void The_wheels_stand_still_while_the_box_is_loaded_and_set_off_from_where_they_stopped()
    {
        GameHost game = PackingPlay.Start();
        GameObject truck = game.Get(PackingNames.Truck), tyre1 = game.Get(PackingNames.RearWheel), tyre2 = game.Get(PackingNames.FrontWheel);
        PackingPlay.TrayReady(game);
        game.Drag(PackingNames.Tray, PackingNames.BoxTarget);
        Assert.True(game.WaitUntil(() => truck.Transform.Position.X < 13.9f, 8f));
        // backing up to the left the wheels roll anticlockwise
        float before = tyre1.Transform.LocalEulerAngles.Z;
        game.Frame();
        Assert.True(Turned(before, tyre1.Transform.LocalEulerAngles.Z) > 0f);

        PackingPlay.TruckParked(game);
        float stop1 = tyre1.Transform.LocalEulerAngles.Z, stop2 = tyre2.Transform.LocalEulerAngles.Z;
        game.Wait(3f);
        Assert.Equal(stop1, tyre1.Transform.LocalEulerAngles.Z);
        Assert.Equal(stop2, tyre2.Transform.LocalEulerAngles.Z);
        // paused, not stopped
        Assert.True(HashTween.IsRunning(tyre1, TweenKind.Rotate) && HashTween.IsRunning(tyre2, TweenKind.Rotate));

        game.Drag(PackingNames.ClosedBox, PackingNames.TruckTarget);
        Assert.Equal(stop1, tyre1.Transform.LocalEulerAngles.Z);
        Assert.True(game.WaitUntil(() => truck.Transform.Position.X > 3.36f, 6f));
        // in the first frame of the drive off they have turned clockwise from where they stood, as far as the truck has gone
        float seconds = (truck.Transform.Position.X - 3.36f) / 4f;
        Assert.Equal(-300f * seconds, Turned(stop1, tyre1.Transform.LocalEulerAngles.Z), 1);
        Assert.Equal(-300f * seconds, Turned(stop2, tyre2.Transform.LocalEulerAngles.Z), 1);
        // and at 300 degrees a second they roll the truck's 4 units a second
        Assert.Equal(4f, 300f * MathF.PI / 180f * TruckArt.WheelRadius, 1);
        Play.AssertNoErrors(game);
    }

    private static float Modulo(float value, float step) => (value % step + step) % step;

    // the turn from one angle to another, the short way round
    private static float Turned(float from, float to)
    {
        float d = Angles.Wrap360(to - from);
        return d > 180f ? d - 360f : d;
    }

    [Theory]
    [InlineData("DoughDrag", PackingNames.TrayArrow, -3.3f, 0.3f)]
    [InlineData("BoxDrag", PackingNames.BoxArrow, 0f, 1.35f)]
    public void A_tray_or_box_let_go_away_from_its_target_goes_back_and_its_arrow_shows_again(string name, string arrow, float targetX, float targetY)
    {
        GameHost game = PackingPlay.Start();
        if (name == PackingNames.Tray) PackingPlay.TrayReady(game);
        else PackingPlay.ToLoading(game);
        GameObject thing = game.Get(name);
        Vector3 home = thing.Transform.Position;
        int takes = game.Log.Lines.Count;

        // picked up: its arrow goes and the target arrow bobs over where it belongs
        Vector2 grab = game.ScreenPointOf(thing);
        game.PointerAt(grab, down: true);
        game.Frame();
        game.PointerAt(game.ToScreen(new Vector2(home.X - 2f, 3.2f)), down: true);
        game.Frame();
        Assert.False(game.IsVisible(arrow));
        Assert.True(game.IsVisible(KitNames.TargetArrow));
        Assert.Equal(targetX, game.Get(KitNames.TargetArrow).Transform.Position.X, 3);
        Assert.InRange(game.Get(KitNames.TargetArrow).Transform.Position.Y, targetY - 0.21f, targetY + 0.01f);
        Assert.NotEqual(home, thing.Transform.Position);

        game.PointerAt(game.ToScreen(new Vector2(home.X - 2f, 3.2f)), down: false);
        game.Frame();
        Assert.Equal(home with { Z = 0f }, thing.Transform.Position);
        Assert.True(game.IsVisible(arrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.True(thing.Has<s6_Drag1>());
        Assert.Equal(takes, game.Log.Lines.Count);

        // it can still be carried to its target
        game.Drag(name, name == PackingNames.Tray ? "PackingBoxCollider" : "BusCollider");
        Assert.False(thing.Has<s6_Drag1>());
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Each_drop_target_takes_only_its_own_object()
    {
        GameHost game = PackingPlay.Start();
        PackingPlay.TrayReady(game);
        GameObject tray = game.Get(PackingNames.Tray);
        BoxCollider boxTarget = game.Get(PackingNames.BoxTarget).Require<BoxCollider>();
        BoxCollider busTarget = game.Get(PackingNames.TruckTarget).Require<BoxCollider>();

        // the closed box on the open box's target
        GameObject closed = game.GetAny("BoxDrag");
        closed.SetActive(true);
        closed.Require<BoxCollider>().Enabled = true;
        game.Frame();
        Assert.True(Overlap(closed, boxTarget));
        // the tray on the truck's target, switched on early
        busTarget.Enabled = true;
        Vector3 onTruck = busTarget.Transform.Position + busTarget.Center;
        tray.Transform.Position = onTruck;
        // and a stranger on both
        GameObject stranger = game.World.CreateObject("Stranger");
        stranger.Transform.Position = PackingLayout.BoxSpot;
        stranger.Add(new BoxCollider { Size = new Vector3(1f, 1f, 1f) });
        game.Frames(3);
        stranger.Transform.Position = onTruck;
        game.Frames(3);

        Assert.Equal(0, game.Log.Count(" DoughDrag and Packing  Collides "));
        Assert.Equal(0, game.Log.Count(" Pizza Box  and Bus  Collides "));
        Assert.True(boxTarget.Enabled && busTarget.Enabled);
        Assert.Equal(onTruck, tray.Transform.Position);
        Assert.True(tray.Has<s6_Drag1>());
        Assert.Equal(PackingLayout.ClosedBoxSpot, closed.Transform.Position);
        Assert.True(game.IsActive(PackingNames.OpenBox));
        Play.AssertNoErrors(game);
    }

    private static bool Overlap(GameObject o, BoxCollider target)
    {
        (Vector3 min, Vector3 max) = o.Require<BoxCollider>().WorldBounds();
        (Vector3 tmin, Vector3 tmax) = target.WorldBounds();
        return min.X <= tmax.X && max.X >= tmin.X && min.Y <= tmax.Y && max.Y >= tmin.Y;
    }

    [Fact]
    public void The_belt_runs_under_the_tray_and_stands_still_once_it_has_brought_it()
    {
        GameHost game = PackingPlay.Start();
        GameObject top = game.Get(PackingNames.BeltTop), roller = game.Get("BeltRoller5");
        game.RunTo(5f);
        float x = top.Transform.LocalPosition.X, turn = roller.Transform.LocalEulerAngles.Z;
        game.Frame();
        // the top slides 2.5 units a second the way the tray goes, the rollers turn clockwise under it
        // as fast (a chevron apart and a quarter turn, the pictures repeat, so the loop never shows)
        float slid = Modulo(top.Transform.LocalPosition.X - x, PackingArt.ChevronStep);
        float rolled = Modulo(roller.Transform.LocalEulerAngles.Z - turn, 90f);
        Assert.Equal(2.5f / 60f, slid, 3);
        Assert.Equal(90f - 15f, rolled, 2);
        Assert.Equal(2.5f / 60f, 15f * MathF.PI / 180f * PackingArt.RollerRadius, 2);

        PackingPlay.TrayReady(game);
        x = top.Transform.LocalPosition.X;
        turn = roller.Transform.LocalEulerAngles.Z;
        game.Wait(1f);
        Assert.Equal(x, top.Transform.LocalPosition.X);
        Assert.Equal(turn, roller.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void The_box_target_acts_once_and_the_open_box_goes_with_the_tray_in_it()
    {
        GameHost game = PackingPlay.Start();
        PackingPlay.TrayReady(game);
        game.Drag(PackingNames.Tray, PackingNames.BoxTarget);
        Assert.False(game.Get(PackingNames.BoxTarget).Require<BoxCollider>().Enabled);
        Assert.False(game.Get(PackingNames.Tray).Require<BoxCollider>().Enabled);

        // the pointer is let go over the box: the tray is not sent back
        game.Wait(1.5f);
        Assert.Equal(-3.5f, game.Get(PackingNames.Tray).Transform.Position.X, 3);
        Assert.InRange(game.Get(PackingNames.Tray).Transform.Position.Y, -1.5f, -1f);
        game.Wait(1.6f);
        Assert.Equal(1, game.Log.Count(" DoughDrag and Packing  Collides "));
        Assert.False(game.GetAny("DoughDrag").ActiveInHierarchy);
        Assert.True(game.GetAny("DoughDrag").Transform.LocalPosition.Length() < 1e-3f, "the tray is not where the box holds it");
        Play.AssertNoErrors(game);
    }
}
