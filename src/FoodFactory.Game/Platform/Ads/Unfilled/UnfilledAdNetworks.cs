using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Unfilled;

/// <summary>Both networks as the desktop has them by default: silent, never filled.</summary>
internal static class UnfilledAdNetworks
{
    public static AdNetworks Create(World world) => new(new UnfilledDisplayNetwork(), new UnfilledVideoNetwork());
}
