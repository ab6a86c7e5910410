namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// Names of the objects of the checkout that more than its content refers to: its controller, drop
/// targets and drags find them by name, and its tests and play script act on them. Each name is
/// written here once; a numbered set is its prefix and a number.
/// </summary>
internal static class CheckoutNames
{
    /// <summary>The checkout controller's object: the backdrop, not named after its class.</summary>
    public const string Controller = "BG";

    /// <summary>The arrow over the scanner.</summary>
    public const string ScanArrow = "Arrow1";

    /// <summary>The arrow over the wallet.</summary>
    public const string WalletArrow = "Arrow4";

    /// <summary>The scanner's beep.</summary>
    public const string ScannerSound = "ScannerSound";

    /// <summary>The scanner's light.</summary>
    public const string ScannerBeam = "ScannerBeam";

    /// <summary>The trolley that takes the scanned products.</summary>
    public const string Trolley = "Troly";

    /// <summary>The trolley's trigger: the products' drop target.</summary>
    public const string TrolleyTarget = "TrolleyTarget";

    /// <summary>The goods bought in the shop that ride in the trolley from the start: "Bought" and the good's name ("BoughtHoney").</summary>
    public const string Bought = "Bought";

    /// <summary>The sparkles over the trolley.</summary>
    public const string TrolleyStars = "TrolleyStars";

    /// <summary>The till's total.</summary>
    public const string TotalText = "TotalText";

    /// <summary>The wallet that slides in to pay.</summary>
    public const string Wallet = "Wallet";

    /// <summary>The closed wallet, a button.</summary>
    public const string WalletClosed = "WalletClosed";

    /// <summary>The open wallet with its notes.</summary>
    public const string WalletOpen = "WalletOpen";

    /// <summary>The notes' holder in the open wallet.</summary>
    public const string Notes = "Notes";

    /// <summary>The notes, "Note1" to "Note3".</summary>
    public const string Note = "Note";

    /// <summary>The wallet opening.</summary>
    public const string WalletSound = "WalletSound";

    /// <summary>The press box over the belt: a tap hurries the next product along.</summary>
    public const string HurryBelt = "HurryBelt";

    /// <summary>The toys: a bell on the counter, a clock over the scanner, a duck on the floor.</summary>
    public const string Bell = "ToyBell";
    public const string Clock = "ToyClock";
    public const string Duck = "ToyDuck";
}
