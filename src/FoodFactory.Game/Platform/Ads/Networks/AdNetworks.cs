namespace FoodFactory.Game.Platform.Ads.Networks;

/// <summary>The two networks the ad controller talks to, registered with the world by the platform.</summary>
internal sealed record AdNetworks(IDisplayAdNetwork Display, IVideoAdNetwork Video);
