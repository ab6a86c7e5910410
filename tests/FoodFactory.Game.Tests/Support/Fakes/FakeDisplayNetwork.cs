using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Tests.Support.Fakes;

/// <summary>Network A for tests: every interstitial it creates is loaded or not as <see cref="InterstitialsLoad"/> says.</summary>
internal sealed class FakeDisplayNetwork : IDisplayAdNetwork
{
    public int Initializations { get; private set; }

    public bool InterstitialsLoad { get; set; }

    public List<FakeInterstitial> Interstitials { get; } = new();

    public List<FakeBanner> Banners { get; } = new();

    public FakeRewardedVideo Video { get; } = new();

    public IRewardedVideoAd RewardedVideo => Video;

    public FakeInterstitial? Latest => Interstitials.Count > 0 ? Interstitials[^1] : null;

    public int InterstitialShows => Interstitials.Sum(i => i.Shows);

    public void Initialize(Action onInitialized)
    {
        Initializations++;
        onInitialized();
    }

    public IInterstitialAd CreateInterstitial(string unitId)
    {
        var ad = new FakeInterstitial(unitId, InterstitialsLoad);
        Interstitials.Add(ad);
        return ad;
    }

    public IBannerAd CreateBanner(string unitId, BannerSize size, BannerPosition position)
    {
        var banner = new FakeBanner(unitId, size, position);
        Banners.Add(banner);
        return banner;
    }
}
