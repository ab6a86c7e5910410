using FoodFactory.Game.Platform.Ads.Networks;

namespace FoodFactory.Game.Tests.Support.Fakes;

internal sealed class FakeBanner(string unitId, BannerSize size, BannerPosition position) : IBannerAd
{
    public string UnitId { get; } = unitId;

    public BannerSize Size { get; } = size;

    public BannerPosition Position { get; } = position;

    public int Loads { get; private set; }

    public bool Destroyed { get; private set; }

    public void Load(AdRequest request) => Loads++;

    public void Destroy() => Destroyed = true;
}
