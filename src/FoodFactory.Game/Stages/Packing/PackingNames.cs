namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// Names of the objects of the packing stage that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class PackingNames
{
    /// <summary>The stage controller's object, named after its class; the drop targets call it.</summary>
    public const string Controller = nameof(PackingScene);

    /// <summary>The stage's camera, panned from the belt to the truck.</summary>
    public const string Camera = "VeluCamera";

    /// <summary>The pick-up arrow over the tray.</summary>
    public const string TrayArrow = "Arrow1";

    /// <summary>The pick-up arrow over the closed box.</summary>
    public const string BoxArrow = "Arrow2";

    /// <summary>The tray of baked pizzas the child carries into the box.</summary>
    public const string Tray = "DoughDrag";

    /// <summary>The open box's trigger: the tray's drop target.</summary>
    public const string BoxTarget = "PackingBoxCollider";

    /// <summary>The open box.</summary>
    public const string OpenBox = "Box";

    /// <summary>The box's inside, which takes the tray.</summary>
    public const string BoxInside = "box";

    /// <summary>The closed box the child carries to the truck.</summary>
    public const string ClosedBox = "BoxDrag";

    /// <summary>The truck's trigger: the box's drop target.</summary>
    public const string TruckTarget = "BusCollider";

    /// <summary>The truck.</summary>
    public const string Truck = "truck";

    /// <summary>The truck's rear wheel.</summary>
    public const string RearWheel = "tyre1";

    /// <summary>The truck's front wheel.</summary>
    public const string FrontWheel = "tyre2";

    /// <summary>The truck's horn.</summary>
    public const string TruckHorn = "TruckHorn";

    /// <summary>The truck's reversing beeper.</summary>
    public const string TruckBeeper = "TruckBeeper";

    /// <summary>The belt the tray comes in on.</summary>
    public const string Belt = "ConveyerBelt";

    /// <summary>The belt's top, which scrolls.</summary>
    public const string BeltTop = "BeltTop";

    /// <summary>The belt's rollers, "BeltRoller0" and on.</summary>
    public const string BeltRoller = "BeltRoller";

    /// <summary>The end button home.</summary>
    public const string Home = "Home";

    /// <summary>The end button that rates the game.</summary>
    public const string RateUs = "RateUs";

    /// <summary>The end button that plays again.</summary>
    public const string Replay = "Replay";

    /// <summary>The press boxes over the belt, the packing table, the truck's bay and the gate: a tap hurries them while they work.</summary>
    public const string HurryBelt = "HurryBelt";
    public const string HurryTable = "HurryTable";
    public const string HurryTruck = "HurryTruck";
    public const string HurryGate = "HurryGate";

    /// <summary>The toys: a bird on the window sill, a lever and a bin by the belt, a whistle on the pipe by the gate.</summary>
    public const string Bird = "ToyBird";
    public const string Lever = "ToyLever";
    public const string Bin = "ToyBin";
    public const string Whistle = "ToyWhistle";

    /// <summary>Where the delivery arrives: its keeper, the house and its door, the child who takes the box, the far-off truck and the box it brings.</summary>
    public const string Delivery = "Delivery";
    public const string DeliveryHouse = "DeliveryHouse";
    public const string DeliveryDoor = "DeliveryDoor";
    public const string DeliveryChild = "DeliveryChild";
    public const string FarTruck = "FarTruck";
    public const string DeliveredBox = "DeliveredBox";
}
