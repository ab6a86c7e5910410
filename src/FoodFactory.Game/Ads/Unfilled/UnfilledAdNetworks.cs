using FoodFactory.Engine;
using FoodFactory.Game.Ads.Networks;

namespace FoodFactory.Game.Ads.Unfilled;

/// <summary>Both networks as the desktop has them by default: silent, never filled.</summary>
public static class UnfilledAdNetworks
{
    public static AdNetworks Create(World world) => new(new UnfilledDisplayNetwork(), new UnfilledVideoNetwork());
}
