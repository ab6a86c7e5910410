namespace FoodFactory.Game.Platform.Ads.Networks;

internal enum BannerPosition { Top, Bottom }
