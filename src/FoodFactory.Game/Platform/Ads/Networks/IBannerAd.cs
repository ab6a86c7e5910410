namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>A banner of the display network; it shows itself once loaded.</summary>
public interface IBannerAd
{
    void Load(AdRequest request);
    void Destroy();
}
