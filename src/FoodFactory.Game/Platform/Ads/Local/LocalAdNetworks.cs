using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>Both stand-in networks over one overlay of the world.</summary>
internal static class LocalAdNetworks
{
    public static AdNetworks Create(World world)
    {
        LocalAdOverlay overlay = LocalAdOverlay.For(world);
        return new AdNetworks(new LocalDisplayNetwork(world, overlay), new LocalVideoNetwork(world, overlay));
    }
}
