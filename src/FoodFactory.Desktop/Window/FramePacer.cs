namespace FoodFactory.Desktop.Window;

/// <summary>
/// Holds the frame loop to the display's refresh when vsync does not (a virtual X server, a driver
/// that ignores the request): a frame that ends early sleeps until its turn, so an idle menu does
/// not draw thousands of frames a second. While vsync holds, the swap already waits for the display,
/// frames take a whole refresh, and the pacer stays out of the way so it never fights the display.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The rate used when the display does not say (a virtual X server reports 0).</summary>
    public const int FallbackRefresh = 60;

    // a frame that takes most of a refresh by itself is being held by vsync (or is simply slow)
    private const double HeldShare = 0.75;
    private const double Smoothing = 0.1;

    private double _typicalFrame = double.NaN;
    private double _nextStart = double.NaN;

    public FramePacer(int refreshHz) =>
        Period = 1.0 / (refreshHz is >= 24 and <= 500 ? refreshHz : FallbackRefresh);

    /// <summary>Seconds between frame starts at the display's rate.</summary>
    public double Period { get; }

    /// <summary>Whether the last frame was paced here (vsync not holding the loop).</summary>
    public bool Pacing { get; private set; }

    /// <summary>
    /// Seconds to sleep after a frame that began at <paramref name="start"/> and was shown at
    /// <paramref name="end"/> (seconds on one clock), so the next one starts on the beat.
    /// </summary>
    public double DelayAfter(double start, double end)
    {
        // a stall (loading, a busy machine) says nothing about vsync: it counts as two frames at most
        double frame = Math.Min(end - start, 2 * Period);
        _typicalFrame = double.IsNaN(_typicalFrame) ? frame : _typicalFrame + (frame - _typicalFrame) * Smoothing;
        Pacing = _typicalFrame < Period * HeldShare;
        if (!Pacing)
        {
            _nextStart = double.NaN;
            return 0;
        }
        // a steady beat keeps the average rate exact although each sleep wakes a little late
        _nextStart = (double.IsNaN(_nextStart) ? start : _nextStart) + Period;
        double delay = _nextStart - end;
        if (delay >= 0) return delay;
        // more than a whole frame behind: start a new beat rather than rush to catch up
        if (-delay > Period) _nextStart = end;
        return 0;
    }
}
