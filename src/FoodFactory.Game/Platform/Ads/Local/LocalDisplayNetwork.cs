using FoodFactory.Engine;
using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Local;

/// <summary>A stand-in for the display network on the desktop: ads load after a short delay and show as placeholders.</summary>
internal sealed class LocalDisplayNetwork : IDisplayAdNetwork
{
    private readonly World _world;
    private readonly LocalAdOverlay _overlay;
    private readonly float _delay;

    public LocalDisplayNetwork(World world, LocalAdOverlay overlay, float loadDelaySeconds = 1.5f)
    {
        _world = world;
        _overlay = overlay;
        _delay = loadDelaySeconds;
        RewardedVideo = new LocalRewardedVideo(world, overlay, loadDelaySeconds);
    }

    public IRewardedVideoAd RewardedVideo { get; }

    public void Initialize(Action onInitialized) => _world.Post(onInitialized);

    public IInterstitialAd CreateInterstitial(string unitId) => new LocalInterstitial(_world, _overlay, _delay);

    public IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position) => new LocalBanner(_world, _overlay, _delay);
}
