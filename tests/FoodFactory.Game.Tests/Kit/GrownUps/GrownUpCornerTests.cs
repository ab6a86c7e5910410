using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.Stages.Menu;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Kit.GrownUps;

public class GrownUpCornerTests
{
    private static string Picture(GameHost game, string name) => game.GetAny(name).Require<Sprite>().Recipe;

    private static string Shown(GameHost game, string name) => game.GetAny(name).Require<TextMesh>().Text;

    /// <summary>Which of a row's four buttons shows as chosen (-1 for none, never two).</summary>
    private static int Chosen(GameHost game, string row)
    {
        int[] chosen = Enumerable.Range(0, 4).Where(i => Picture(game, row + i) == GrownUpArt.Chosen.Id).ToArray();
        Assert.True(chosen.Length <= 1, $"{row}: {chosen.Length} buttons show as chosen");
        Assert.All(Enumerable.Range(0, 4).Except(chosen), i => Assert.Equal(GrownUpArt.Choice.Id, Picture(game, row + i)));
        return chosen.Length == 1 ? chosen[0] : -1;
    }

    private static GameSettings Settings(bool oneSwitch, float step) =>
        GameSettings.Defaults with { Input = oneSwitch ? InputMode.OneSwitch : InputMode.Standard, SwitchStep = step };

