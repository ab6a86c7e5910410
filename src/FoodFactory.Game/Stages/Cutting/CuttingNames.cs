namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// Names of the objects of the cutting stage that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class CuttingNames
{
    /// <summary>The stage controller's object, named after its class; the drop targets call it.</summary>
    public const string Controller = nameof(Factory3);

    /// <summary>The stage's camera, panned along the line.</summary>
    public const string Camera = "VeluCamera";

    /// <summary>The pick-up arrow over the cakes and the cutter.</summary>
    public const string CutterArrow = "Arrow1";

    /// <summary>Each cake, the first child of its holder; the drop targets take only these.</summary>
    public const string Cake = "Cake";

    /// <summary>The raw look of a cake, "CakeRaw1" to "CakeRaw3".</summary>
    public const string RawCake = "CakeRaw";

    /// <summary>The baked look of a cake, "CakeBaked1" to "CakeBaked3".</summary>
    public const string BakedCake = "CakeBaked";

    /// <summary>The baked slabs the cutter parts, "BakedSlab1" to "BakedSlab3".</summary>
    public const string BakedSlab = "BakedSlab";

    /// <summary>A baked cake on its way out of its tin to the table's shelf, "HoppingCake1" to "HoppingCake3".</summary>
    public const string HoppingCake = "HoppingCake";

    /// <summary>The tag of a baked slab.</summary>
    public const string BakedTag = "Baked";

    /// <summary>The oven's trigger: the raw cakes' drop target.</summary>
    public const string Oven = "Collider";

    /// <summary>The front belt's trigger: the baked cakes' drop target.</summary>
    public const string Tray = "Collider2";

    /// <summary>The cutting table's trigger.</summary>
    public const string Table = "Collider3";

    /// <summary>The cutting machine the child pushes over the table.</summary>
    public const string Cutter = "Cutter";

    /// <summary>The cutter's big blade.</summary>
    public const string Blade = "Cutter2";

    /// <summary>The cutter's small blade.</summary>
    public const string LowerBlade = "Cutter2Down";

    /// <summary>The cutter's trigger, which parts the slab it passes.</summary>
    public const string CutterTarget = "CutterMachineCollider";

    /// <summary>The cutter's motor hum.</summary>
    public const string CutterMotor = "CutterMotor";

    /// <summary>The three suction handles, "HandleBtn1" to "HandleBtn3".</summary>
    public const string Handle = "HandleBtn";

    /// <summary>The oven's front, which slides down and up.</summary>
    public const string OvenFront = "OvenFront";

    /// <summary>The glow inside the oven while it bakes.</summary>
    public const string OvenLight = "OvenLight";

    /// <summary>The oven's hum.</summary>
    public const string OvenSound = "OvenSound";

    /// <summary>The oven front's slide.</summary>
    public const string OvenDoorSound = "OvenDoorSound";

    /// <summary>The oven's three smoke puffs, "SmokeP1" to "SmokeP3".</summary>
    public const string Smoke = "SmokeP";

    /// <summary>The oven's ding when the cakes are baked.</summary>
    public const string BakeDing = "BakeDing";

    /// <summary>A piece parting from its slab.</summary>
    public const string ChopSound = "ChopSound";

    /// <summary>A handle taking a piece.</summary>
    public const string PopSound = "PopSound";

    /// <summary>The belt in front of the oven.</summary>
    public const string FrontBelt = "FrontBelt";

    /// <summary>The press boxes over the oven, the cutting table (where the cutter runs) and the front belt: a tap hurries them while they work.</summary>
    public const string HurryOven = "HurryOven";
    public const string HurryCutter = "HurryCutter";
    public const string HurryBelt = "HurryBelt";

    /// <summary>The toys: a bird on the window sill, a lever by the oven, a clock over the doorway.</summary>
    public const string Bird = "ToyBird";
    public const string Lever = "ToyLever";
    public const string Clock = "ToyClock";
}
