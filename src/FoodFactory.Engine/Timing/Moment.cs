namespace FoodFactory.Engine.Timing;

/// <summary>
/// The one rule for "has that time come": clocks sum float frame times in double and can land a
/// hair short of a round mark, so a mark counts as reached within a tolerance far below a frame.
/// Scheduled calls, routine waits and both tween families use it.
/// </summary>
public static class Moment
{
    private const double Tolerance = 1e-5;

    public static bool Reached(double now, double mark) => now + Tolerance >= mark;
}
