using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class PadTests
{
    private static PadReading Stick(float x, float y) => PadReading.None with { StickX = x, StickY = y };

    private static List<ArrowKey> Pressed(KeyState keys) => Enum.GetValues<ArrowKey>().Where(keys.ArrowPressed).ToList();

    [Theory]
    [InlineData(0.45f, 0f, null)]
    [InlineData(0.6f, 0f, ArrowKey.Right)]
    [InlineData(-0.6f, 0.2f, ArrowKey.Left)]
    [InlineData(0.2f, -0.7f, ArrowKey.Up)]
    [InlineData(0.5f, 0.55f, ArrowKey.Down)]
    [InlineData(0.3f, 0.3f, null)]
    [InlineData(float.NaN, 0.9f, null)]
    public void The_stick_leans_on_one_arrow_along_its_stronger_axis_beyond_its_dead_zone(float x, float y, ArrowKey? expected)
    {
        GameHost host = Fixture.Host(_ => { });

        host.World.Keys.SetPad(Stick(x, y));
        host.Frame();

        Assert.Equal(expected is { } a ? [a] : [], Pressed(host.World.Keys));
    }

    [Fact]
    public void An_arrow_leant_on_is_let_go_only_when_the_stick_comes_back_past_the_smaller_lean()
    {
        GameHost host = Fixture.Host(_ => { });
        KeyState keys = host.World.Keys;
        var seen = new List<string>();
        foreach (float x in new[] { 0.6f, 0.4f, 0.55f, 0.25f, 0.7f })
        {
            keys.SetPad(Stick(x, 0f));
            host.Frame();
            seen.Add($"{(keys.ArrowPressed(ArrowKey.Right) ? "down" : "-")} {(keys.ArrowReleased(ArrowKey.Right) ? "up" : "-")}");
        }

        Assert.Equal(["down -", "- -", "- -", "- up", "down -"], seen);
    }

    [Fact]
    public void A_key_held_on_the_keyboard_stays_held_when_the_pad_lets_go_of_it()
    {
        GameHost host = Fixture.Host(_ => { });
        KeyState keys = host.World.Keys;
        keys.SetArrow(ArrowKey.Up, true);
        keys.SetPad(PadReading.None with { Up = true });
        host.Frame();

        keys.SetPad(PadReading.None);
        host.Frame();

        Assert.True(keys.ArrowHeld(ArrowKey.Up));
        Assert.False(keys.ArrowReleased(ArrowKey.Up));
    }

    // a pad's state injected as the window would read it, frame by frame
    [Fact]
    public void A_pad_moves_the_ring_with_its_stick_presses_with_A_goes_back_with_B_and_pauses_with_start()
    {
        var journal = new Journal();
        int backs = 0, pauses = 0;
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            s.Object("Target").Add(new Recorder(journal, recordUpdates: false));
            foreach ((string name, float x) in new[] { ("Left", -3f), ("Right", 3f) })
                Fixture.Box(s, name, new Vector3(x, 0f, 0f)).Add(new TapButton(new ButtonBinding("Target", nameof(Recorder.Ping))));
            s.Object("Game").Add(new Scripted { Updated = self => { backs += self.World.Keys.BackReleased ? 1 : 0; pauses += self.World.Keys.PauseReleased ? 1 : 0; } });
        });
        host.Frame();
        void Pad(PadReading reading)
        {
            host.World.Keys.SetPad(reading);
            host.Frame();
            host.World.Keys.SetPad(PadReading.None);
            host.Frame();
        }

        Pad(Stick(0.9f, 0f));
        Assert.True(host.World.Highlight.IsShown);
        string first = host.World.Highlight.Target!.Name;
        Pad(Stick(first == "Left" ? 0.9f : -0.9f, 0.1f));
        string moved = host.World.Highlight.Target!.Name;
        Pad(Stick(0.1f, 0.1f));
        Pad(PadReading.None with { A = true });
        Pad(PadReading.None with { B = true });
        Pad(PadReading.None with { Start = true });

        Assert.NotEqual(first, moved);
        Assert.Equal(moved, host.World.Highlight.Target!.Name);
        Assert.Equal(1, host.Get(moved).Require<TapButton>().PressCount);
        Assert.Single(journal.Containing("ping"));
        Assert.Equal((1, 1), (backs, pauses));
    }
}
