using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Platform.Settings;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Platform.Gate;

public class GrownUpGateTests
{
    /// <summary>The menu once its buttons work and the back key would open the exit pop-up, with "rate" just tapped.</summary>
    private static GameHost RateTapped()
    {
        GameHost game = Play.FromStart();
        game.RunTo(7f);
        game.Tap("rate");
        Assert.True(GrownUp.Gate(game).IsShowing);
        return game;
    }

    private static string Shown(GameHost game, string name) => game.GetAny(name).Require<TextMesh>().Text;

    private static int Wrong(GrownUpGate gate, int tapped)
    {
        for (int d = 1; d <= 9; d++)
            if (d != gate.Asked[tapped]) return d;
        throw new InvalidOperationException();
    }

    [Fact]
    public void The_gate_holds_the_menu_still_and_a_wrong_number_takes_its_keys_away_for_ten_seconds_of_real_time()
    {
        GameHost game = RateTapped();
        GrownUpGate gate = GrownUp.Gate(game);
        float sceneTime = game.SceneTime;
        Vector3 spin = game.Get("rate").Transform.EulerAngles;
        game.Wait(2f);
        Assert.Equal(sceneTime, game.SceneTime);
        Assert.Equal(spin, game.Get("rate").Transform.EulerAngles);
        Assert.Equal(4, gate.Asked.Count);
        Assert.Distinct(gate.Asked);
        Assert.All(gate.Asked, d => Assert.InRange(d, 1, 9));
        Assert.Equal(string.Join(", ", gate.Asked.Select(d => GrownUpGate.Words[d])), Shown(game, "GateWords"));
        Assert.Equal("_ _ _ _", Shown(game, "GateTyped"));

        game.Tap("GateKey" + gate.Asked[0]);
        Assert.Equal($"{gate.Asked[0]} _ _ _", Shown(game, "GateTyped"));
        game.Tap("GateKey" + Wrong(gate, 1));

        // the card stays, calm, and for ten seconds no key does anything, the right ones neither
        Assert.True(gate.IsShowing);
        Assert.True(game.World.Paused);
        Assert.Equal(GrownUpGate.WaitText, Shown(game, "GateWords"));
        Assert.Equal(1, game.Log.Count("grown-up's gate: wrong number"));
        int[] before = gate.Asked.ToArray();
        double lockedAt = game.World.RealTime;
        while (game.World.RealTime - lockedAt < GrownUpGate.LockSeconds - 0.2)
            foreach (int digit in before) game.Tap("GateKey" + digit);
        Assert.True(gate.IsLocked);
        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Equal(1, game.Log.Count("grown-up's gate: wrong number"));
        Assert.Equal(sceneTime, game.SceneTime);

        // then it asks four new numbers, and they open the page
        game.Wait(0.3f);
        Assert.False(gate.IsLocked);
        Assert.Equal(GrownUpGate.AskText, Shown(game, "GateAsk"));
        Assert.Equal("_ _ _ _", Shown(game, "GateTyped"));
        GrownUp.PassGate(game);
        Assert.Equal([GameSettings.Defaults.StoreAddressPrefix + game.Platform.PackageId], game.Platform.OpenedUrls);
        Assert.False(game.World.Paused);
        game.Wait(0.5f);
        Assert.NotEqual(spin, game.Get("rate").Transform.EulerAngles);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_keys_stay_off_while_the_card_is_closed_and_come_back_once_the_ten_seconds_are_over()
    {
        GameHost game = RateTapped();
        GrownUpGate gate = GrownUp.Gate(game);
        game.Tap("GateKey" + Wrong(gate, 0));
        game.Tap("GateClose");
        Assert.False(gate.IsShowing);

        // shut and opened again a few seconds later: still waiting, the same ten seconds running on
        game.Wait(6f);
        game.Tap("rate");
        Assert.True(gate.IsShowing);
        Assert.True(gate.IsLocked);
        Assert.Equal(GrownUpGate.WaitText, Shown(game, "GateWords"));
        Assert.False(game.IsUsable("GateKey1"));
        game.Wait(4.1f);
        Assert.True(game.IsUsable("GateKey1"));
        GrownUp.PassGate(game);
        Assert.Single(game.Platform.OpenedUrls);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(1e9, 0f, 10f)]
    [InlineData(1.0, 10f, 20f)]
    [InlineData(1.0, 20f, 40f)]
    [InlineData(100.0, 40f, 60f)]
    [InlineData(1.0, 60f, 60f)]
    [InlineData(121.0, 60f, 10f)]
    public void Wrong_numbers_one_after_another_double_the_wait_up_to_a_minute_and_two_quiet_minutes_end_that(double sinceLastWait, float lastWait, float wait) =>
        Assert.Equal(wait, GrownUpGate.NextLock(sinceLastWait, lastWait));

    [Fact]
    public void A_second_wrong_number_right_after_the_wait_waits_twenty_seconds_and_a_pass_brings_back_ten()
    {
        GameHost game = RateTapped();
        GrownUpGate gate = GrownUp.Gate(game);
        game.Tap("GateKey" + Wrong(gate, 0));
        game.Wait(GrownUpGate.LockSeconds + 0.1f);
        game.Tap("GateKey" + Wrong(gate, 0));

        game.Wait(19.8f);
        Assert.True(gate.IsLocked);
        game.Wait(0.3f);
        Assert.False(gate.IsLocked);
        GrownUp.PassGate(game);

        game.Tap("rate");
        game.Tap("GateKey" + Wrong(gate, 0));
        game.Wait(GrownUpGate.LockSeconds + 0.1f);
        Assert.False(gate.IsLocked);
        Assert.Equal(3, game.Log.Count("grown-up's gate: wrong number"));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Each_showing_asks_four_different_numbers_drawn_afresh()
    {
        GameHost game = Play.FromStart();
        GrownUpGate gate = GrownUp.Gate(game);
        var questions = new HashSet<string>();

        for (int i = 0; i < 20; i++)
        {
            gate.Ask(() => { });
            Assert.Distinct(gate.Asked);
            Assert.All(gate.Asked, d => Assert.InRange(d, 1, 9));
            questions.Add(string.Join(" ", gate.Asked));
            gate.Close();
        }

        Assert.True(questions.Count >= 18, $"only {questions.Count} different questions in 20");
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void Closing_the_gate_returns_to_the_game_and_its_back_key_does_not_reach_the_menu(string how)
    {
        GameHost game = RateTapped();

        if (how == "back key") game.Back();
        else game.Tap("GateClose");

        Assert.False(GrownUp.Gate(game).IsShowing);
        game.Wait(1f);
        Assert.Empty(game.Platform.OpenedUrls);
        // the exit pop-up stays parked: the back key went to the gate only
        Assert.Equal(10.6f, game.Get("pop").Transform.Position.X, 3);
        Assert.Equal(1, game.Log.Count("grown-up's gate closed"));

        game.Tap("rate");
        GrownUp.PassGate(game);
        Assert.Single(game.Platform.OpenedUrls);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_child_pressing_keys_at_random_or_the_dim_around_the_card_does_not_get_through()
    {
        GameHost game = RateTapped();
        GrownUpGate gate = GrownUp.Gate(game);

        // the dim takes the press and nothing happens; the same key again is wrong, as the numbers differ
        game.TapAt(new Vector2(-6.5f, 4f));
        Assert.True(gate.IsShowing);
        Assert.False(gate.IsLocked);
        string key = "GateKey" + gate.Asked[0];
        game.Tap(key);
        game.Tap(key);

        Assert.True(gate.IsLocked);
        Assert.Equal("", Shown(game, "GateTyped"));
        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
    }

    [Fact]
    public void An_address_the_platform_refuses_asks_no_grown_up()
    {
        GameHost game = Play.FromStart();

        game.World.Services.Platform.OpenUrl("javascript:alert(1)");

        Assert.False(GrownUp.Gate(game).IsShowing);
        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Contains(game.Log.Errors, l => l.Text.Contains("refused to open"));
    }

    [Fact]
    public void Three_quick_taps_on_the_keys_between_two_frames_pass_the_gate()
    {
        GameHost game = RateTapped();
        GrownUpGate gate = GrownUp.Gate(game);

        // a grown-up's quick fingers on a touchpad: each press comes with its release, all before the next frame
        foreach (int digit in gate.Asked.ToArray())
        {
            game.World.Pointer.Press(game.ScreenPointOf(game.Get("GateKey" + digit)));
            game.World.Pointer.Release();
        }
        game.Wait(0.2f);

        Assert.Equal(1, game.Log.Count("grown-up's gate passed"));
        Assert.Single(game.Platform.OpenedUrls);
        Play.AssertNoErrors(game);
    }
}
