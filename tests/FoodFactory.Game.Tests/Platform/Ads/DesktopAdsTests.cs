using FoodFactory.Engine;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Platform.Ads.Networks;
using FoodFactory.Game.Platform.Ads.Unfilled;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Tools;

namespace FoodFactory.Game.Tests.Platform.Ads;

/// <summary>
/// The desktop's ads: by default networks that are asked as always and never fill, so a child sees
/// no ad and nothing holds the game; the stand-ins when the settings choose them, as tests and tools
/// have them.
/// </summary>
public class DesktopAdsTests
{
    [Theory]
    [InlineData(true, null, typeof(UnfilledDisplayNetwork))]
    [InlineData(true, AdNetworkChoice.None, typeof(UnfilledDisplayNetwork))]
    [InlineData(true, AdNetworkChoice.StandIn, typeof(LocalDisplayNetwork))]
    [InlineData(false, null, typeof(LocalDisplayNetwork))]
    [InlineData(false, AdNetworkChoice.None, typeof(UnfilledDisplayNetwork))]
    [InlineData(false, AdNetworkChoice.StandIn, typeof(LocalDisplayNetwork))]
    public void The_window_has_silent_networks_and_the_headless_game_the_stand_ins_unless_the_settings_say(bool window, AdNetworkChoice? ads, Type network)
    {
        GameSettings settings = GameSettings.Defaults with { Ads = ads };
        World world;
        if (window)
        {
            var log = new GameLog();
            world = GameBoot.CreateWorld(new GameServices(new MemoryStore(), new SeededRandom(1), log, new RecordingPlatform(log), new RecordingSound()), settings);
        }
        else world = GameBoot.CreateHost(settings: settings).World;

        Assert.IsType(network, world.GetExtra<AdNetworks>()!.Display);
        GameBoot.Start(world);
        world.Step(GameHost.FrameTime);
        // no stand-in means nothing of them in the world: no strip, no card, no word of theirs to draw
        Assert.Equal(network == typeof(LocalDisplayNetwork), world.FindAny(LocalAdOverlay.ObjectName) is not null);
    }

    [Fact]
    public void With_silent_networks_the_whole_game_plays_with_no_ad_nothing_held_and_the_same_lines_at_the_same_times()
    {
        (List<LogLine> standIns, _) = PlayWholeGame(AdNetworkChoice.StandIn);
        (List<LogLine> silent, GameHost game) = PlayWholeGame(AdNetworkChoice.None);

        // every line of the game, each in its scene at its time, as with the stand-ins but for their own
        Assert.Equal(standIns.Where(l => !l.Text.StartsWith("stand-in", StringComparison.Ordinal)), silent);
        Assert.DoesNotContain(silent, l => l.Text.StartsWith("stand-in", StringComparison.Ordinal));

        // and the ad controller asked as it always does: once at set-up, at each of the seven forward
        // moves that ask for an interstitial (each falling back to the video network), at the two
        // station signs and at the menu's back key
        var display = (UnfilledDisplayNetwork)game.World.GetExtra<AdNetworks>()!.Display;
        var video = (UnfilledVideoNetwork)game.World.GetExtra<AdNetworks>()!.Video;
        Assert.Equal((1, 1, 1 + 7, 1), (display.Initializations, video.Initializations, display.Interstitials, display.Banners));
        Assert.Equal(8 + 1 + 1, display.Loads);
        Assert.Equal(7 + 2 + 1, video.ReadyAsked);
    }

    [Fact]
    public void With_the_stand_ins_chosen_their_ads_show_where_the_game_asks_for_them()
    {
        (List<LogLine> lines, _) = PlayWholeGame(AdNetworkChoice.StandIn);

        Assert.Equal(
        [
            (SceneIndex.MainMenu, "A"), (SceneIndex.Selection, "B"), (SceneIndex.Shopping, "A"), (SceneIndex.Checkout, "A"), (SceneIndex.Flour, "A"),
            (SceneIndex.Mixing, "A"), (SceneIndex.Cutting, "A"), (SceneIndex.Baking, "A"), (SceneIndex.Selection, "B"), (SceneIndex.MainMenu, "B"),
        ], lines.Where(l => l.Text.StartsWith("stand-in", StringComparison.Ordinal) && l.Text.Contains("shown")).Select(l => (l.SceneIndex, l.Text[^2..^1])));
    }

    /// <summary>The whole-game script, its taps on the stand-ins' close button left out where there are none.</summary>
    private static (List<LogLine> Lines, GameHost Game) PlayWholeGame(AdNetworkChoice ads)
    {
        GameHost game = GameBoot.CreateHost(3, settings: GameSettings.Defaults with { Ads = ads });
        int held = 0;
        game.AfterFrame = () => { if (game.World.Paused) held++; };
        GameBoot.Start(game.World);
        IEnumerable<ScriptStep> steps = PlayScript.ParseFile(Path.Combine(PlayScriptTests.ScriptFolder(), "whole-game.play"));
        if (ads == AdNetworkChoice.None) steps = steps.Where(s => !(s.Action == ScriptAction.Tap && s.Name == Monkey.AdCloseName));
        var output = new StringWriter();

        bool ok = new ScriptRunner(game, output).Run(steps.ToList());

        Assert.True(ok, output.ToString());
        Assert.Equal(1, game.Platform.QuitRequests);
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
        if (ads == AdNetworkChoice.None) Assert.Equal(0, held);
        else Assert.True(held > 0, "the stand-ins held the game while they showed");
        return (game.Log.Lines.ToList(), game);
    }
}
