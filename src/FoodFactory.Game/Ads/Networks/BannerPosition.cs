namespace FoodFactory.Game.Ads.Networks;

public enum BannerPosition { Top, Bottom }
