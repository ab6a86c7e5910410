using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>Store key names of the level locks; the level map reads Level2Lock to Level4Lock.</summary>
/// <remarks>Here because the game has always had these key names; no scene places it, and the level map takes its keys from StoreKeys.</remarks>
internal sealed class AppConstants1 : Behaviour
{
    /// <summary>A level lock's store key; the level map reads Level2Lock to Level4Lock from StoreKeys, the others nothing.</summary>
    public const string Level1Lock = "Level1Lock";

    /// <summary>A level lock's store key; the level map reads Level2Lock to Level4Lock from StoreKeys, the others nothing.</summary>
    public const string Level2Lock = "Level2Lock";

    /// <summary>A level lock's store key; the level map reads Level2Lock to Level4Lock from StoreKeys, the others nothing.</summary>
    public const string Level3Lock = "Level3Lock";

    /// <summary>A level lock's store key; the level map reads Level2Lock to Level4Lock from StoreKeys, the others nothing.</summary>
    public const string Level4Lock = "Level4Lock";

    /// <summary>A level lock's store key; the level map reads Level2Lock to Level4Lock from StoreKeys, the others nothing.</summary>
    public const string Level5Lock = "Level5Lock";
}
