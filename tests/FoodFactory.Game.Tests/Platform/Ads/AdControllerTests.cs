using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Platform.Ads.Networks;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Platform.Ads;

public class AdControllerTests
{
    private readonly FakeAds _ads = new();

    private GameHost Start(int removeAds = 0)
    {
        var store = new MemoryStore();
        if (removeAds != 0) store.SetInt(StoreKeys.RemoveAds, removeAds);
        return Play.FromStart(store: store, ads: _ads.Create);
    }

    [Fact]
    public void Set_up_initialises_both_networks_and_asks_for_one_of_each_ad()
    {
        GameHost game = Start();

        Assert.Equal(1, _ads.B.Initializations);
        Assert.Equal(GameSettings.Defaults.NetworkBGameId, _ads.B.GameId);
        Assert.False(_ads.B.TestMode);
        Assert.Equal(1, _ads.A.Initializations);
        FakeInterstitial first = Assert.Single(_ads.A.Interstitials);
        Assert.Equal(GameSettings.Defaults.NetworkAInterstitialUnit, first.UnitId);
        Assert.Equal(1, first.Loads);
        Assert.Equal(1, _ads.A.Video.Subscribers);
        Assert.Equal(1, _ads.A.Video.Loads);
        Assert.Equal(GameSettings.Defaults.NetworkARewardedUnit, _ads.A.Video.LastUnitId);
        FakeBanner banner = Assert.Single(_ads.A.Banners);
        Assert.Equal((GameSettings.Defaults.NetworkABannerUnit, BannerSize.FullWidthAdaptive, BannerPosition.Top, 1),
            (banner.UnitId, banner.Size, banner.Position, banner.Loads));
        Assert.Same(banner, AdCalls.Require().bannerView);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Removeads_at_one_switches_the_networks_off(int removeAds, bool off)
    {
        Start(removeAds);
        Assert.Equal(off ? 0 : 1, _ads.A.Initializations);
        Assert.Equal(off ? 0 : 1, _ads.B.Initializations);
        Assert.Equal(off ? 0 : 1, _ads.A.Banners.Count);
    }

    [Fact]
    public void With_ads_removed_the_interstitial_operations_show_nothing()
    {
        GameHost game = Start(removeAds: 1);
        _ads.A.InterstitialsLoad = true;
        _ads.A.Video.Loaded = true;
        _ads.B.Ready = true;
        AdCalls ads = AdCalls.Require();

        ads.CallNetworkA();
        ads.NetworkBInterstitial();
        ads.NetworkA_NetworkB();
        ads.RewardVideo();
        game.Frame();

        Assert.Empty(_ads.A.Interstitials);
        Assert.Equal(0, _ads.B.Shows);
        Assert.Empty(_ads.B.Placements);
        Assert.Equal(0, _ads.A.Video.Shows);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Removeads_set_after_start_stops_the_interstitials_at_the_next_call()
    {
        GameHost game = Start();
        _ads.A.Latest!.Loaded = true;
        _ads.B.Ready = true;
        game.Store.SetInt(StoreKeys.RemoveAds, 1);

        AdCalls.Require().CallNetworkA();
        AdCalls.Require().NetworkBInterstitial();
        AdCalls.Require().NetworkA_NetworkB();

        Assert.Equal(0, _ads.A.InterstitialShows);
        Assert.Equal(0, _ads.B.Shows);
        Assert.Single(_ads.A.Interstitials);
    }

    // network A loaded, network B ready → shows of A, shows of B
    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 1)]
    [InlineData(false, false, 0, 0)]
    public void CallNetworkA_falls_back_to_network_B_and_always_asks_for_a_fresh_interstitial(bool aLoaded, bool bReady, int aShows, int bShows)
    {
        Start();
        FakeInterstitial shown = _ads.A.Latest!;
        shown.Loaded = aLoaded;
        _ads.B.Ready = bReady;

        AdCalls.Require().CallNetworkA();

        Assert.Equal(aShows, shown.Shows);
        Assert.Equal(bShows, _ads.B.Shows);
        Assert.Equal(2, _ads.A.Interstitials.Count);
        Assert.Same(_ads.A.Latest, AdCalls.Require().interstitial);
        Assert.Equal(1, _ads.A.Latest!.Loads);
    }

