namespace FoodFactory.Game.Ads.Networks;

public enum BannerSize { Standard, FullWidthAdaptive }
