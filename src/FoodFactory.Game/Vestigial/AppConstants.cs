using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>Store key names kept for unlockable items; no operation reads them yet.</summary>
/// <remarks>Here because the game has always had these key names; no scene places it and no operation reads them.</remarks>
internal sealed class AppConstants : Behaviour
{
    /// <summary>A store key kept for an unlockable item; nothing reads or writes it.</summary>
    public const string CoffeeLock1 = "CoffeeLock1";

    /// <summary>A store key kept for an unlockable item; nothing reads or writes it.</summary>
    public const string PlateLock2 = "PlateLock2";

    /// <summary>A store key kept for an unlockable item; nothing reads or writes it.</summary>
    public const string PlateLock3 = "PlateLock3";

    /// <summary>A store key kept for an unlockable item; nothing reads or writes it.</summary>
    public const string StoveLock2 = "StoveLock2";

    /// <summary>A store key kept for an unlockable item; nothing reads or writes it.</summary>
    public const string StoveLock3 = "StoveLock3";
}
