using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Flow;

public class FlowTests
{
    [Fact]
    public void A_child_goes_from_the_menu_to_the_factory_and_back_closing_the_ads_on_the_way()
    {
        GameHost game = Play.FromStart();
        game.RunTo(6f);
        game.Tap("play");
        Assert.Equal(SceneIndex.Selection, game.Scene);
        CloseAd(game);

        Assert.True(game.WaitUntil(() => game.Get("Factory").Require<TapButton>().Enabled, 8f));
        game.Wait(2f); // network B has its video ready by now
        game.Tap("Factory");
        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.True(Overlay(game).IsShowing, "network B showed no video interstitial");
        CloseAd(game);

        game.Wait(2f);
        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.False(Overlay(game).IsShowing);
        game.RunTo(6f);
        game.Tap("play");
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Play.AssertNoErrors(game);
    }

    private static LocalAdOverlay Overlay(GameHost game) => game.Get(LocalAdOverlay.ObjectName).Require<LocalAdOverlay>();

    private static void CloseAd(GameHost game)
    {
        if (!Overlay(game).IsShowing) return;
        game.Tap("AdClose");
        Assert.False(Overlay(game).IsShowing);
    }
}
