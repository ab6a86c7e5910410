namespace FoodFactory.Game.Stages.Menu;

/// <summary>
/// Names of the objects of the main menu that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class MenuNames
{
    /// <summary>The menu controller's object, named after its class.</summary>
    public const string Controller = nameof(mainmenu);

    /// <summary>The music's sound source.</summary>
    public const string Music = "bgsound";

    /// <summary>The title board.</summary>
    public const string Title = "text";

    /// <summary>The play button.</summary>
    public const string Play = "play";

    /// <summary>The rate button.</summary>
    public const string Rate = "rate";

    /// <summary>The exit pop-up.</summary>
    public const string Popup = "pop";

    /// <summary>The exit pop-up's yes: leave the game.</summary>
    public const string Yes = "yes";

    /// <summary>The exit pop-up's no.</summary>
    public const string No = "no";

    /// <summary>The veil behind the exit pop-up.</summary>
    public const string PopupDim = "PopDim";

    /// <summary>The press box over the title's place: a tap hurries the intro.</summary>
    public const string HurryTitle = "HurryTitle";

    /// <summary>The smiling sun, a toy.</summary>
    public const string Sun = "MenuSun";

    /// <summary>The apple tree, a toy: a tap shakes an apple down.</summary>
    public const string Tree = "AppleTree";

    /// <summary>The apple that falls off the tree.</summary>
    public const string Apple = "Apple";

    /// <summary>The smiling cloud, a toy.</summary>
    public const string Cloud = "MenuCloud";

    /// <summary>The smoke over the factory's chimney, a toy: a tap puffs more with a toot.</summary>
    public const string Smoke = "ChimneySmoke";
}
