namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>Network A: interstitials, a banner and rewarded videos.</summary>
internal interface IDisplayAdNetwork
{
    void Initialize(Action onInitialized);
    IInterstitialAd CreateInterstitial(string unitId);
    IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position);
    IRewardedVideoAd RewardedVideo { get; }
}
