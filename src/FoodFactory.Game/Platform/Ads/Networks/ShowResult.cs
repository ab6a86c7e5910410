namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>How a video network placement ended.</summary>
internal enum ShowResult { Failed, Skipped, Finished }
