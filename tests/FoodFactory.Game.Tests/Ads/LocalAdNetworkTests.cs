using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Ads;
using FoodFactory.Game.Ads.Local;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Ads;

public class LocalAdNetworkTests
{
    private static LocalAdOverlay Overlay(GameHost game) => game.Get(LocalAdOverlay.ObjectName).Require<LocalAdOverlay>();

    [Fact]
    public void The_banner_shows_once_loaded_stays_over_scene_loads_and_goes_when_removed()
    {
        GameHost game = Play.FromStart();
        game.Wait(1f);
        Assert.False(Overlay(game).BannerShown);
        game.Wait(1f);
        Assert.True(Overlay(game).BannerShown);

        game.World.LoadScene(SceneIndex.Flour);
        game.Frames(2);
        Assert.True(Overlay(game).BannerShown);
        AdCalls.Require().RemoveBanner();
        Assert.False(Overlay(game).BannerShown);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void An_interstitial_covers_the_game_until_it_is_closed()
    {
        GameHost game = Play.FromStart();
        game.RunTo(6.8f);
        game.Tap("play");
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.True(Overlay(game).IsShowing);

        game.Wait(5f);
        Assert.True(game.Get("Shopping").Require<FoodFactory.Engine.Input.TapButton>().Enabled);
        game.Tap("Shopping");
        Assert.Equal(SceneIndex.Selection, game.Scene); // the ad takes the press

        game.Tap("AdClose");
        Assert.False(Overlay(game).IsShowing);
        game.Tap("Shopping");
        Assert.Equal(SceneIndex.Shopping, game.Scene);
    }

    [Fact]
    public void A_watched_rewarded_video_of_either_network_pays_500_and_a_skipped_one_nothing()
    {
        GameHost game = Play.FromStart();
        game.Wait(2.5f);

        // network A's video, watched to the end
        AdCalls.Require().RewardVideo();
        Assert.True(Overlay(game).IsShowing);
        game.Wait(5.1f);
        game.Tap("AdClose");
        Assert.True(game.WaitForWorker(() => game.Store.GetInt(StoreKeys.Cash) == 500), "no reward from network A");

        // network A is used up; network B's placement, closed early
        game.Wait(2.5f);
        AdCalls.Require().RewardVideo();
        Assert.True(Overlay(game).IsShowing);
        game.Wait(1f);
        game.Tap("AdClose");
        Assert.True(game.WaitForWorker(() => game.Log.Contains("The ad was skipped before reaching the end.")));
        Assert.Equal(500, game.Store.GetInt(StoreKeys.Cash));

        // and watched to the end
        game.Wait(2.5f);
        AdCalls.Require().RewardVideo();
        Assert.True(Overlay(game).IsShowing, "network B had no video ready again");
        game.Wait(5.1f);
        game.Tap("AdClose");
        Assert.True(game.WaitForWorker(() => game.Log.Contains("The ad was successfully shown.")));
        Assert.Equal(1000, game.Store.GetInt(StoreKeys.Cash));
        Play.AssertNoErrors(game);
    }
}
