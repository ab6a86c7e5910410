using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Platform.Ads.Unfilled;

/// <summary>An interstitial, banner or rewarded video that is asked for and never arrives, so it never shows.</summary>
internal sealed class UnfilledAd(UnfilledDisplayNetwork network) : IInterstitialAd, IBannerAd, IRewardedVideoAd
{
    // no video ever plays, so no reward is ever raised
    public event EventHandler<AdReward>? Rewarded { add { } remove { } }

    public void Load(AdRequest request) => network.Loads++;

    public void Load(AdRequest request, string unitId) => network.Loads++;

    public bool IsLoaded() => false;

    public void Show() { }

    public void Destroy() { }
}
