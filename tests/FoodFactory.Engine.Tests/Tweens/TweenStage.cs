using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tests.Fixtures;

namespace FoodFactory.Engine.Tests.Tweens;

/// <summary>A fixture world with two objects, "A" (carrying a recorder) and "B", at the origin.</summary>
public sealed class TweenStage
{
    public TweenStage()
    {
        Host = Fixture.Host(s =>
        {
            s.Object("A").Add(new Recorder(Journal, recordUpdates: false));
            s.Object("B");
        });
        A = Host.Get("A");
        B = Host.Get("B");
    }

    public GameHost Host { get; }

    public Journal Journal { get; } = new();

    public GameObject A { get; }

    public GameObject B { get; }

    public World World => Host.World;

    /// <summary>Runs whole frames for the given seconds.</summary>
    public void Run(float seconds) => Host.Wait(seconds);

    /// <summary>Runs the frame in which tweens started outside a frame join the runner.</summary>
    public void Join() => Host.Frame();

    public int Pings => Journal.Containing("ping").Count;
}
