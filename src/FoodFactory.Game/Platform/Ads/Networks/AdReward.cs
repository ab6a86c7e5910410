namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>What a finished rewarded video earned, as the display network reports it.</summary>
internal sealed record AdReward(string Type, double Amount);
