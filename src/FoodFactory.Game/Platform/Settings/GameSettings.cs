using FoodFactory.Engine.Input;

namespace FoodFactory.Game.Platform.Settings;

/// <summary>
/// Values that are content rather than code: ad identifiers and networks, store and maker
/// addresses, the package identifier and the volume. Built-in defaults; a settings file may override each.
/// </summary>
public sealed record GameSettings
{
    /// <summary>Network B's game id.</summary>
    public string NetworkBGameId { get; init; } = "3104821";
    public string NetworkAInterstitialUnit { get; init; } = "ff-interstitial-0001";
    public string NetworkABannerUnit { get; init; } = "ff-banner-0001";
    public string NetworkARewardedUnit { get; init; } = "ff-rewarded-0001";

    /// <summary>The store's app-details address; the package identifier is appended.</summary>
    public string StoreAddressPrefix { get; init; } = "https://play.google.com/store/apps/details?id=";
    public string PackageId { get; init; } = "com.foodfactory.kids";

    /// <summary>The maker's developer page in the store.</summary>
    public string MakerPage { get; init; } = "https://play.google.com/store/apps/developer?id=Food+Factory+Studio";
    public string SocialPage1 { get; init; } = "https://www.facebook.com/foodfactorystudio";
    public string SocialPage2 { get; init; } = "https://www.youtube.com/@foodfactorystudio";

    /// <summary>Another app of the maker that the older menu's rate and exit buttons point to.</summary>
    public string OtherAppPackageId { get; init; } = "com.foodfactory.pizzashop";

    /// <summary>Master volume, 0..1.</summary>
    public float Volume { get; init; } = 0.8f;

    /// <summary>Which ad networks to use; unset, each host keeps its own (the desktop: none that fill; tests and tools: the stand-ins).</summary>
    public AdNetworkChoice? Ads { get; init; }

    /// <summary>How the child plays: pointer, keys and pad as they come, or one switch ("input": "switch").</summary>
    public InputMode Input { get; init; } = InputMode.Standard;

    /// <summary>How long the highlight rests on each thing in one-switch play, in seconds ("switchStep").</summary>
    public float SwitchStep { get; init; } = Highlight.DefaultStepSeconds;

    public static GameSettings Defaults { get; } = new();
}
