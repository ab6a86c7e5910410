namespace FoodFactory.Game.Platform.Ads.Networks;

internal enum BannerSize { Standard, FullWidthAdaptive }