    // network A loaded, network B ready → shows of A, shows of B, interstitials requested after the call
    [Theory]
    [InlineData(true, true, 1, 0, 1)]
    [InlineData(true, false, 1, 0, 1)]
    [InlineData(false, true, 0, 1, 2)]
    [InlineData(false, false, 0, 0, 1)]
    public void NetworkA_NetworkB_asks_again_only_after_showing_network_B(bool aLoaded, bool bReady, int aShows, int bShows, int requests)
    {
        Start();
        FakeInterstitial first = _ads.A.Latest!;
        first.Loaded = aLoaded;
        _ads.B.Ready = bReady;

        AdCalls.Require().NetworkA_NetworkB();

        Assert.Equal(aShows, first.Shows);
        Assert.Equal(bShows, _ads.B.Shows);
        Assert.Equal(requests, _ads.A.Interstitials.Count);
    }

    // removeads (set after start), network A loaded, network B ready → shows of A, shows of B, requests
    [Theory]
    [InlineData(0, true, true, 0, 1, 2)]
    [InlineData(0, true, false, 1, 0, 1)]
    [InlineData(0, false, false, 0, 0, 1)]
    [InlineData(1, true, true, 0, 1, 2)]
    [InlineData(1, true, false, 0, 0, 1)]
    public void NetworkB_NetworkA_prefers_network_B_which_ignores_removeads(int removeAds, bool aLoaded, bool bReady, int aShows, int bShows, int requests)
    {
        GameHost game = Start();
        FakeInterstitial first = _ads.A.Latest!;
        first.Loaded = aLoaded;
        _ads.B.Ready = bReady;
        game.Store.SetInt(StoreKeys.RemoveAds, removeAds);

        AdCalls.Require().NetworkB_NetworkA();

        Assert.Equal(aShows, first.Shows);
        Assert.Equal(bShows, _ads.B.Shows);
        Assert.Equal(requests, _ads.A.Interstitials.Count);
    }

    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(false, true, 0, 1)]
    [InlineData(false, false, 0, 0)]
    public void RewardVideo_shows_network_A_first_then_network_B_rewarded_placement(bool aLoaded, bool bReady, int aShows, int bPlacements)
    {
        Start();
        _ads.A.Video.Loaded = aLoaded;
        _ads.B.Ready = bReady;

        AdCalls.Require().RewardVideo();

        Assert.Equal(aShows, _ads.A.Video.Shows);
        Assert.Equal(bPlacements, _ads.B.Placements.Count);
        Assert.Equal(0, _ads.B.Shows);
        if (bPlacements > 0) Assert.Equal("rewardedVideo", _ads.B.Placements[0]);
    }

    [Fact]
    public void A_finished_network_A_video_adds_500_once()
    {
        GameHost game = Start();
        game.Store.SetInt(StoreKeys.Cash, 120);

        _ads.A.Video.Reward();
        game.Frame();
        game.Frames(3);

        Assert.Equal(620, game.Store.GetInt(StoreKeys.Cash));
    }

    [Theory]
    [InlineData(nameof(ShowResult.Finished), 500, "The ad was successfully shown.", false)]
    [InlineData(nameof(ShowResult.Skipped), 0, "The ad was skipped before reaching the end.", false)]
    [InlineData(nameof(ShowResult.Failed), 0, "The ad failed to be shown.", true)]
    public void A_network_B_video_pays_only_when_finished(string shown, int coins, string line, bool isError)
    {
        ShowResult result = Enum.Parse<ShowResult>(shown);
        GameHost game = Start();
        _ads.B.Ready = true;
        AdCalls.Require().RewardVideo();
        game.Log.Clear();

        _ads.B.LastCallback!(result);
        game.Frames(3);

        Assert.Equal(coins, game.Store.GetInt(StoreKeys.Cash));
        LogLine written = Assert.Single(game.Log.Lines);
        Assert.Equal(line, written.Text);
        Assert.Equal(isError ? LogLevel.Error : LogLevel.Info, written.Level);
    }

    [Fact]
    public void Rewards_reported_from_many_threads_all_count_after_the_next_frame()
    {
        GameHost game = Start();
        _ads.B.Ready = true;
        AdCalls.Require().RewardVideo();
        Action<ShowResult> networkB = _ads.B.LastCallback!;
        AdCalls ads = AdCalls.Require();

        var threads = new Thread[8];
        for (int t = 0; t < threads.Length; t++)
        {
            bool useA = t % 2 == 0;
            threads[t] = new Thread(() =>
            {
                for (int i = 0; i < 1000; i++)
                {
                    if (useA) _ads.A.Video.Reward();
                    else ads.HandleRewardBasedVideoRewarded(null, new AdReward("coins", 1));
                }
            });
            threads[t].Start();
        }
        foreach (Thread t in threads) t.Join();
        Assert.Equal(0, game.Store.GetInt(StoreKeys.Cash));

        game.Frame();

        Assert.Equal(8000 * 500, game.Store.GetInt(StoreKeys.Cash));
        networkB(ShowResult.Finished);
        game.Frame();
        Assert.Equal(8001 * 500, game.Store.GetInt(StoreKeys.Cash));
    }

    [Theory]
    [InlineData(int.MaxValue - 500, int.MaxValue)]
    [InlineData(int.MaxValue - 499, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-100, 400)]
    public void Coins_stop_at_the_largest_value_the_store_keeps(int before, int after)
    {
        GameHost game = Start();
        game.Store.SetInt(StoreKeys.Cash, before);

        _ads.A.Video.Reward();
        game.Frame();

        Assert.Equal(after, game.Store.GetInt(StoreKeys.Cash));
    }

    [Fact]
    public void Rewards_reported_from_threads_while_the_game_quits_are_all_in_the_saved_store()
    {
        string folder = Directory.CreateTempSubdirectory("ff-quit-").FullName;
        try
        {
            GameHost game = Play.FromStart(store: new FileStore(folder), ads: _ads.Create);
            const int threads = 4, rewards = 250;
            using var halfReported = new CountdownEvent(threads);
            var reporters = new Thread[threads];
            for (int t = 0; t < threads; t++)
            {
                reporters[t] = new Thread(() =>
                {
                    for (int i = 0; i < rewards; i++)
                    {
                        if (i == rewards / 2) halfReported.Signal();
                        _ads.A.Video.Reward();
                    }
                });
                reporters[t].Start();
            }

            // the game quits with rewards waiting for the next frame and more still coming
            halfReported.Wait();
            game.World.Close();
            foreach (Thread t in reporters) t.Join();

            Assert.Equal(threads * rewards * 500, new FileStore(folder).GetInt(StoreKeys.Cash));
            Play.AssertNoErrors(game);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Returning_to_the_menu_many_times_keeps_one_controller_one_banner_one_subscription()
    {
        GameHost game = Start();
        AdCalls first = AdCalls.Require();

        for (int i = 0; i < 5; i++)
        {
            game.World.LoadScene(SceneIndex.Selection);
            game.Frames(2);
            game.World.LoadScene(SceneIndex.MainMenu);
            game.Frames(2);
        }

        Assert.Same(first, AdCalls.Require());
        Assert.Equal(1, CountRoots(game, "AdCalls"));
        Assert.Single(_ads.A.Banners);
        Assert.False(_ads.A.Banners[0].Destroyed);
        Assert.Equal(1, _ads.A.Video.Subscribers);
        Assert.Equal(1, _ads.A.Initializations);
        Assert.Equal(1, _ads.B.Initializations);
        _ads.A.Video.Reward();
        game.Frame();
        Assert.Equal(500, game.Store.GetInt(StoreKeys.Cash));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Without_a_controller_a_forward_move_stops_with_an_error()
    {
        GameHost game = Play.At(SceneIndex.Flour, ads: _ads.Create);
        AdCalls.Reset();
        var stage = game.Get("Factory1").Require<FoodFactory.Game.Kit.StageController>();
        game.Wait(1.1f);
        Play.LookAt(game, 4.75f);
        stage.NextCome();
        game.Wait(2.2f);

        game.Tap(KitNames.NextButton);

        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.Contains(game.Log.Errors, l => l.Text.Contains("no ad controller"));
    }

    [Fact]
    public void RemoveBanner_destroys_the_banner()
    {
        Start();
        AdCalls.Require().RemoveBanner();
        Assert.True(_ads.A.Banners[0].Destroyed);
    }

    private static int CountRoots(GameHost game, string name)
    {
        int n = 0;
        foreach (var o in game.World.Roots)
            if (o.Name == name && !o.IsDestroyed) n++;
        return n;
    }
}
