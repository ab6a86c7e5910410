using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Unfilled;

/// <summary>
/// The display network on the desktop: it initialises and takes every request as the ad controller
/// makes it, and never has an ad to fill it with, so nothing shows and nothing holds the game.
/// It counts what it was asked, for a test to see the controller at work.
/// </summary>
internal sealed class UnfilledDisplayNetwork : IDisplayAdNetwork
{
    public UnfilledDisplayNetwork() => RewardedVideo = new UnfilledAd(this);

    public int Initializations { get; private set; }

    public int Interstitials { get; private set; }

    public int Banners { get; private set; }

    /// <summary>Loads asked of its interstitials, banners and rewarded video together.</summary>
    public int Loads { get; internal set; }

    public IRewardedVideoAd RewardedVideo { get; }

    public void Initialize(Action onInitialized)
    {
        Initializations++;
        onInitialized();
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        Interstitials++;
        return new UnfilledAd(this);
    }

    public IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position)
    {
        Banners++;
        return new UnfilledAd(this);
    }
}
