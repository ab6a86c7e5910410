namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>The display network's single rewarded-video object.</summary>
internal interface IRewardedVideoAd
{
    /// <summary>Raised when a video has earned its reward, possibly on the network's own thread.</summary>
    event EventHandler<AdReward>? Rewarded;

    void Load(AdRequest request, string unitId);
    bool IsLoaded();
    void Show();
}
