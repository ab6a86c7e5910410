using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Stages.Flour;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Flour;

/// <summary>A child who taps everything while the stage waits changes nothing of the stage.</summary>
public class FlourSceneryTests
{
    [Fact]
    public void Taps_on_scenery_and_on_nothing_during_the_waits_leave_the_stage_s_log_and_timing_as_they_were()
    {
        string quiet = Play(tapAround: false, out _);
        string busy = Play(tapAround: true, out int answered);

        Assert.Equal(quiet, busy);
        Assert.True(answered >= 6, $"only {answered} taps were answered by scenery or sparkles");
    }

    [Fact]
    public void A_tap_on_a_wall_valve_turns_it_and_a_tap_on_nothing_twinkles_but_a_tap_on_the_pick_button_is_the_game_s()
    {
        GameHost game = Support.Play.At(SceneIndex.Flour);
        game.Wait(4f);

        game.Tap("WallValve2");
        Assert.Equal(1, game.Sound.CountOf("WallValve2"));
        game.Frames(3);
        Assert.NotEqual(0f, game.Get("WallValve2").Transform.LocalEulerAngles.Z);

        game.TapAt(new Vector2(-4.7f, -3.8f));
        Assert.Equal(1, game.Sound.CountOf("TapCatcher"));

        game.Tap(FlourNames.PickButton);
        Assert.Equal(1, game.Sound.CountOf("TapCatcher"));
        Assert.False(game.IsUsable(FlourNames.PickButton));
        Support.Play.AssertNoErrors(game);
    }

    // the stage from its start to the next button, waiting where a child would; with taps on the
    // valves and on empty floor in the waits, each tap taking the two frames it replaces
    private static string Play(bool tapAround, out int answered)
    {
        GameHost game = Support.Play.At(SceneIndex.Flour, seed: 7);
        int sounds = 0;
        void Wait(float seconds)
        {
            if (!tapAround) { game.Wait(seconds); return; }
            int frames = (int)MathF.Round(seconds / GameHost.FrameTime);
            // the valves on the wall (those behind the machine and the scale's dial are left out)
            foreach (string valve in Enumerable.Range(1, 5).Select(n => "WallValve" + n).Where(v => game.World.FindAny(v) is not null))
            {
                if (frames < 10) break;
                if (!game.World.FindAny(valve)!.ActiveInHierarchy) continue;
                Vector2 at = game.WorldPointOf(game.GetAny(valve));
                if (game.World.Router.HitTest(game.ToScreen(at))?.Name != valve) continue;
                game.TapAt(at);
                frames -= 2;
            }
            if (frames >= 10)
            {
                game.TapAt(new Vector2(game.Get(KitNames.MainCamera).Transform.Position.X, -4.2f));
                frames -= 2;
            }
            game.Frames(frames);
        }

        Wait(3.6f);
        game.Tap(FlourNames.PickButton);
        Wait(24.5f);
        game.Drag(FlourNames.Sack, FlourNames.SackTarget);
        Wait(5f);
        sounds = game.Sound.CountOf("TapCatcher") + game.Sound.Played.Count(p => p.Object.StartsWith("WallValve", StringComparison.Ordinal));
        answered = sounds;
        Assert.True(game.IsUsable(KitNames.NextButton));
        Support.Play.AssertNoErrors(game);
        return string.Join("\n", game.Log.Lines.Select(l => $"{l.SceneIndex} {l.SceneTime:0.000} {l.Level} {l.Text}"));
    }
}
