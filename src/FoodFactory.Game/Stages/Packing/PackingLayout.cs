using System.Numerics;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// The fixed points of the packing stage that its controller, its two drop targets, its drag and its
/// content agree on. The hall runs from the conveyor on the left, past the packing table, to the
/// loading bay and its gate on the right; the camera looks at each in turn.
/// </summary>
internal static class PackingLayout
{
    /// <summary>Where the camera looks at the start, then at the conveyor, the loading bay and the gate (world x).</summary>
    public const float StartViewX = 0f;
    public const float TrayViewX = -4.8f;
    public const float TruckViewX = -0.6f;
    public const float DepartureViewX = 4.8f;

    /// <summary>The tray's ride on the conveyor: from out of view on the left to the belt's end (world x).</summary>
    public const float TrayStartX = -14.6f;
    public const float TrayOnBeltX = -8.2f;

    /// <summary>The belt's top, where the tray's pan stands (world y).</summary>
    public const float BeltTopY = -1.95f;

    /// <summary>
    /// The tray is the baking stage's own: its pan with the stack of three baked pizzas. Its pan's
    /// bottom lies this far below the middle of its picture.
    /// </summary>
    public const float TrayPanBelow = 1.08f;

    /// <summary>The height the tray rides at on the belt (world y).</summary>
    public const float TrayOnBeltY = BeltTopY + TrayPanBelow;

    /// <summary>The packing table's top, where the boxes stand: the tray's pan in the box rests on it too.</summary>
    public const float TableTopY = -2.6f;

    /// <summary>Where the target arrow bobs while the tray is carried: over the open box.</summary>
    public static readonly Vector2 TrayArrow = new(-3.3f, 0.3f);

    /// <summary>Where the target arrow bobs while the closed box is carried: over the truck's tail.</summary>
    public static readonly Vector2 BoxArrow = new(0f, 1.35f);

    /// <summary>The open box on the packing table, and its drop target at the same spot.</summary>
    public static readonly Vector3 BoxSpot = new(-3.5f, -1.5f, 0f);

    /// <summary>Where the tray comes to rest inside the open box.</summary>
    public static readonly Vector3 TrayInBox = new(-3.5f, -1.5f, 0f);

    /// <summary>How far above the box's drop target the tray is snapped before it slides in.</summary>
    public static readonly Vector3 TraySnap = new(0f, 0.5f, 0f);

    /// <summary>The closed box on the table, where the open one stood (its bottom on the table top).</summary>
    public static readonly Vector3 ClosedBoxSpot = new(-3.5f, TableTopY + PizzaBoxArt.ClosedBottomBelow, 0f);

    /// <summary>
    /// The truck's drop target: a root object at the truck's tail while it is parked, so that its
    /// local position is a world position. The box is snapped 1 to its left and pushed to its x + 2,
    /// the middle of the loading bed.
    /// </summary>
    public static readonly Vector3 BusSpot = new(0.2f, TruckArt.BedTop + PizzaBoxArt.ClosedBottomBelow, 0f);

    /// <summary>How far the box is snapped beside the truck's drop target, and how far past it it is pushed.</summary>
    public static readonly Vector3 BoxSnap = new(-1f, 0f, 0f);
    public const float BoxPush = 2f;

    /// <summary>Where the truck parks to be loaded, and where it drives off to (behind the gate's wall).</summary>
    public static readonly Vector3 TruckArrival = new(3.36f, 0f, 0f);
    public static readonly Vector3 TruckDeparture = new(14f, 0f, 0f);

    /// <summary>The truck waits out of sight behind the gate's wall, and backs in to the bay from there.</summary>
    public static readonly Vector3 TruckStart = TruckDeparture;

    /// <summary>
    /// Where the delivery arrives, seen through the gate (world): the ground on the hill outside,
    /// the house's middle, how small the truck looks that far off, where it comes from (behind the
    /// departing truck) and where it stops beside the house.
    /// </summary>
    public const float DeliveryGround = -1.3f;
    public const float DeliveryHouseX = 7.6f;
    public const float FarTruckScale = 0.3f;
    public const float FarTruckFromX = 11.6f;
    public const float FarTruckStopX = 9.55f;

    /// <summary>How far behind the truck's origin the box rides on its bed (the truck's own units); the far truck, facing the other way, carries it on its right.</summary>
    public const float BoxOnTruckX = 1.16f;

    /// <summary>The end buttons, in the middle of the last view, and the praise banner above them, over the wall beside the gate.</summary>
    public static readonly Vector3 ReplaySpot = new(2.5f, -2.5f, 0f);
    public static readonly Vector3 RateUsSpot = new(4.8f, -2.5f, 0f);
    public static readonly Vector3 HomeSpot = new(7.1f, -2.5f, 0f);
    public static readonly Vector2 BannerSpot = new(3.3f, 2.3f);
}
