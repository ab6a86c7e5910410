using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

internal sealed class LocalInterstitial(World world, LocalAdOverlay overlay, float delay) : IInterstitialAd
{
    private readonly LocalLoad _load = new(world, delay);

    public void Load(AdRequest request) => _load.Begin();

    public bool IsLoaded() => _load.IsReady;

    public void Show()
    {
        if (!_load.IsReady) return;
        _load.Consume();
        overlay.Show("network A", video: false, done: null);
    }
}
