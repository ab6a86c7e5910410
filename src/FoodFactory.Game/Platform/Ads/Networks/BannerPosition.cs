namespace FoodFactory.Game.Platform.Ads.Networks;

public enum BannerPosition { Top, Bottom }
