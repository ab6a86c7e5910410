namespace FoodFactory.Game.Platform;

/// <summary>Keys of the persistent store; a key never written reads 0.</summary>
internal static class StoreKeys
{
    /// <summary>1 switches the ads off.</summary>
    public const string RemoveAds = "removeads";

    /// <summary>Coins earned with rewarded videos.</summary>
    public const string Cash = "Cash";

    /// <summary>1 unlocks the level map's first level.</summary>
    public const string Level2Lock = "Level2Lock";

    /// <summary>1 unlocks the level map's second level.</summary>
    public const string Level3Lock = "Level3Lock";

    /// <summary>1 unlocks the level map's third level.</summary>
    public const string Level4Lock = "Level4Lock";
}
