namespace FoodFactory.Game.Stages.Flour;

/// <summary>
/// Names of the objects of the flour stage that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class FlourNames
{
    /// <summary>The stage controller's object, named after its class; the drop target and the pick button call it.</summary>
    public const string Controller = nameof(Factory1);

    /// <summary>The full flour sack the child drags onto the pallet.</summary>
    public const string Sack = "Bori8";

    /// <summary>The sack under the chute that fills while the machine runs.</summary>
    public const string EmptySack = "Bori6";

    /// <summary>The pick-up arrow over the sack.</summary>
    public const string SackArrow = "Arrow1";

    /// <summary>The picking machine's button.</summary>
    public const string PickButton = "PickBtn";

    /// <summary>The pick-up arrow over the pick button.</summary>
    public const string PickArrow = "Arrow2";

    /// <summary>The pallet: the sack's drop target.</summary>
    public const string SackTarget = "BoriTarget";

    /// <summary>The scale: its dial with the needle and the number, and its platform.</summary>
    public const string Scale = "WeighDisplay";

    /// <summary>The scale's platform, where the sack stands while it is weighed.</summary>
    public const string ScalePlate = "WeighPlate";

    /// <summary>The weighing display's number.</summary>
    public const string WeightText = "WeightText";

    /// <summary>The machine's arm, which its animation moves.</summary>
    public const string PickerArm = "PickerArm";

    /// <summary>The press box over the picking machine: a tap hurries the machine while it runs.</summary>
    public const string HurryMachine = "HurryMachine";

    /// <summary>The press box over the weighing display: a tap hurries the weighing and what follows.</summary>
    public const string HurryScale = "HurryScale";

    /// <summary>The toys: a lever by the machine, a bird on the window sill, a panel and a bin by the pallet.</summary>
    public const string Lever = "ToyLever";
    public const string Bird = "ToyBird";
    public const string Panel = "ToyPanel";
    public const string Bin = "ToyBin";
}
