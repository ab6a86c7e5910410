namespace FoodFactory.Game.Platform.Ads.Networks;

public enum BannerSize { Standard, FullWidthAdaptive }
