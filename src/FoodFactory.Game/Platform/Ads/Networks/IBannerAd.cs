namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>A banner of the display network; it shows itself once loaded.</summary>
internal interface IBannerAd
{
    void Load(AdRequest request);
    void Destroy();
}
