/*
 * Checks when a button passes a press on to the operation it is bound to, and what is logged when
 * that operation cannot be reached. Scene builds a button and a target whose recorder writes calls
 * to a journal. The tests then tap through the host or press from code, and compare the journal,
 * the button's press count and the host's errors.
 */
using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class ButtonTests
{
    /// <summary>
    /// Returns a host that has already run frame 1, so the target has started and a tap that
    /// follows is journalled as frame 2. Update entries are turned off to leave the calls readable.
    /// </summary>
    private static (GameHost Host, Journal Journal) Scene(ButtonBinding binding, bool ui = false)
    {
        var journal = new Journal();
        GameHost host = Fixture.Host(s =>
        {
            Fixture.Camera(s);
            Fixture.Box(s, "Btn", new Vector3(2f, 1f, 0f)).Add(ui ? new UiButton { Binding = binding } : new TapButton(binding));
            s.Object("Target").Add(new Recorder(journal, recordUpdates: false));
        });
        host.Frame();
        return (host, journal);
    }

    [Theory]
    [InlineData(null, "ping")]
    [InlineData(3, "pick 3")]
    [InlineData(-1, "pick -1")]
    public void A_tap_calls_the_bound_operation_with_its_argument(int? argument, string expected)
    {
        (GameHost host, Journal journal) = Scene(new ButtonBinding("Target", argument is null ? "Ping" : "Pick", argument));

        host.Tap("Btn");

        // The filter "Target p" matches both ping and pick but not the create and start entries.
        Assert.Equal([$"2 Target {expected}"], journal.Containing("Target p"));
        Assert.Equal(1, host.Get("Btn").Require<TapButton>().PressCount);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("button disabled")]
    [InlineData("collider disabled")]
    [InlineData("not interactable")]
    public void A_disabled_button_calls_nothing(string how)
    {
        (GameHost host, Journal journal) = Scene(new ButtonBinding("Target", "Ping"), ui: true);
        GameObject btn = host.Get("Btn");
        var button = (UiButton)btn.Require<TapButton>();
        switch (how)
        {
            case "button disabled": button.Enabled = false; break;
            case "collider disabled": btn.Require<BoxCollider>().Enabled = false; break;
            default: button.Interactable = false; break;
        }

        host.Tap("Btn");

        Assert.Empty(journal.Containing("ping"));
        Assert.Equal(0, button.PressCount);

        // Two of these three are already on. Setting them all lets one ending serve the three
        // cases, and the second tap proves that the switch alone silenced the first.
        button.Enabled = true;
        btn.Require<BoxCollider>().Enabled = true;
        button.Interactable = true;
        host.Tap("Btn");

        Assert.Single(journal.Containing("ping"));
    }

    [Fact]
    public void A_press_on_a_button_whose_target_has_gone_is_logged()
    {
        (GameHost host, Journal journal) = Scene(new ButtonBinding("Target", "Ping"));
        host.World.Destroy(host.Get("Target"));
        // The frame completes the destruction before the tap looks the target up by name.
        host.Frame();

        host.Tap("Btn");

        Assert.Contains("button \"Btn\": no object named \"Target\"", host.Errors);
        Assert.Empty(journal.Containing("ping"));
    }

    [Fact]
    public void A_press_does_not_reach_a_behaviour_removed_earlier_in_the_frame()
    {
        (GameHost host, Journal journal) = Scene(new ButtonBinding("Target", "Ping"));
        GameObject target = host.Get("Target");

        // No frame runs between the removal and the tap, so the recorder can still be found on the
        // target but must no longer answer.
        target.Remove(target.Require<Recorder>());
        host.Tap("Btn");

        Assert.Empty(journal.Containing("ping"));
        Assert.Contains("button \"Btn\": \"Target\" has no operation \"Ping\"", host.Errors);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_press_from_code_acts_exactly_when_a_tap_would(bool buttonOn, bool colliderOn, int pings)
    {
        (GameHost host, Journal journal) = Scene(new ButtonBinding("Target", "Ping"));
        GameObject btn = host.Get("Btn");
        TapButton button = btn.Require<TapButton>();
        button.Enabled = buttonOn;
        btn.Require<BoxCollider>().Enabled = colliderOn;

        // Goes round the pointer and needs no frame, yet a disabled collider must still block it.
        button.Press();

        Assert.Equal(pings, journal.Containing("ping").Count());
        Assert.Equal(pings, button.PressCount);
        // A refused press is not an error, unlike one whose target is missing.
        Assert.Empty(host.Errors);
    }
}
