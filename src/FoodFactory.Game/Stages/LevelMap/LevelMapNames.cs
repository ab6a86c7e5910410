namespace FoodFactory.Game.Stages.LevelMap;

/// <summary>
/// Names of the objects of the level map that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class LevelMapNames
{
    /// <summary>The level map's controller object, named after its class.</summary>
    public const string Controller = nameof(SelectionJ);

    /// <summary>The map's camera.</summary>
    public const string Camera = "VeluCamera";

    /// <summary>The ship that sails to a chosen level.</summary>
    public const string Ship = "Ship2";

    /// <summary>The level buttons, "Level1" to "Level3".</summary>
    public const string Level = "Level";

    /// <summary>The locks over locked levels, "lock1" to "lock3".</summary>
    public const string Lock = "lock";

    /// <summary>The loading bar's controller object.</summary>
    public const string Loading = "Loading";

    /// <summary>The loading bar.</summary>
    public const string LoadingBar = "LoadingBar";

    /// <summary>The jingle of a chosen level.</summary>
    public const string ChoiceSound = "task";
}
