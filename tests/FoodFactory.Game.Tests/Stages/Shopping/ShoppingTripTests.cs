using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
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

    private static void CloseAd(GameHost game)
    {
        if (!game.Get(LocalAdOverlay.ObjectName).Require<LocalAdOverlay>().IsShowing) return;
        game.Tap("AdClose");
    }
}
