using FoodFactory.Engine;
using FoodFactory.Engine.Objects;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>A banner strip that appears once loaded and stays over every scene until destroyed.</summary>
internal sealed class LocalBanner(World world, LocalAdOverlay overlay, float delay) : IBannerAd
{
    private bool _destroyed;

    public void Load(AdRequest request)
    {
        var host = (LocalBannerTimer)overlay.GameObject.Add(new LocalBannerTimer());
        host.Arm(world.Now + delay, () => { if (!_destroyed) overlay.SetBanner(true); });
    }

    public void Destroy()
    {
        _destroyed = true;
        overlay.SetBanner(false);
    }
}