    [Theory]
    [InlineData("menu")]
    [InlineData("pause panel")]
    public void The_menus_gear_and_the_pause_panels_open_the_corner_behind_the_gate_and_it_holds_the_game_with_the_music_unmuffled(string from)
    {
        GameHost game = from == "menu" ? Play.FromStart() : Play.At(SceneIndex.Flour);
        if (from == "pause panel")
        {
            game.Tap("Paused_Menu");
            game.Wait(1.1f);
        }
        string gear = from == "menu" ? MenuContent.CornerButton : PausePanel.CornerButton;
        var corner = game.GetAny(GrownUpCorner.ObjectName).Require<GrownUpCorner>();

        game.Tap(gear);
        Assert.True(GrownUp.Gate(game).IsShowing);
        Assert.False(corner.IsShowing);
        Assert.True(game.Sound.Ducked);
        GrownUp.PassGate(game);

        Assert.True(corner.IsShowing);
        Assert.True(game.World.Paused);
        Assert.False(game.Sound.Ducked);
        float sceneTime = game.SceneTime;
        game.Wait(2f);
        Assert.Equal(sceneTime, game.SceneTime);
        Assert.Equal(1, game.Log.Count("grown-ups' corner opened"));
        Assert.Empty(game.Platform.OpenedUrls);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void The_close_button_and_the_back_key_leave_the_corner_and_the_game_goes_on_where_it_was(string how)
    {
        GameHost game = Play.At(SceneIndex.Flour);
        GrownUpCorner corner = GrownUp.OpenCorner(game);
        float sceneTime = game.SceneTime;

        if (how == "back key") game.Back();
        else game.Tap("CornerClose");

        Assert.False(corner.IsShowing);
        Assert.False(game.World.Paused);
        game.Wait(0.5f);
        // the back key went to the corner only: the stage stays
        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.True(game.SceneTime > sceneTime);
        Assert.Equal(1, game.Log.Count("grown-ups' corner closed"));
    }

    [Theory]
    [InlineData("CornerMusic", 1, GrownUpChoices.MusicKey, 0.25f, 1f)]
    [InlineData("CornerMusic", 0, GrownUpChoices.MusicKey, 0f, 1f)]
    [InlineData("CornerSounds", 2, GrownUpChoices.SoundKey, 1f, 0.55f)]
    [InlineData("CornerSounds", 0, GrownUpChoices.SoundKey, 1f, 0f)]
    public void A_volume_shows_as_chosen_is_heard_at_once_and_is_there_again_after_a_restart(string row, int step, string key, float music, float sounds)
    {
        var store = new MemoryStore();
        GameHost game = Play.FromStart(store: store);
        GrownUp.OpenCorner(game);
        Assert.Equal((int)GrownUpChoices.DefaultVolume, Chosen(game, row));
        Assert.Equal((1f, 1f), (game.Sound.MusicLevel, game.Sound.SoundLevel));
        int clicks = game.Sound.CountOf("CornerClick");

        game.Tap(row + step);

        Assert.Equal(step, Chosen(game, row));
        Assert.Equal((music, sounds), (game.Sound.MusicLevel, game.Sound.SoundLevel));
        // a click at the new volume, so the change is heard
        Assert.Equal(clicks + 1, game.Sound.CountOf("CornerClick"));
        Assert.Equal(step, store.GetInt(key));

        GameHost again = Play.FromStart(store: store);
        Assert.Equal((music, sounds), (again.Sound.MusicLevel, again.Sound.SoundLevel));
        GrownUp.OpenCorner(again);
        Assert.Equal(step, Chosen(again, row));
        Play.AssertNoErrors(again);
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(3, 45)]
    public void The_play_time_reminder_shows_as_chosen_and_is_there_again_after_a_restart(int button, int minutes)
    {
        var store = new MemoryStore();
        GameHost game = Play.FromStart(store: store);
        GrownUp.OpenCorner(game);
        Assert.Equal(0, Chosen(game, "CornerReminder"));

        game.Tap("CornerReminder" + button);

        Assert.Equal(button, Chosen(game, "CornerReminder"));
        Assert.Equal(minutes, store.GetInt(GrownUpChoices.ReminderKey));
        GameHost again = Play.FromStart(store: store);
        Assert.Equal(minutes, again.World.GetExtra<GrownUpChoices>()!.ReminderMinutes);
        GrownUp.OpenCorner(again);
        Assert.Equal(button, Chosen(again, "CornerReminder"));
    }

    [Theory]
    [InlineData(GrownUpChoices.MusicKey, 7, "CornerMusic", 3)]
    [InlineData(GrownUpChoices.MusicKey, -1, "CornerMusic", 3)]
    [InlineData(GrownUpChoices.SoundKey, 4, "CornerSounds", 3)]
    [InlineData(GrownUpChoices.ReminderKey, 20, "CornerReminder", 0)]
    [InlineData(GrownUpChoices.ReminderKey, -15, "CornerReminder", 0)]
    [InlineData(GrownUpChoices.SwitchKey, 2, "CornerSwitch", 0)]
    [InlineData(GrownUpChoices.SwitchKey, -1, "CornerSwitch", 0)]
    public void A_stored_choice_the_game_does_not_know_falls_back_to_its_default_with_one_line_in_the_log(string key, int stored, string row, int shown)
    {
        var store = new MemoryStore();
        store.SetInt(key, stored);

        GameHost game = Play.FromStart(store: store);

        LogLine line = Assert.Single(game.Log.Lines, l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"\"{key}\" is {stored}", line.Text);
        Assert.Equal((1f, 1f), (game.Sound.MusicLevel, game.Sound.SoundLevel));
        GrownUp.OpenCorner(game);
        Assert.Equal(shown, Chosen(game, row));
    }

    // the settings file's way of playing where the store holds none, the button tapped, what the ring then does
    [Theory]
    [InlineData(false, 1.5f, 0, 1, 3f)]
    [InlineData(false, 1.5f, 0, 3, 1f)]
    [InlineData(true, 1.5f, 2, 0, 1.5f)]
    [InlineData(true, 1f, 3, 1, 3f)]
    [InlineData(true, 2.5f, -1, 2, 1.5f)] // a pace the corner does not offer marks no button
    public void One_switch_shows_as_chosen_sets_the_ring_going_at_once_and_is_there_again_after_a_restart(
        bool fromSettings, float settingsStep, int shownBefore, int button, float step)
    {
        var store = new MemoryStore();
        GameSettings settings = Settings(fromSettings, settingsStep);
        GameHost game = Play.FromStart(store: store, settings: settings);
        Assert.Equal(fromSettings ? InputMode.OneSwitch : InputMode.Standard, game.World.Highlight.Mode);
        GrownUp.OpenCorner(game);
        Assert.Equal(shownBefore, Chosen(game, "CornerSwitch"));
        int clicks = game.Sound.CountOf("CornerClick");

        game.Tap("CornerSwitch" + button);

        bool on = button > 0;
        Assert.Equal(button, Chosen(game, "CornerSwitch"));
        Assert.Equal(clicks + 1, game.Sound.CountOf("CornerClick"));
        Highlight ring = game.World.Highlight;
        Assert.Equal((on ? InputMode.OneSwitch : InputMode.Standard, step), (ring.Mode, ring.StepSeconds));
        Assert.Equal(on ? 1 : 0, store.GetInt(GrownUpChoices.SwitchKey, -1));
        Assert.Equal(on ? (int)(step * 1000f) : -1, store.GetInt(GrownUpChoices.SwitchStepKey, -1));
        if (on)
        {
            // the ring shows at once and steps on through the corner's own buttons at the new pace
            game.Frame();
            GameObject first = Assert.IsType<GameObject>(ring.Target);
            Assert.True(game.WaitUntil(() => ring.Target != first, step + 0.1f));
            GameObject next = ring.Target!;
            Assert.StartsWith("Corner", next.Name);
            game.Wait(step - 0.1f);
            Assert.Same(next, ring.Target);
            game.Wait(0.2f);
            Assert.NotSame(next, ring.Target);
        }

        // the store's choice outlives a restart and comes before the settings file's
        GameHost again = Play.FromStart(store: store, settings: settings);
        Assert.Equal((on ? InputMode.OneSwitch : InputMode.Standard, step), (again.World.Highlight.Mode, again.World.Highlight.StepSeconds));
        GrownUp.OpenCorner(again);
        Assert.Equal(button, Chosen(again, "CornerSwitch"));
        Play.AssertNoErrors(again);
        Assert.DoesNotContain(again.Log.Lines, l => l.Level != LogLevel.Info);
    }

    // the pace stored, the settings file's pace, the pace the game keeps and the button that shows it
    [Theory]
    [InlineData(1234, 1.5f, 1.5f, 2)]
    [InlineData(0, 3f, 3f, 1)]
    [InlineData(-1500, 1f, 1f, 3)]
    public void A_stored_pace_the_game_does_not_know_gives_one_line_in_the_log_and_the_settings_files_pace(int stored, float settingsStep, float step, int shown)
    {
        var store = new MemoryStore();
        store.SetInt(GrownUpChoices.SwitchKey, 1);
        store.SetInt(GrownUpChoices.SwitchStepKey, stored);

        GameHost game = Play.FromStart(store: store, settings: Settings(false, settingsStep));

        LogLine line = Assert.Single(game.Log.Lines, l => l.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"\"{GrownUpChoices.SwitchStepKey}\" is {stored}", line.Text);
        Assert.Equal((InputMode.OneSwitch, step), (game.World.Highlight.Mode, game.World.Highlight.StepSeconds));
        GrownUp.OpenCorner(game);
        Assert.Equal(shown, Chosen(game, "CornerSwitch"));
    }

    [Fact]
    public void No_ads_sets_the_games_own_switch_says_so_and_from_then_on_play_asks_for_no_ad()
    {
        var store = new MemoryStore();
        GameHost game = Play.FromStart(store: store);
        game.RunTo(6f);
        GrownUp.OpenCorner(game);
        Assert.Equal(GrownUpCorner.NoAdsText, Shown(game, "CornerNoAdsWord"));

        game.Tap("CornerNoAds");

        Assert.Equal(1, store.GetInt(StoreKeys.RemoveAds));
        Assert.Equal(GrownUpCorner.AdsOffText, Shown(game, "CornerNoAdsWord"));
        Assert.Equal(GrownUpArt.WideDone.Id, Picture(game, "CornerNoAds"));
        game.Tap("CornerClose");
        game.Tap("play");
        Assert.Equal(SceneIndex.Selection, game.Scene);
        Assert.False(game.World.Paused);
        Assert.Equal(0, game.Log.Count("stand-in ad shown (network A)"));

        GameHost again = Play.FromStart(store: store);
        GrownUp.OpenCorner(again);
        Assert.Equal(GrownUpCorner.AdsOffText, Shown(again, "CornerNoAdsWord"));
        Play.AssertNoErrors(again);
    }

    [Theory]
    [InlineData(1, "Rate us")]
    [InlineData(2, "More games")]
    [InlineData(3, "Our page")]
    [InlineData(4, "Our videos")]
    public void Each_link_opens_its_page_at_once_the_gate_already_passed(int link, string word)
    {
        GameHost game = Play.FromStart();
        GrownUp.OpenCorner(game);
        GameSettings s = GameSettings.Defaults;
        string page = link switch
        {
            1 => s.StoreAddressPrefix + game.Platform.PackageId,
            2 => s.MakerPage,
            3 => s.SocialPage1,
            _ => s.SocialPage2,
        };

        Assert.Equal(word, Shown(game, "CornerLinkWord" + link));
        game.Tap("CornerLink" + link);

        Assert.Equal([page], game.Platform.OpenedUrls);
        Assert.False(GrownUp.Gate(game).IsShowing);
        Assert.Equal(1, game.Log.Count("grown-up's gate shown"));
    }
}
