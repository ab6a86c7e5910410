using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Shopping;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Stages.Shopping;

public class ShoppingTests
{
    private const string NextLog = "Next Button Comes in the Scene 1 .... Shopping 1 ";

    [Fact]
    public void The_tenth_product_brings_no_next_button_the_eleventh_grows_it_and_it_goes_to_the_checkout()
    {
        var ads = new FakeAds { A = { InterstitialsLoad = true } };
        GameHost game = Play.At(SceneIndex.Shopping, ads: ads.Create);
        Assert.True(game.IsVisible(ShoppingNames.ProductArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.Equal(Vector3.Zero, game.Get(KitNames.NextButton).Transform.LocalScale with { Z = 0f });
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);

        string[] names = ShoppingContent.Groceries.Select(g => g.Name).ToArray();
        for (int i = 0; i < 10; i++) game.Drag(names[i], ShoppingNames.BeltSpot);
        game.Wait(4f);
        Assert.False(game.IsUsable(KitNames.NextButton));
        Assert.Equal(0f, game.Get(KitNames.NextButton).Transform.LocalScale.X);
        Assert.Equal(0, game.Log.Count(NextLog));
        Assert.Equal(10, game.Get(ShoppingNames.BeltSpot).Require<TriggerObjectScript>().count);

        Vector2 spot = CarryUntilTaken(game, names[10]);
        game.PointerAt(spot, down: false);
        game.Frame();
        int fanfares = game.Sound.CountOf(RewardNames.Jingle3);
        Assert.Equal(1, game.Log.Count(NextLog));
        Assert.Equal(0, game.Get(ShoppingNames.BeltSpot).Require<TriggerObjectScript>().count);
        // 2 s before it grows, 1 s of growing; only then can it be pressed
        game.Wait(2.85f);
        Assert.False(game.IsUsable(KitNames.NextButton));
        Assert.InRange(game.Get(KitNames.NextButton).Transform.LocalScale.X, 0.5f, 0.999f);
        game.Wait(0.2f);
        Assert.True(game.IsUsable(KitNames.NextButton));
        Assert.Equal(Vector3.One, game.Get(KitNames.NextButton).Transform.LocalScale);
        Assert.Equal(1, game.Get(RewardNames.FairyDust).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(fanfares + 1, game.Sound.CountOf(RewardNames.Jingle3));
        Assert.True(game.Get(RewardNames.FantasticBanner).Require<ClipAnimator>().Enabled);
        Assert.False(game.Get(RewardNames.GreatBanner).Require<ClipAnimator>().Enabled);

        int shows = ads.A.InterstitialShows;
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Checkout, game.Scene);
        Assert.Equal(shows + 1, ads.A.InterstitialShows);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_twenty_second_product_brings_the_next_button_again_with_its_effects()
    {
        GameHost game = Play.At(SceneIndex.Shopping);
        // the shelves hold eleven: all of them bring the next button
        foreach ((string name, _) in ShoppingContent.Groceries) game.Drag(name, ShoppingNames.BeltSpot);
        game.Wait(3.5f);
        Assert.True(game.IsUsable(KitNames.NextButton));
        Assert.Equal(0, game.Get(ShoppingNames.BeltSpot).Require<TriggerObjectScript>().count);

        // more shopping than the shelves hold: anything dropped on the spot counts
        for (int i = 0; i < 10; i++) Bring(game, "Extra" + i);
        game.Wait(3.5f);
        Assert.Equal(1, game.Log.Count(NextLog));
        Assert.Equal(1, game.Get(RewardNames.FairyDust).Require<ParticleEmitter>().PlayCount);

        Bring(game, "Extra10");
        Assert.Equal(2, game.Log.Count(NextLog));
        game.Wait(3.1f);
        Assert.Equal(Vector3.One, game.Get(KitNames.NextButton).Transform.LocalScale);
        Assert.True(game.IsUsable(KitNames.NextButton));
        Assert.Equal(2, game.Get(RewardNames.FairyDust).Require<ParticleEmitter>().PlayCount);
        Assert.True(game.Get(RewardNames.FantasticBanner).Require<ClipAnimator>().Enabled);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_received_product_grows_to_full_size_on_the_spot_and_rides_the_running_belt_out_of_view()
    {
        GameHost game = Play.At(SceneIndex.Shopping);
        GameObject milk = game.Get("Milk");
        BeltScroll belt = game.Get(ShoppingNames.BeltBand).Require<BeltScroll>();
        Assert.Equal(new Vector2(ShoppingLayout.ShelfScale), milk.Require<Sprite>().OwnScale);
        Assert.False(belt.IsRunning);
        Vector3 rib = game.Get("Rib0").Transform.LocalPosition;

        // it is put on the spot and starts off
        Vector2 to = CarryUntilTaken(game, "Milk");
        Assert.Null(milk.Get<s1_Drag1>());
        Assert.Equal(Vector2.One, milk.Require<Sprite>().OwnScale);
        Assert.Equal(ShoppingLayout.DropSpot.Y, milk.Transform.Position.Y, 3);
        Assert.InRange(milk.Transform.Position.X, ShoppingLayout.DropSpot.X, ShoppingLayout.DropSpot.X + 0.1f);
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.False(game.IsVisible(ShoppingNames.ProductArrow));
        game.PointerAt(to, down: false);
        game.Frame();
        Assert.InRange(milk.Transform.Position.X, ShoppingLayout.DropSpot.X, ShoppingLayout.DropSpot.X + 0.2f);

        game.Wait(1.5f);
        Assert.True(belt.IsRunning);
        Assert.True(game.Get(ShoppingNames.BeltBand).Require<SoundSource>().IsPlaying);
        Assert.NotEqual(rib.X, game.Get("Rib0").Transform.LocalPosition.X);
        Assert.InRange(milk.Transform.Position.X, 3.3f, 4.5f);

        game.Wait(1.6f);
        Assert.Equal(new Vector3(ShoppingLayout.SlideEndX, ShoppingLayout.DropSpot.Y, 0f), milk.Transform.Position);
        Assert.True(milk.Transform.Position.X - 0.8f > 7.5f, "the product stopped inside the view");
        game.Frame();
        Assert.False(belt.IsRunning);
        Assert.False(game.Get(ShoppingNames.BeltBand).Require<SoundSource>().IsPlaying);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Carrying_a_product_points_the_target_arrow_at_the_belt_and_letting_it_go_elsewhere_sends_it_home()
    {
        GameHost game = Play.At(SceneIndex.Shopping);
        GameObject cheese = game.Get("Cheese");
        Vector3 home = cheese.Transform.Position;

        game.PointerAt(game.ScreenPointOf(cheese), down: true);
        game.Frame();
        game.PointerAt(game.ToScreen(new Vector2(4f, 2f)), down: true);
        game.Frames(3);
        Assert.Equal(100, cheese.Require<Sprite>().SortingOrder);
        Assert.False(game.IsVisible(ShoppingNames.ProductArrow));
        Assert.True(game.IsVisible(KitNames.TargetArrow));
        Vector3 arrow = game.Get(KitNames.TargetArrow).Transform.Position;
        Assert.Equal(ShoppingLayout.TargetArrow.X, arrow.X, 3);
        Assert.InRange(arrow.Y, ShoppingLayout.TargetArrow.Y - 0.2f, ShoppingLayout.TargetArrow.Y);
        Assert.Equal(1, game.Sound.CountOf(KitNames.ClickSound));

        game.PointerAt(game.ToScreen(new Vector2(4f, 2f)), down: false);
        game.Frame();
        Assert.Equal(home, cheese.Transform.Position);
        Assert.Equal(10, cheese.Require<Sprite>().SortingOrder);
        Assert.True(game.IsVisible(ShoppingNames.ProductArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Assert.True(cheese.Has<s1_Drag1>());
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void After_a_drop_the_pick_up_arrow_stays_hidden_until_another_product_is_let_go_off_the_belt()
    {
        GameHost game = Play.At(SceneIndex.Shopping);
        game.Drag("Tomatoes", "BeltSpot");
        game.Wait(4f);
        Assert.False(game.IsVisible(ShoppingNames.ProductArrow));

        game.Tap("Apples");
        Assert.True(game.IsVisible(ShoppingNames.ProductArrow));
        Assert.False(game.IsVisible(KitNames.TargetArrow));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_back_key_leaves_the_shop_for_the_menu_even_with_products_riding()
    {
        GameHost game = Play.At(SceneIndex.Shopping);
        game.Drag("Honey", "BeltSpot");
        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
    }

    // picks the product up and carries it towards the drop spot a frame at a time until the spot takes it; the pointer stays down
    private static Vector2 CarryUntilTaken(GameHost game, string name)
    {
        GameObject product = game.Get(name);
        Vector2 from = game.ScreenPointOf(product), to = game.ScreenPointOf(game.Get(ShoppingNames.BeltSpot));
        game.PointerAt(from, down: true);
        game.Frame();
        for (int i = 1; i <= 40 && product.Has<s1_Drag1>(); i++)
        {
            game.PointerAt(Vector2.Lerp(from, to, i / 40f), down: true);
            game.Frame();
        }
        Assert.False(product.Has<s1_Drag1>(), $"the spot never took {name}");
        return to;
    }

    // an object with a picture and a box, put down on the drop spot from above
    private static void Bring(GameHost game, string name)
    {
        GameObject extra = game.World.CreateObject(name);
        extra.Transform.Position = new Vector3(-6f, -4.5f, 0f);
        extra.Add(new Sprite("grocery.milk", 1f, 1f));
        extra.WithBox(1f, 1f);
        game.Frame();
        extra.Transform.Position = ShoppingLayout.DropSpot;
        game.Frame();
    }
}
