using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Stages.Checkout;
using FoodFactory.Game.Stages.Shopping;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Shopping;

/// <summary>The whole shopping trip, from the menu through the shop sign, the supermarket and the checkout to the flour stage.</summary>
public class ShoppingTripTests
{
    [Fact]
    public void From_the_menu_through_the_shop_sign_a_child_shops_pays_and_reaches_the_flour_stage()
    {
        GameHost game = Play.FromStart();
        game.RunTo(6f);
        game.Tap("play");
        CloseAd(game);
        Assert.True(game.WaitUntil(() => game.Get("Shopping").Require<TapButton>().Enabled, 8f));
        game.Wait(2f);
        game.Tap("Shopping");
        Assert.Equal(SceneIndex.Shopping, game.Scene);
        CloseAd(game);

        for (int i = 0; i < 11; i++) game.Drag(ShoppingContent.Groceries[i].Name, ShoppingNames.BeltSpot);
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 4f));
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Checkout, game.Scene);
        CloseAd(game);

        Shopping2 checkout = game.Get("BG").Require<Shopping2>();
        foreach (var product in checkout.products.Reverse())
        {
            Assert.True(game.WaitUntil(() => product.Has<Drag>(), 8f), $"{product.Name} never became draggable");
            game.Drag(product.Name, "TrolleyTarget");
        }
        Assert.True(game.WaitUntil(() => game.IsVisible("Arrow4"), 4f));
        game.Tap("WalletClosed");
        game.Tap("Note1");
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 10f));
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Flour, game.Scene);
        CloseAd(game);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void What_the_child_bought_in_the_shop_is_what_the_trolley_holds_when_the_wallet_comes()
    {
        GameHost game = Play.At(SceneIndex.Shopping);
        CloseAd(game);
        // every good that stands on the shelves goes onto the belt: the child buys the lot
        var bought = new List<string>();
        foreach ((string name, _) in ShoppingContent.Groceries)
        {
            bought.Add(game.Get(name).Require<Sprite>().Recipe);
            game.Drag(name, ShoppingNames.BeltSpot);
        }
        Assert.All(ShoppingContent.Groceries, g => Assert.False(game.Get(g.Name).Has<s1_Drag1>(), $"{g.Name} is still on its shelf"));
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 4f));
        game.Tap(KitNames.NextButton);
        CloseAd(game);

        // the belt brings the shop's goods; the rest of the shopping rides in the trolley
        Shopping2 checkout = game.Get(CheckoutNames.Controller).Require<Shopping2>();
        Assert.All(checkout.products, p => Assert.Contains(p.Require<Sprite>().Recipe, bought));
        foreach (var product in checkout.products.Reverse())
        {
            Assert.True(game.WaitUntil(() => product.Has<Drag>(), 8f), $"{product.Name} never became draggable");
            game.Drag(product.Name, CheckoutNames.TrolleyTarget);
        }
        Assert.True(game.WaitUntil(() => game.IsVisible(CheckoutNames.WalletArrow), 4f));

        GameObject trolley = game.Get(CheckoutNames.Trolley);
        var inTheTrolley = new List<string>();
        for (int i = 0; i < trolley.ChildCount; i++)
        {
            GameObject thing = trolley.GetChild(i);
            if (thing.Get<Sprite>() is { IsVisible: true } sprite && bought.Contains(sprite.Recipe)) inTheTrolley.Add(sprite.Recipe);
        }
        Assert.Equal(bought.Order(StringComparer.Ordinal), inTheTrolley.Order(StringComparer.Ordinal));
        Play.AssertNoErrors(game);
    }

    private static void CloseAd(GameHost game)
    {
        if (!game.Get(LocalAdOverlay.ObjectName).Require<LocalAdOverlay>().IsShowing) return;
        game.Tap("AdClose");
    }
}
