namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// Names of the objects of the baking stage that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class BakingNames
{
    /// <summary>The stage controller's object, named after its class; the drop targets and the plates call it.</summary>
    public const string Controller = nameof(BakingScene);

    /// <summary>The three doughs, "Dough1" to "Dough3".</summary>
    public const string Dough = "Dough";

    /// <summary>The pick-up arrow over the dough that has come.</summary>
    public const string DoughArrow = "Arrow01";

    /// <summary>The pick-up arrow over the tomato bottle.</summary>
    public const string TomatoArrow = "Arrow1";

    /// <summary>The pick-up arrow over the cheese bottle.</summary>
    public const string CheeseArrow = "Arrow2";

    /// <summary>The arrow over the oven lid.</summary>
    public const string LidArrow = "Arrow3";

    /// <summary>The pick-up arrow over the tray on its way into the oven.</summary>
    public const string OvenArrow = "Arrow4";

    /// <summary>The pick-up arrow over the tray on its way out.</summary>
    public const string ExitArrow = "Arrow5";

    /// <summary>The tomato sauce bottle.</summary>
    public const string TomatoBottle = "Bottle1";

    /// <summary>The cheese sauce bottle.</summary>
    public const string CheeseBottle = "Bottle2";

    /// <summary>The bottles' sauce streams, "SauseP1" and "SauseP2".</summary>
    public const string Sauce = "SauseP";

    /// <summary>The board's trigger: the doughs' drop target.</summary>
    public const string Board = "CakeCollider";

    /// <summary>The sauce triggers over the stack, "DoughCollider1" to "DoughCollider3".</summary>
    public const string SauceTarget = "DoughCollider";

    /// <summary>The tray of pizzas the child carries into and out of the oven.</summary>
    public const string Tray = "DoughDrag";

    /// <summary>The oven's trigger: the tray's first drop target.</summary>
    public const string InOven = "OvenCollider1";

    /// <summary>The exit belt's trigger: the tray's second drop target.</summary>
    public const string AtExit = "OvenCollider2";

    /// <summary>The oven's lid, raised and lowered.</summary>
    public const string OvenLid = "OvenLid";

    /// <summary>The oven's hum.</summary>
    public const string OvenSound = "OvenSound";

    /// <summary>The oven's clock.</summary>
    public const string OvenClock = "NumberText2";

    /// <summary>The oven's fires, "FireP1" and on.</summary>
    public const string Fire = "FireP";

    /// <summary>The six topping plates, "PlateBtn1" to "PlateBtn6".</summary>
    public const string Plate = "PlateBtn";

    /// <summary>The toppings thrown from the plates, "Ingredient11" to "Ingredient16".</summary>
    public const string Ingredient = "Ingredient";

    /// <summary>The belt the doughs come in on.</summary>
    public const string Belt = "Belt";

    /// <summary>The belt the baked tray leaves on.</summary>
    public const string ExitBelt = "ConveyerBelt";

    /// <summary>The oven's body.</summary>
    public const string Oven = "Oven";

    /// <summary>The press boxes over the oven, the belt that brings the doughs and the belt that takes the pizzas away: a tap hurries them while they work.</summary>
    public const string HurryOven = "HurryOven";
    public const string HurryBelt = "HurryBelt";
    public const string HurryExit = "HurryExit";

    /// <summary>The toys: a bird on the window sill, a panel and a lever on the wall.</summary>
    public const string Bird = "ToyBird";
    public const string Panel = "ToyPanel";
    public const string Lever = "ToyLever";
}
