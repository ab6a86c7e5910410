using System.Numerics;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A child mashing buttons at a steady pace: a press and a release on a named object, over and
/// over, counted in real time. Each press and each release is one frame half a tap long, so hours
/// of real time go by in few frames (the game held under a card all the while, as the child sees it).
/// </summary>
public sealed class Masher(GameHost host, int seed, float tapsPerSecond = 3f)
{
    // its own numbers: a game seeded alike draws from the same sequence, and a child's taps must not
    // follow the numbers the game has just drawn
    private readonly Random _random = new(unchecked(seed * -1640531535 ^ 0x5BD1E995));

    /// <summary>Taps in turn whatever <paramref name="next"/> names until <paramref name="done"/> holds.</summary>
    /// <returns>the real seconds it took, or null if it did not happen within <paramref name="maxSeconds"/></returns>
    public double? Run(Func<Random, string> next, Func<bool> done, double maxSeconds)
    {
        float half = 0.5f / tapsPerSecond;
        double start = host.World.RealTime;
        while (!done())
        {
            if (host.World.RealTime - start >= maxSeconds) return null;
            Vector2 at = host.ScreenPointOf(host.Get(next(_random)));
            host.PointerAt(at, down: true);
            host.Frame(half);
            host.PointerAt(at, down: false);
            host.Frame(half);
        }
        return host.World.RealTime - start;
    }
}
