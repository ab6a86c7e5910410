using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>The display network's rewarded video; like a real network it reports the reward from its own thread.</summary>
internal sealed class LocalRewardedVideo(World world, LocalAdOverlay overlay, float delay) : IRewardedVideoAd
{
    private readonly LocalLoad _load = new(world, delay);

    public event EventHandler<AdReward>? Rewarded;

    public void Load(AdRequest request, string unitId) => _load.Begin();

    public bool IsLoaded() => _load.IsReady;

    public void Show()
    {
        if (!_load.IsReady) return;
        _load.Consume();
        overlay.Show("network A", video: true, done: result =>
        {
            if (result == ShowResult.Finished)
                Task.Run(() => Rewarded?.Invoke(this, new AdReward("coins", 500)));
        }, rewarded: true);
    }
}
