using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>Store key names kept for unlockable items; no operation reads them yet.</summary>
internal sealed class AppConstants : Behaviour
{
    public const string CoffeeLock1 = "CoffeeLock1";
    public const string PlateLock2 = "PlateLock2";
    public const string PlateLock3 = "PlateLock3";
    public const string StoveLock2 = "StoveLock2";
    public const string StoveLock3 = "StoveLock3";
}
