namespace FoodFactory.Game.Platform.Settings;

/// <summary>Which ad networks the game talks to, as the settings file's "ads" names them.</summary>
public enum AdNetworkChoice
{
    /// <summary>"none": networks that are asked as always and never have an ad, as on a phone without a connection.</summary>
    None,

    /// <summary>"stand-in": the local stand-ins, which show marked cards, to watch the ads' flow.</summary>
    StandIn,
}
