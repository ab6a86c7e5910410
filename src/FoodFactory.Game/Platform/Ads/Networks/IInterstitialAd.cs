namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>A full-screen ad of the display network.</summary>
internal interface IInterstitialAd
{
    void Load(AdRequest request);
    bool IsLoaded();
    void Show();
}
