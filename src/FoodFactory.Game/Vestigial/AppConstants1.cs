using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.Vestigial;

/// <summary>Store key names of the level locks; the level map reads Level2Lock to Level4Lock.</summary>
internal sealed class AppConstants1 : Behaviour
{
    public const string Level1Lock = "Level1Lock";
    public const string Level2Lock = "Level2Lock";
    public const string Level3Lock = "Level3Lock";
    public const string Level4Lock = "Level4Lock";
    public const string Level5Lock = "Level5Lock";
}
