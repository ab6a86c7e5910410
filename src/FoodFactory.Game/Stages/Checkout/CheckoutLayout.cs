using System.Numerics;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// The fixed points of the checkout. The products live in the frame of the object "Lane" until
/// they land in the trolley: they come along the belt to <see cref="ScanX"/> (on the scanner) and
/// land between <see cref="LandingMinX"/> and <see cref="LandingMaxX"/> at <see cref="LandingY"/>,
/// which the lane's place puts inside the trolley standing below the scanner.
/// </summary>
internal static class CheckoutLayout
{
    /// <summary>The products' frame: chosen so that the scan spot is on the scanner and the landing band in the trolley.</summary>
    public static readonly Vector3 LaneOrigin = new(-6.5f, -2.55f, 0f);

    /// <summary>Lane x of the scanner, where each product stops.</summary>
    public const float ScanX = 6.85f;

    /// <summary>Lane x where the products wait out of view, left of the belt.</summary>
    public const float QueueX = -2.3f;

    /// <summary>Lane y of the products on the belt: their feet on the counter top.</summary>
    public static readonly float BeltY = CounterTop + GroceryArt.Size / 2f - GroceryArt.Foot - LaneOrigin.Y;

    /// <summary>Lane band where the products land in the trolley.</summary>
    public const float LandingMinX = 6.5f;
    public const float LandingMaxX = 8f;
    public const float LandingY = 0.5f;

    /// <summary>The counter top, in the world.</summary>
    public const float CounterTop = 0.25f;

    /// <summary>Where the trolley stops (local x; the trolley sits at the scene root) and its height.</summary>
    public const float TrolleyRestX = 0.7f;
    public const float TrolleyStartX = -9.5f;
    public const float TrolleyY = -3.33f;

    /// <summary>Where the wallet stops (local x; it sits at the scene root), where it waits, and its height.</summary>
    public const float WalletRestX = 0.15f;
    public const float WalletStartX = 10.5f;
    public const float WalletY = 2.0f;

    /// <summary>Where each note flies, in the frame of the notes' holder inside the open wallet.</summary>
    public static readonly Vector2 NoteEnd = new(3.44f, -2.27f);

    /// <summary>The till's drawer, where the notes go: the holder sits that far up and left of it.</summary>
    public static readonly Vector2 Drawer = new(3.85f, 0.57f);

    /// <summary>The till with the total's display.</summary>
    public static readonly Vector3 Till = new(3.95f, 1.6f, 0f);

    /// <summary>Where the next button grows in: on the floor right of the trolley.</summary>
    public static readonly Vector3 NextSpot = new(5.7f, -3.2f, 0f);

    /// <summary>The scanner in the world: where the lane's scan spot is.</summary>
    public static Vector3 ScanSpot => LaneOrigin + new Vector3(ScanX, BeltY, 0f);
}
