using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Ads;
using FoodFactory.Game.Platform.Ads.Networks;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.State;

public class GameStateTests
{
    [Fact]
    public void A_fresh_install_runs_ads_keeps_the_levels_locked_and_earns_its_first_coins()
    {
        var ads = new FakeAds();
        var store = new MemoryStore();
        GameHost game = Play.FromStart(store: store, ads: ads.Create);
        Assert.Equal(1, ads.A.Initializations);
        Assert.Equal(1, ads.B.Initializations);
        Assert.Equal(0, store.GetInt(StoreKeys.Cash));

        ads.B.Ready = true;
        AdCalls.Require().RewardVideo();
        ads.B.LastCallback!(ShowResult.Finished);
        game.Frame();
        Assert.Equal(500, store.GetInt(StoreKeys.Cash));

        game.World.LoadScene(SceneNames.LevelMap);
        game.Frames(2);
        for (int i = 1; i <= 3; i++)
        {
            Assert.False(game.Get("Level" + i).Require<UiButton>().Interactable);
            Assert.NotNull(game.World.Find("lock" + i));
        }
    }

    [Fact]
    public void Back_from_a_stage_keeps_the_shared_state_and_play_resets_only_exit()
    {
        GameHost game = Play.FromStart(ads: new FakeAds().Create);
        game.RunTo(6.8f);
        game.Tap("play");
        game.World.LoadScene(SceneIndex.Flour);
        game.Frames(2);
        GameManager state = GameManager.Instance;
        state.Counter = 7; state.DragNum = 1; state.DoughCome = true; state.OvenBool = true;
        state.ss = 42; state.BusStone = true; state.startt = true; state.SelectionJ = 3;

        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.Same(state, GameManager.Instance);
        game.RunTo(7f);
        Assert.True(state.exit);
        game.Tap("play");

        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.Equal((7, 1, true, true, 42, true, true, 3, false),
            (state.Counter, state.DragNum, state.DoughCome, state.OvenBool, state.ss, state.BusStone, state.startt, state.SelectionJ, state.exit));
    }

    [Fact]
    public void A_new_record_starts_at_its_initial_values()
    {
        Play.FromStart();
        GameManager s = GameManager.Instance;
        Assert.Equal((0, 0, false, false, 0, false, false, 0, false),
            (s.Counter, s.DragNum, s.DoughCome, s.OvenBool, s.ss, s.BusStone, s.startt, s.SelectionJ, s.exit));
    }


    [Fact]
    public void Two_games_side_by_side_keep_their_own_class_wide_values()
    {
        GameHost first = Play.At(SceneIndex.Flour);
        GameManager firstState = GameManager.Instance;
        AdCalls firstAds = AdCalls.Require();
        firstState.ss = 42;

        GameHost second = Play.FromStart();
        Assert.NotSame(firstState, GameManager.Instance);
        Assert.Equal(0, GameManager.Instance.ss);
        Assert.NotSame(firstAds, AdCalls.Require());

        // stepping the first game again brings its own values back
        first.Frame();
        Assert.Same(firstState, GameManager.Instance);
        Assert.Same(firstAds, AdCalls.Require());
        second.Frame();
        Assert.Equal(0, GameManager.Instance.ss);
    }
    [Theory]
    [InlineData(SceneNames.MainMenu, "mainmenu")]
    [InlineData(SceneNames.Selection, "SelectionSCene")]
    [InlineData(SceneNames.Shopping, "ShoppingScene")]
    [InlineData(SceneNames.Checkout, "BG")]
    [InlineData(SceneNames.Flour, "Factory1")]
    [InlineData(SceneNames.Mixing, "Factory2")]
    [InlineData(SceneNames.Cutting, "Factory3")]
    [InlineData(SceneNames.Baking, "BakingScene")]
    [InlineData(SceneNames.Driving, "bgScroll")]
    [InlineData(SceneNames.Packing, "PackingScene")]
    public void Each_scene_holds_its_controller(string scene, string controller)
    {
        int index = SceneIndex.Of(scene);
        GameHost game = Play.FromStart();
        game.World.LoadScene(index);
        game.Frames(2);
        Assert.Equal(index, game.Scene);
        Assert.NotNull(game.World.Find(controller));
    }

    [Fact]
    public void Scene_0_is_named_MainMenu_and_the_pause_menu_finds_it_by_that_name()
    {
        var table = GameScenes.Create();
        Assert.Equal("MainMenu", table.NameOf(SceneIndex.MainMenu));
        Assert.Equal(SceneIndex.MainMenu, table.IndexOf(MenuScene.Name));
        Assert.Equal(0, SceneIndex.MainMenu);
        Assert.True(table.Count >= 10);
        Assert.True(table.IndexOf(SceneNames.LevelMap) >= 10);
        Assert.True(table.IndexOf(SceneNames.Gallery) >= 10);
    }
}
