using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Packing;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Packing;

public class PackingTests
{
    [Fact]
    public void A_child_packs_the_pizzas_loads_the_truck_and_replays()
    {
        GameHost game = PackingPlay.Start();
        GameObject camera = game.Get(PackingNames.Camera);
        Assert.Same(camera.Require<Camera2D>(), game.World.MainCamera);
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);

        // the camera pans to the belt, which brings the tray and stops
        game.RunTo(4.6f);
        Assert.Equal(-4.8f, camera.Transform.Position.X, 3);
        Assert.True(game.Get(PackingNames.Belt).Require<ClipAnimator>().Enabled);
        Assert.True(game.Get(PackingNames.Belt).Require<SoundSource>().IsPlaying, "the belt runs without its hum");
        PackingPlay.TrayReady(game);
        GameObjectAssert.At(game.Get(PackingNames.Tray), new Vector3(-8.2f, -0.87f, 0f));
        Assert.True(game.IsVisible(PackingNames.TrayArrow));
        Assert.False(game.Get(PackingNames.Belt).Require<ClipAnimator>().Enabled);
        game.Frame();
        Assert.False(game.Get(PackingNames.Belt).Require<SoundSource>().IsPlaying, "the belt hums on after it stopped");

        // into the box: snapped above it, then slid in and attached to it
        game.Drag(PackingNames.Tray, PackingNames.BoxTarget);
        Assert.Equal(1, game.Log.Count(" DoughDrag and Packing  Collides "));
        GameObject tray = game.Get(PackingNames.Tray);
        Assert.Null(tray.Get<s6_Drag1>());
        GameObjectAssert.At(tray, new Vector3(-3.5f, -1f, 0f));
        Assert.False(game.IsVisible(PackingNames.TrayArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        game.Wait(3.05f);
        Assert.Same(game.GetAny("box"), tray.Parent);
        GameObjectAssert.At(tray, new Vector3(-3.5f, -1.5f, 0f));
        // the open box with the tray in it makes way for the closed box
        Assert.False(game.IsActive(PackingNames.OpenBox));
        Assert.False(game.IsActive(PackingNames.Tray));
        Assert.True(game.IsActive(PackingNames.ClosedBox));
        Assert.Equal(1, game.Sound.CountOf(PackingNames.ClosedBox));

        // the truck backs in, and the closed box can go onto it
        PackingPlay.TruckParked(game);
        Assert.Equal(-0.6f, camera.Transform.Position.X, 3);
        GameObjectAssert.At(game.Get(PackingNames.Truck), new Vector3(3.36f, 0f, 0f));
        Assert.True(game.IsVisible(PackingNames.BoxArrow));
        Assert.True(game.Get(PackingNames.TruckTarget).Require<BoxCollider>().Enabled);
        Assert.True(game.Sound.CountOf(PackingNames.TruckBeeper) > 0, "the truck backed in without its beeper");
        game.Frames(2);
        Assert.False(game.Get(PackingNames.Truck).Require<SoundSource>().IsPlaying, "the engine runs on while the truck stands");

        game.Drag(PackingNames.ClosedBox, PackingNames.TruckTarget);
        Assert.Equal(1, game.Log.Count(" Pizza Box  and Bus  Collides "));
        GameObject box = game.Get(PackingNames.ClosedBox);
        GameObjectAssert.At(box, new Vector3(-0.8f, 0.675f, 0f));
        Assert.False(game.IsVisible(PackingNames.BoxArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.False(game.Get(PackingNames.TruckTarget).Require<BoxCollider>().Enabled);
        game.Wait(2.05f);
        Assert.Same(game.Get(PackingNames.Truck), box.Parent);
        GameObjectAssert.At(box, new Vector3(2.2f, 0.675f, 0f));

        // the camera follows to the gate; the truck toots and drives off with the box
        int horns = game.Sound.CountOf(PackingNames.TruckHorn);
        game.Wait(2.6f);
        Assert.Equal(4.8f, camera.Transform.Position.X, 3);
        Assert.Equal(horns + 1, game.Sound.CountOf(PackingNames.TruckHorn));
        Assert.True(game.Get(PackingNames.Truck).Require<SoundSource>().IsPlaying);
        PackingPlay.TruckGone(game);
        GameObjectAssert.At(game.Get(PackingNames.Truck), new Vector3(14f, 0f, 0f));
        GameObjectAssert.At(box, new Vector3(14f - 1.16f, 0.675f, 0f));

        // the three end buttons pop in, and with the last one the stars, the jingle and the banner
        int jingles = game.Sound.CountOf(RewardNames.Jingle3);
        Assert.True(game.WaitUntil(() => game.IsUsable(PackingNames.Home), 3f));
        Assert.Equal(1, game.Get(RewardNames.CompletionStars).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(jingles + 1, game.Sound.CountOf(RewardNames.Jingle3));
        Assert.True(game.Get(RewardNames.FantasticBanner).Require<ClipAnimator>().Enabled);
        Assert.False(game.Get(RewardNames.GreatBanner).Require<ClipAnimator>().Enabled);
        Assert.False(game.Get(RewardNames.GoodBanner).Require<ClipAnimator>().Enabled);
        Assert.Equal(3, game.Sound.CountOf(PackingNames.Replay) + game.Sound.CountOf(PackingNames.RateUs) + game.Sound.CountOf(PackingNames.Home));
        Play.AssertNoErrors(game);

        game.Tap(PackingNames.Replay);
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void After_the_truck_leaves_the_delivery_arrives_and_the_child_at_the_door_is_glad_before_the_end_buttons_work()
    {
        GameHost game = PackingPlay.Start();
        PackingPlay.ToLoading(game);
        game.Drag(PackingNames.ClosedBox, PackingNames.TruckTarget);
        GameObject truck = game.Get(PackingNames.Truck), farTruck = game.Get(PackingNames.FarTruck);
        GameObject child = game.Get(PackingNames.DeliveryChild), box = game.Get(PackingNames.DeliveredBox);
        DeliveryArrives delivery = game.Get(PackingNames.Delivery).Require<DeliveryArrives>();
        float seen = -1f, leftBay = -1f, glad = -1f, buttonsWork = -1f;
        game.AfterFrame = () =>
        {
            if (leftBay < 0f && truck.Transform.Position.X > PackingLayout.TruckArrival.X + 0.01f) leftBay = game.SceneTime;
            if (seen < 0f && farTruck.GetChild(0).Require<Sprite>().IsVisible) seen = game.SceneTime;
            if (glad < 0f && delivery.Delivered) glad = game.SceneTime;
            if (buttonsWork < 0f && game.IsUsable(PackingNames.Home)) buttonsWork = game.SceneTime;
        };
        Assert.True(game.WaitUntil(() => buttonsWork >= 0f, 15f), "the end buttons never worked");

        // the far truck shows only once the loaded one has driven off; the child is glad before the buttons work
        Assert.True(leftBay > 0f && seen > leftBay, $"the far truck shows at {seen:0.00} s, the truck leaves at {leftBay:0.00} s");
        Assert.True(glad > seen && glad < buttonsWork, $"the child has the box at {glad:0.00} s, the end buttons work at {buttonsWork:0.00} s");
        // the box it is given is the box the child loaded, and it is in the child's arms, with a doorbell, a hooray and hearts
        Assert.Equal(game.Get(PackingNames.ClosedBox).Require<Sprite>().Recipe, box.Require<Sprite>().Recipe);
        Vector3 hands = child.Transform.Position + new Vector3(DeliveryArt.ChildHands.X, DeliveryArt.ChildHands.Y, 0f);
        Assert.True(Vector3.Distance(hands, box.Transform.Position) < 0.05f, $"the box is at {box.Transform.Position}, the child's hands at {hands}");
        Assert.True(child.Require<Sprite>().IsVisible && child.Transform.LocalScale.X > 0.9f, "the child is not at the door");
        Assert.Equal(1, game.Sound.CountOf("DeliveryBell"));
        Assert.Equal(1, game.Sound.CountOf(PackingNames.Delivery));
        Assert.Equal(1, game.Get("DeliveryHearts").Require<ParticleEmitter>().PlayCount);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Nothing_arrives_at_the_house_while_the_box_is_not_on_the_truck()
    {
        GameHost game = PackingPlay.Start();
        PackingPlay.ToLoading(game);
        game.Wait(20f);

        Assert.False(game.Get(PackingNames.FarTruck).GetChild(0).Require<Sprite>().IsVisible);
        Assert.False(game.Get(PackingNames.Delivery).Require<DeliveryArrives>().Delivered);
        Assert.Equal(0f, game.Get(PackingNames.DeliveryChild).Transform.LocalScale.X);
        Assert.Equal(0, game.Sound.CountOf("DeliveryBell"));
        Play.AssertNoErrors(game);
    }
}
