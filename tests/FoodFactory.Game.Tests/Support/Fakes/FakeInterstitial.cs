using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Tests.Support.Fakes;

/// <summary>An interstitial that loads when its network says so, counting loads and shows.</summary>
internal sealed class FakeInterstitial(string unitId, bool loaded) : IInterstitialAd
{
    public string UnitId { get; } = unitId;

    public bool Loaded { get; set; } = loaded;

    public int Loads { get; private set; }

    public int Shows { get; private set; }

    public void Load(AdRequest request) => Loads++;

    public bool IsLoaded() => Loaded;

    public void Show() => Shows++;
}
