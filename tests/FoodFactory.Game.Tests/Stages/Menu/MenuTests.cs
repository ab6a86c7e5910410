using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.Stages.Menu;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Stages.Menu;

public class MenuTests
{
    private static readonly Vector3 Parked = new(10.6f, 0f, 0f);

    private readonly FakeAds _ads = new();

    private GameHost Menu()
    {
        GameHost game = Play.FromStart(ads: _ads.Create);
        _ads.B.Ready = true;
        return game;
    }

    [Fact]
    public void The_buttons_come_alive_at_5_75_s_and_play_moves_on_with_an_ad()
    {
        GameHost game = Menu();
        game.Tap(MenuNames.Play);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);

        game.RunTo(5.73f);
        Assert.False(game.IsUsable(MenuNames.Play));
        Assert.False(game.IsUsable(MenuNames.Rate));
        game.Tap(MenuNames.Play);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);

        game.RunTo(5.78f);
        Assert.True(game.IsUsable(MenuNames.Play));
        Assert.True(game.IsUsable(MenuNames.Rate));
        GameObjectAssert.At(game.Get(MenuNames.Play), new Vector3(-2f, -1.25f, 0f));
        GameObjectAssert.At(game.Get(MenuNames.Title), new Vector3(-2.4f, 2.22f, 0f));
        Assert.True(HashTween.IsRunning(game.Get(MenuNames.Play), TweenKind.Scale));
        Assert.True(HashTween.IsRunning(game.Get(MenuNames.Rate), TweenKind.Rotate));

        int requests = _ads.A.Interstitials.Count;
        game.Tap(MenuNames.Play);
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.Equal(requests + 1, _ads.A.Interstitials.Count);
        Assert.Equal(1, _ads.B.Shows); // network A had nothing loaded
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_back_key_waits_for_6_75_s_then_opens_the_pop_up()
    {
        GameHost game = Menu();
        game.RunTo(6.70f);
        game.Back();
        Assert.Equal(0, _ads.B.Shows);
        game.Wait(0.6f);
        GameObjectAssert.At(game.Get(MenuNames.Popup), Parked);
        Assert.True(game.IsUsable(MenuNames.Play));

        game.Back();
        Assert.Equal(1, _ads.B.Shows);
        Assert.False(game.IsUsable(MenuNames.Play));
        Assert.False(game.IsUsable(MenuNames.Rate));
        game.Wait(0.5f);
        GameObjectAssert.At(game.Get(MenuNames.Popup), Vector3.Zero);
        Assert.True(HashTween.IsRunning(game.Get(MenuNames.Rate), TweenKind.Rotate));
        Assert.True(HashTween.IsRunning(game.Get(MenuNames.Play), TweenKind.Scale));
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void No_slides_the_pop_up_away_and_gives_the_buttons_back()
    {
        GameHost game = Menu();
        Assert.False(game.IsVisible(MenuNames.PopupDim));
        game.RunTo(6.8f);
        game.Back();
        game.Wait(0.6f);
        // the menu is dimmed behind the question
        Assert.Equal(1f, game.Get(MenuNames.PopupDim).Require<FoodFactory.Engine.Rendering.Sprite>().Tint.A, 3);

        game.Tap(MenuNames.No);
        game.Wait(0.9f);
        Assert.False(game.IsUsable(MenuNames.Play));
        game.Wait(0.2f);
        GameObjectAssert.At(game.Get(MenuNames.Popup), Parked);
        Assert.False(game.IsVisible(MenuNames.PopupDim));
        Assert.True(game.IsUsable(MenuNames.Play));
        Assert.True(game.IsUsable(MenuNames.Rate));
        Assert.Equal(0, game.Platform.QuitRequests);
    }

    // what lies behind the pop-up and answers a tap: the four toys, the grown-ups' gear and play's "not yet"
    private static readonly string[] Behind = [MenuNames.Sun, MenuNames.Cloud, MenuNames.Tree, MenuNames.Smoke, MenuContent.CornerButton, MenuNames.Play];

    private static int[] Answers(GameHost game) =>
    [
        .. Behind.Take(4).Select(n => game.Get(n).Require<Toy>().Taps),
        GrownUp.Gate(game).IsShowing ? 1 : 0,
        game.Get(MenuNames.Play + "Early").Require<ControlAnswer>().Taps,
    ];

    private static string[] Offered(GameHost game)
    {
        game.Key(ScriptKey.Tab);
        return [.. Enumerable.Range(0, game.World.Highlight.Count).Select(i => game.World.Highlight[i].Name).Order()];
    }

    [Fact]
    public void While_the_exit_pop_up_shows_nothing_behind_it_answers_a_tap_nor_is_offered_by_the_ring_and_once_it_is_gone_all_of_it_answers_again()
    {
        GameHost game = Menu();
        game.RunTo(6.8f);
        game.Back();
        game.Wait(0.25f);
        // sliding in, it takes them already
        GameObject dim = game.Get(MenuNames.PopupDim);
        Assert.All(Behind, n => Assert.Same(dim, game.World.Router.HitTest(game.ScreenPointOf(game.Get(n)))));
        game.Wait(0.35f);

        int sounds = game.Sound.Played.Count;
        foreach (string name in Behind) game.Tap(name);
        game.TapAt(new Vector2(0f, 0.75f)); // the question on the card
        game.Wait(0.2f);
        Assert.Equal([0, 0, 0, 0, 0, 0], Answers(game));
        Assert.Equal(sounds, game.Sound.Played.Count);
        Assert.Equal([MenuNames.No, MenuNames.Yes], Offered(game));

        game.Tap(MenuNames.No);
        game.Wait(0.5f);
        // sliding away, it still takes them
        Assert.Same(dim, game.World.Router.HitTest(game.ScreenPointOf(game.Get(MenuNames.Sun))));
        game.Wait(0.6f);
        GameObjectAssert.At(game.Get(MenuNames.Popup), Parked);
        Assert.Contains(MenuNames.Sun, Offered(game));
        Assert.DoesNotContain(MenuNames.Yes, Offered(game));

        foreach (string name in Behind.Take(4)) game.Tap(name);
        game.Tap(MenuContent.CornerButton);
        Assert.Equal([1, 1, 1, 1, 1, 0], Answers(game));
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.Equal(0, game.Platform.QuitRequests);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Yes_quits()
    {
        GameHost game = Menu();
        game.RunTo(6.8f);
        game.Back();
        game.Wait(0.6f);
        game.Tap(MenuNames.Yes);
        Assert.Equal(1, game.Platform.QuitRequests);
    }

    [Fact]
    public void Back_twice_while_shown_asks_for_two_videos_and_the_pop_up_stays()
    {
        GameHost game = Menu();
        game.RunTo(6.8f);
        game.Back();
        game.Wait(0.6f);
        game.Back();
        game.Wait(0.6f);
        Assert.Equal(2, _ads.B.Shows);
        GameObjectAssert.At(game.Get(MenuNames.Popup), Vector3.Zero);
        Assert.True(GameManager.Instance.exit);
    }

    [Fact]
    public void Rate_opens_the_store_page_of_this_app_once_a_grown_up_has_passed_the_gate()
    {
        GameHost game = Menu();
        game.RunTo(5.8f);
        game.Tap(MenuNames.Rate);
        Assert.True(GrownUp.Gate(game).IsShowing);
        Assert.Empty(game.Platform.OpenedUrls);

        GrownUp.PassGate(game);
        Assert.Equal(GameSettings.Defaults.StoreAddressPrefix + game.Platform.PackageId, Assert.Single(game.Platform.OpenedUrls));
        Assert.False(GrownUp.Gate(game).IsShowing);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
    }

    [Fact]
    public void After_a_stage_the_back_key_waits_for_the_intro_again()
    {
        GameHost game = Menu();
        game.RunTo(6.8f);
        game.Tap(MenuNames.Play);
        game.World.LoadScene(SceneIndex.Flour);
        game.Frames(2);
        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.False(GameManager.Instance.exit);
        int shows = _ads.B.Shows;

        game.RunTo(6.70f);
        game.Back();
        Assert.Equal(shows, _ads.B.Shows);
        GameObjectAssert.At(game.Get(MenuNames.Popup), Parked);

        game.RunTo(6.8f);
        game.Back();
        Assert.Equal(shows + 1, _ads.B.Shows);
    }
}
