using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Kit.Pause;

public class PauseMenuTests
{
    private static GameHost Paused(int scene)
    {
        GameHost game = scene == SceneIndex.MainMenu ? Play.FromStart(ads: new FakeAds().Create) : Play.At(scene, ads: new FakeAds().Create);
        TestPausePanel.AddTo(game);
        game.Frame();
        return game;
    }

    private static Vector3 PanelScale(GameHost game) => game.Get(PauseNames.Panel).Transform.LocalScale;

    [Fact]
    public void Opening_swaps_the_buttons_at_once_and_grows_the_panel_after_half_a_second()
    {
        GameHost game = Paused(SceneIndex.Selection);
        game.Tap(PauseNames.PauseButton);
        Assert.Equal(1, game.Log.Count("Paused Fun Activate"));
        Assert.False(game.IsUsable(PauseNames.PauseButton));
        Assert.True(game.IsUsable(PauseNames.Close));

        game.Wait(0.4f);
        Assert.Equal(Vector3.Zero, PanelScale(game));
        game.Wait(0.7f);
        Assert.Equal(Vector3.One, PanelScale(game));

        game.Tap(PauseNames.PauseButton);
        Assert.Equal(1, game.Log.Count("Paused Fun Activate"));

        game.Tap(PauseNames.Close);
        Assert.Equal(1, game.Log.Count("Resume Fun Activate"));
        Assert.True(game.IsUsable(PauseNames.PauseButton));
        Assert.False(game.IsUsable(PauseNames.Close));
        game.Wait(0.4f);
        Assert.Equal(Vector3.One, PanelScale(game));
        game.Wait(0.7f);
        Assert.Equal(Vector3.Zero, PanelScale(game));
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [MemberData(nameof(SceneTables.Stages), MemberType = typeof(SceneTables))]
    public void In_every_stage_the_close_button_takes_the_tap_closes_the_panel_and_the_stage_plays_on(string stage)
    {
        var twins = new UntouchedTwin(SceneIndex.Of(stage));
        (GameHost game, GameHost untouched) = (twins.Game, twins.Untouched);

        game.Tap(PauseNames.PauseButton);
        game.Wait(1.1f); // the panel grows in after half a second
        twins.InStep();
        Assert.Equal(Vector3.One, PanelScale(game));
        Assert.True(game.IsUsable(PauseNames.Close));
        Assert.False(game.IsUsable(PauseNames.PauseButton));

        // a press there goes to the X alone, not to what lies behind it (in the shop, the cheese on its shelf)
        GameObject close = game.Get(PauseNames.Close);
        Assert.Same(close, game.World.Router.HitTest(game.ScreenPointOf(close)));
        game.Tap(PauseNames.Close);
        twins.InStep();
        Assert.Equal(1, close.Require<TapButton>().PressCount);
        Assert.Equal(1, game.Log.Count("Resume Fun Activate"));

        game.Wait(1.1f); // and shrinks away after half a second
        Assert.Equal(Vector3.Zero, PanelScale(game));
        Assert.True(game.IsUsable(PauseNames.PauseButton));
        Assert.False(game.IsUsable(PauseNames.Close));

        // the stage went on all the while as if nobody had paused
        twins.AssertWentOnAsIfNobodyHadPaused(after: 6f);
    }

    // on the open card, in its own units: its title, beside the home button, between two big buttons, above one,
    // between the big buttons and the small ones (over the drive's "ok"), beside the gear
    private static readonly Vector2[] OnTheCard = [new(0f, 1.3f), new(-2.85f, 0.05f), new(-0.95f, -0.55f), new(1.0f, 0.85f), new(0.3f, -0.85f), new(2.85f, -1.35f)];

    [Theory]
    [MemberData(nameof(SceneTables.Stages), MemberType = typeof(SceneTables))]
    public void In_every_stage_the_open_card_takes_the_presses_its_buttons_do_not_and_once_it_is_gone_the_stage_takes_them_again(string stage)
    {
        var twins = new UntouchedTwin(SceneIndex.Of(stage));
        (GameHost game, GameHost untouched) = (twins.Game, twins.Untouched);
        GameObject card = game.Get(PauseNames.Panel);
        float unit = game.World.ViewportSize.Y / 10f;
        Vector2[] points = OnTheCard.Select(p => game.ScreenPointOf(card) + new Vector2(p.X, -p.Y) * unit).ToArray();
        string?[] Behind(GameHost g, Vector2[] at) => at.Select(p => g.World.Router.HitTest(p)?.Name).ToArray();

        game.Tap(PauseNames.PauseButton);
        game.Wait(1.1f);
        twins.InStep();
        // what a child would reach there in the stage: the shop's eggs and tomatoes, the taps' twinkles, ...
        string?[] stageThings = Behind(untouched, points);
        Assert.Contains(stageThings, name => name is not null);

        foreach (Vector2 p in points)
        {
            // pressed and pulled along as a child drags
            game.PointerAt(p, down: true);
            game.Frame();
            Assert.Same(card, game.World.Router.Held);
            for (int i = 1; i <= 20; i++)
            {
                game.PointerAt(p + new Vector2(i * 0.1f * unit, 0f), down: true);
                game.Frame();
            }
            game.PointerAt(p, down: false);
            game.Frame();
        }
        // the keyboard's ring offers the panel's buttons, and neither the card nor anything behind it
        game.Key(ScriptKey.Tab);
        string[] offered = Enumerable.Range(0, game.World.Highlight.Count).Select(i => game.World.Highlight[i].Name).ToArray();
        Assert.Contains(PauseNames.Close, offered);
        Assert.Contains(PauseNames.Home, offered);
        Assert.DoesNotContain(PauseNames.Panel, offered);
        // a thing of the stage reaching out from under the card (a busy machine's big box) is offered
        // only where it shows beside the card, never through it
        foreach (string name in offered.Intersect(stageThings.OfType<string>()))
        {
            Vector2 at = game.World.Highlight.PressPointOf(game.Get(name))!.Value;
            Assert.NotSame(card, game.World.Router.HitTest(at));
            Assert.Equal(name, game.World.Router.HitTest(at)?.Name);
            Assert.NotNull(game.Get(name).Get<Engine.Input.IOffTask>());
        }

        game.Tap(PauseNames.Close);
        Assert.Equal(1, game.Log.Count("Resume Fun Activate"));
        // it takes presses for as long as it shows, and its buttons keep theirs
        game.Wait(0.6f);
        Assert.Same(card, game.World.Router.HitTest(points[0]));
        Assert.Equal(PauseNames.Home, game.World.Router.HitTest(game.ScreenPointOf(game.Get(PauseNames.Home)))?.Name);
        game.Wait(0.5f);
        twins.InStep();
        Assert.Equal(Vector3.Zero, PanelScale(game));
        Assert.Equal(Behind(untouched, points), Behind(game, points));

        // and the stage went on as if nobody had touched it
        twins.AssertWentOnAsIfNobodyHadPaused(after: 3f);
    }

    [Fact]
    public void Opened_again_while_it_shrinks_away_the_card_goes_on_taking_the_presses()
    {
        GameHost game = Play.At(SceneIndex.Of(SceneNames.Shopping), ads: new FakeAds().Create);
        GameObject card = game.Get(PauseNames.Panel);
        game.Tap(PauseNames.PauseButton);
        game.Wait(1.1f);
        Vector2 title = game.ScreenPointOf(game.Get(PauseNames.Title));

        game.Tap(PauseNames.Close);
        game.Wait(0.7f); // shrinking
        game.Tap(PauseNames.PauseButton);
        game.Wait(1.5f);

        Assert.Equal(Vector3.One, PanelScale(game));
        Assert.Same(card, game.World.Router.HitTest(title));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(SceneNames.Selection, PauseNames.Home, SceneNames.MainMenu, "Go to the Home Screen (MainMenu)")]
    [InlineData(SceneNames.Flour, PauseNames.Home, SceneNames.MainMenu, "Go to the Home Screen (MainMenu)")]
    [InlineData(SceneNames.Selection, PauseNames.Back, SceneNames.MainMenu, "Go to the Previous Page ")]
    [InlineData(SceneNames.Flour, PauseNames.Back, SceneNames.Checkout, "Go to the Previous Page ")]
    public void Home_and_back_load_their_scene_one_second_after_the_press(string from, string button, string to, string line)
    {
        int scene = SceneIndex.Of(from), target = SceneIndex.Of(to);
        GameHost game = Paused(scene);
        game.Tap(PauseNames.PauseButton);
        game.Wait(1.1f); // the panel grows in after half a second
        game.Tap(button);
        Assert.Equal(1, game.Log.Count(line));
        game.Wait(0.9f);
        Assert.Equal(scene, game.Scene);
        game.Wait(0.2f);
        Assert.Equal(target, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Back_in_the_menu_loads_nothing()
    {
        GameHost game = Paused(SceneIndex.MainMenu);
        game.Tap(PauseNames.Back);
        game.Wait(1.5f);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Assert.NotNull(game.World.Find(TestPausePanel.Controller)); // not even a reload
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Restart_reloads_the_scene_from_its_set_up_and_keeps_the_shared_state()
    {
        GameHost game = Paused(SceneIndex.Selection);
        GameManager.Instance.DragNum = 5;
        game.Tap(PauseNames.Restart);
        Assert.Equal(1, game.Log.Count("Reload the Current Scene "));
        game.Wait(0.9f);
        Assert.NotNull(game.World.Find(TestPausePanel.Controller));
        game.Wait(0.2f);
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.Null(game.World.Find(TestPausePanel.Controller));
        Assert.True(game.SceneTime < 0.2f);
        Assert.Equal(5, GameManager.Instance.DragNum);
        Assert.False(game.Get("Shopping").Require<TapButton>().Enabled);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(1, "Go To The Facebook Page")]
    [InlineData(2, "Go To The G+ Page")]
    [InlineData(3, "Go To The More Games Link")]
    public void A_social_button_opens_its_page_half_a_second_later(int button, string line)
    {
        GameHost game = Paused(SceneIndex.Selection);
        string page = button switch
        {
            1 => GameSettings.Defaults.SocialPage1,
            2 => GameSettings.Defaults.SocialPage2,
            _ => GameSettings.Defaults.MakerPage,
        };
        game.Tap(PauseNames.Social + button);
        Assert.Equal(1, game.Log.Count(line));
        game.Wait(0.4f);
        Assert.Empty(game.Platform.OpenedUrls);
        game.Wait(0.2f);
        GrownUp.PassGate(game);
        Assert.Equal(page, Assert.Single(game.Platform.OpenedUrls));
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Social_buttons_outside_one_to_three_do_nothing(int button)
    {
        GameHost game = Paused(SceneIndex.Selection);
        int lines = game.Log.Lines.Count;
        game.Tap(PauseNames.Social + button);
        game.Wait(1.5f);
        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Equal(lines, game.Log.Lines.Count);
        Assert.Equal(SceneIndex.Selection, game.Scene);
    }
}
