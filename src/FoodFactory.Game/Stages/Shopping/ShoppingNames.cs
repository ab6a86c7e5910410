namespace FoodFactory.Game.Stages.Shopping;

/// <summary>
/// Names of the objects of the supermarket that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class ShoppingNames
{
    /// <summary>The stage controller's object, named after its class; the drop target calls it.</summary>
    public const string Controller = nameof(ShoppingScene);

    /// <summary>The pick-up arrow over the products.</summary>
    public const string ProductArrow = "Arrow1";

    /// <summary>The belt's band, with its ribs and motor.</summary>
    public const string BeltBand = "BeltBand";

    /// <summary>The spot on the belt where products are dropped: their drop target.</summary>
    public const string BeltSpot = "BeltSpot";

    /// <summary>The toys: a clock over the way to the checkout, a bird on its sign, a duck under the belt.</summary>
    public const string Clock = "ToyClock";
    public const string Bird = "ToyBird";
    public const string Duck = "ToyDuck";
}
