/*
 * Drives the arrow keys of a host's world and checks the one frame in which a key reads as
 * released. Keys are set between frames, and a frame then shows the state to behaviours.
 */
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class ArrowKeyTests
{
    [Theory]
    [InlineData(ArrowKey.Up)]
    [InlineData(ArrowKey.Down)]
    [InlineData(ArrowKey.Left)]
    [InlineData(ArrowKey.Right)]
    public void An_arrow_counts_as_released_only_in_the_frame_after_it_went_up_and_only_that_arrow(ArrowKey key)
    {
        var seen = new List<string>();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Scripted
        {
            Updated = self =>
            {
                KeyState keys = self.World.Keys;
                // Counts the other three arrows that read as held or released, so a mix-up between
                // keys shows as a number above 0.
                int others = Enum.GetValues<ArrowKey>().Count(k => k != key && (keys.ArrowHeld(k) || keys.ArrowReleased(k)));
                seen.Add($"{(keys.ArrowHeld(key) ? "held" : "-")} {(keys.ArrowReleased(key) ? "released" : "-")} {others}");
            },
        }));

        host.Frame();
        host.World.Keys.SetArrow(key, true);
        host.Frames(2);
        host.World.Keys.SetArrow(key, false);
        host.Frames(2);

        // Frame 1 precedes the press, 2 and 3 see it held, 4 sees the release and 5 sees nothing.
        Assert.Equal(["- - 0", "held - 0", "held - 0", "- released 0", "- - 0"], seen);
        Assert.False(host.World.Keys.BackReleased);
    }

    [Fact]
    public void A_quick_arrow_tap_between_two_frames_is_still_a_release()
    {
        GameHost host = Fixture.Host(_ => { });

        // Both changes land before a frame, so the key is never seen held.
        host.World.Keys.SetArrow(ArrowKey.Left, true);
        host.World.Keys.SetArrow(ArrowKey.Left, false);
        host.Frame();

        Assert.True(host.World.Keys.ArrowReleased(ArrowKey.Left));
        Assert.False(host.World.Keys.ArrowReleased(ArrowKey.Right));
    }
}
