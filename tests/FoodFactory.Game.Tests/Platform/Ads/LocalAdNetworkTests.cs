using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Platform.Ads;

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
    public void An_interstitial_holds_the_game_still_until_it_is_closed()
    {
        GameHost game = Play.FromStart();
        game.RunTo(6.8f);
        game.Tap("play");
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.True(Overlay(game).IsShowing);
        Assert.True(game.World.Paused);

        // the train waits under the ad: no scene time passes, its buttons do not go live
        float covered = game.SceneTime;
        game.Wait(6f);
        Assert.Equal(covered, game.SceneTime);
        Assert.Equal(-17f, game.Get("Train").Transform.Position.X);
        Assert.False(game.IsUsable("Shopping"));
        game.Tap("Shopping");
        Assert.Equal(SceneIndex.Selection, game.Scene);

        game.Tap("AdClose");
        Assert.False(Overlay(game).IsShowing);
        Assert.False(game.World.Paused);
        game.Wait(5.5f);
        Assert.True(game.IsUsable("Shopping"));
        game.Tap("Shopping");
        Assert.Equal(SceneIndex.Shopping, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_back_key_under_an_ad_closes_the_ad_and_the_stage_beneath_stays()
    {
        GameHost game = Play.FromStart();
        game.RunTo(6.8f);
        game.Tap("play");
        game.Back();
        Assert.False(Overlay(game).IsShowing);
        game.Wait(5.5f);

        // the factory sign asks network B for its video, which comes up over the flour stage
        game.Tap("Factory");
        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.True(Overlay(game).IsShowing);
        game.Wait(1f);
        game.Back();
        Assert.False(Overlay(game).IsShowing);
        Assert.Equal(SceneIndex.Flour, game.Scene);

        // the stage begins only now, and its own back key works again
        Assert.True(game.SceneTime < 0.1f, $"the stage ran {game.SceneTime} s under the ad");
        game.Wait(1.5f);
        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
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

    [Fact]
    public void Rewarded_videos_closed_by_the_back_key_report_once_and_pay_500_only_when_watched()
    {
        GameHost game = Play.FromStart();
        game.Wait(2.5f);

        // network A's video, watched to the end while the menu stands still
        AdCalls.Require().RewardVideo();
        float sceneTime = game.SceneTime;
        game.Wait(5.1f);
        Assert.Equal(sceneTime, game.SceneTime);
        game.Back();
        game.Back();
        Assert.True(game.WaitForWorker(() => game.Store.GetInt(StoreKeys.Cash) == 500), "no reward from network A");

        // network B's placement, left early with the back key
        game.Wait(2.5f);
        AdCalls.Require().RewardVideo();
        Assert.True(Overlay(game).IsShowing, "network B had no video ready");
        game.Wait(1f);
        game.Back();
        game.Back();
        Assert.True(game.WaitForWorker(() => game.Log.Contains("The ad was skipped before reaching the end.")));
        game.Wait(0.5f);

        Assert.Equal(1, game.Log.Count("The ad was skipped before reaching the end."));
        Assert.Equal(0, game.Log.Count("The ad was successfully shown."));
        Assert.Equal(2, game.Log.Count("stand-in ad closed"));
        Assert.Equal(500, game.Store.GetInt(StoreKeys.Cash));
        Play.AssertNoErrors(game);
    }
}
