using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Gate;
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

    private static int Wrong(GrownUpGate gate, int tapped)
    {
        for (int d = 1; d <= 9; d++)
            if (d != gate.Asked[tapped]) return d;
        throw new InvalidOperationException();
    }

    [Fact]
    public void The_gate_holds_the_menu_still_and_a_wrong_number_returns_to_it_with_nothing_opened()
    {
        GameHost game = RateTapped();
        GrownUpGate gate = GrownUp.Gate(game);
        float sceneTime = game.SceneTime;
        Vector3 spin = game.Get("rate").Transform.EulerAngles;
        game.Wait(2f);
        Assert.Equal(sceneTime, game.SceneTime);
        Assert.Equal(spin, game.Get("rate").Transform.EulerAngles);
        Assert.Distinct(gate.Asked);
        Assert.All(gate.Asked, d => Assert.InRange(d, 1, 9));
        Assert.Equal("_ _ _", game.Get("GateTyped").Require<TextMesh>().Text);

        game.Tap("GateKey" + gate.Asked[0]);
        Assert.Equal($"{gate.Asked[0]} _ _", game.Get("GateTyped").Require<TextMesh>().Text);
        game.Tap("GateKey" + Wrong(gate, 1));

        Assert.False(gate.IsShowing);
        Assert.False(game.World.Paused);
        Assert.Empty(game.Platform.OpenedUrls);
        Assert.Equal(1, game.Log.Count("grown-up's gate: wrong number"));
        game.Wait(0.5f);
        Assert.NotEqual(spin, game.Get("rate").Transform.EulerAngles);
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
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
        string key = "GateKey" + gate.Asked[0];
        game.Tap(key);
        game.Tap(key);

        Assert.False(gate.IsShowing);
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
