using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Tests.Support.Fakes;

/// <summary>Both fake networks, handed to the game in place of the local stand-ins.</summary>
internal sealed class FakeAds
{
    public FakeDisplayNetwork A { get; } = new();

    public FakeVideoNetwork B { get; } = new();

    public int Created { get; private set; }

    /// <summary>The factory the game boot takes; the same two networks for every world.</summary>
    public AdNetworks Create(World world)
    {
        Created++;
        return new AdNetworks(A, B);
    }
}
