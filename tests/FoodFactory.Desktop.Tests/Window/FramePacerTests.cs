using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop.Tests.Window;

public class FramePacerTests
{
    /// <summary>Runs frames that each take <paramref name="work"/> seconds and sleep as told (waking a little late, as a sleep does); gives the seconds they took.</summary>
    private static double Run(FramePacer pacer, int frames, double work, out double longestDelay)
    {
        double t = 0;
        longestDelay = 0;
        for (int i = 0; i < frames; i++)
        {
            double start = t;
            t += work;
            double delay = pacer.DelayAfter(start, t);
            longestDelay = Math.Max(longestDelay, delay);
            if (delay > 0) t += delay + 0.0002;
        }
        return t;
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    [InlineData(-1, 60)]
    public void Frames_that_vsync_does_not_hold_run_at_the_display_rate(int reportedHz, int expectedHz)
    {
        var pacer = new FramePacer(reportedHz);

        // a menu drawn in half a millisecond would otherwise run at 2000 frames a second
        double seconds = Run(pacer, expectedHz * 10, 0.0005, out _);

        Assert.InRange(seconds, 10 - 1.0 / expectedHz, 10 + 1.0 / expectedHz);
        Assert.True(pacer.Pacing);
    }

    [Fact]
    public void Frames_held_by_vsync_are_never_slept_on()
    {
        var pacer = new FramePacer(60);

        Run(pacer, 600, 1.0 / 60, out double longestDelay);

        Assert.Equal(0, longestDelay);
        Assert.False(pacer.Pacing);
    }

    [Fact]
    public void A_slow_frame_starts_a_new_beat_instead_of_a_rush_of_frames()
    {
        var pacer = new FramePacer(60);
        double t = Run(pacer, 60, 0.0005, out _);

        // one stall of half a second, then quick frames again: the next one waits a whole frame, as before the stall
        Assert.Equal(0, pacer.DelayAfter(t, t + 0.5));
        double delay = pacer.DelayAfter(t + 0.5, t + 0.5005);

        Assert.InRange(delay, 1.0 / 60 - 0.001, 1.0 / 60);
        Assert.True(pacer.Pacing);
    }
}
