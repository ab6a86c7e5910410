using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Input;

public class BackKeyTests
{
    [Fact]
    public void The_back_key_counts_as_released_only_in_the_frame_after_it_went_up()
    {
        var seen = new List<string>();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Scripted
        {
            Updated = self => seen.Add($"{self.World.FrameCount} {(self.World.Keys.BackHeld ? "held" : "-")} {(self.World.Keys.BackReleased ? "released" : "-")}"),
        }));

        host.Frame();
        host.World.Keys.SetBack(true);
        host.Frames(2);
        host.World.Keys.SetBack(false);
        host.Frames(2);

        Assert.Equal(["1 - -", "2 held -", "3 held -", "4 - released", "5 - -"], seen);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_is_still_a_release()
    {
        GameHost host = Fixture.Host(_ => { });

        host.World.Keys.SetBack(true);
        host.World.Keys.SetBack(false);
        host.Frame();

        Assert.True(host.World.Keys.BackReleased);
    }

    [Theory]
    [InlineData("back")]
    [InlineData("up arrow")]
    public void Two_quick_taps_between_two_frames_are_a_release_in_each_of_the_next_two_frames(string key)
    {
        var seen = new List<bool>();
        GameHost host = Fixture.Host(s => s.Object("O").Add(new Scripted
        {
            Updated = self => seen.Add(key == "back" ? self.World.Keys.BackReleased : self.World.Keys.ArrowReleased(ArrowKey.Up)),
        }));
        host.Frame();

        for (int tap = 0; tap < 2; tap++)
        {
            if (key == "back") { host.World.Keys.SetBack(true); host.World.Keys.SetBack(false); }
            else { host.World.Keys.SetArrow(ArrowKey.Up, true); host.World.Keys.SetArrow(ArrowKey.Up, false); }
        }
        host.Frames(3);

        Assert.Equal([false, true, true, false], seen);
    }
}
