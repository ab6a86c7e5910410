using System.Numerics;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The fixed points of the cutting stage that its controller, its drop targets and its content
/// agree on. The stage moves things by the controller's numbers (a holder's local x, a snap spot
/// in the arriving object's parent); the content chooses the parents and their scales so that
/// those numbers land inside the oven, on the belt and on the cutting table.
/// </summary>
internal static class CuttingLayout
{
    // ---- the controller's numbers ----

    /// <summary>Local x of the three cake holders once they have slid in, then after the pan, then when they clear away.</summary>
    public static readonly float[] HolderIn = [5f, 2f, -1f];
    public static readonly float[] HolderAfterPan = [14.25f, 11.25f, 8.25f];
    public const float ClearX = 20f;

    /// <summary>Where the camera rig looks at the cutting machine.</summary>
    public static readonly Vector3 CutterView = new(4.13f, 0f, -10f);

    /// <summary>The cutting machine at rest beside the table, and where it drives off to.</summary>
    public static readonly Vector3 CutterRest = new(-0.3f, -0.88f, 0f);
    public static readonly Vector3 CutterGone = new(18f, -0.88f, 0f);

    /// <summary>Local y of the handles when they come down to the cut pieces; local x when they carry them away.</summary>
    public const float HandleDownY = 0.87f;
    public const float HandleOutX = 18f;

    /// <summary>Where the next button comes to rest.</summary>
    public static readonly Vector3 NextRest = new(8.9f, -0.52f, 0f);

    /// <summary>The cake's place in its holder: inside the oven, then on the belt in front of it.</summary>
    public static readonly Vector3 InOven = new(-7f, -2.5f, 0f);
    public static readonly Vector3 OnBelt = new(-7f, -4.65f, 0f);

    /// <summary>A slab's place on the cutting table, in its waiting spot's space.</summary>
    public static readonly Vector3 OnTable = new(0f, 1.3f, 0f);

    /// <summary>The oven front's local y when closed and when open.</summary>
    public const float OvenFrontClosed = 0.3212291f;
    public const float OvenFrontOpen = 4.135383f;

    /// <summary>Collider sizes the controller gives the cakes (for the tray) and the slabs (for the table).</summary>
    public static readonly Vector3 CakeBox = new(1f, 1f, 1.2f);
    public static readonly Vector3 SlabBox = new(2f, 1f, 2f);

    /// <summary>Where a press finds a slab: a finger high, and narrow enough that pulsing slabs 2.2 apart never meet.</summary>
    public static readonly System.Numerics.Vector2 SlabPress = new(1.85f, 1.25f);

    // ---- the content's choices that make those numbers land ----

    /// <summary>The row the holders slide along: its origin and scale set the holders' spacing.</summary>
    public static readonly Vector3 HolderRow = new(5.6f, 3.8f, 0f);
    public const float HolderRowScale = 0.78f;

    /// <summary>The world scale of a holder, so a cake's place in it (in the oven, on the belt) is that far away.</summary>
    public const float HolderWorldScale = 1.5f;

    /// <summary>How far right of their resting place the holders start, out of view.</summary>
    public const float HolderStartOffset = 18.5f;

    /// <summary>The oven front's rail: its height scale turns the front's travel into the oven's size, its origin puts the closed front over the opening.</summary>
    public const float OvenRailScale = 0.75f;
    public const float OvenFrontClosedMiddle = 0.375f;
    public static readonly Vector3 OvenRail = new(CakeX(HolderIn[1]), OvenFrontClosedMiddle - OvenRailScale * OvenFrontClosed, 0f);

    /// <summary>The cutting table's three places (world), left to right; each slab waits on the table's lower shelf, in its spot under its place.</summary>
    public static readonly float[] TableX = [3.0f, 5.2f, 7.4f];
    public const float TableY = 0.27f;
    public const float ShelfY = TableY - 1.3f;

    /// <summary>Where the handles hang, ready, above the table.</summary>
    public const float HandleUpY = 2.6f;

    /// <summary>Where the cutting machine waits, out of view on the left, before it drives in.</summary>
    public static readonly Vector3 CutterWaiting = new(-10.5f, -0.88f, 0f);

    /// <summary>Where the next button waits, out of view on the right.</summary>
    public static readonly Vector3 NextWaiting = new(14f, -0.52f, 0f);

    /// <summary>Where the little baker stands on the screen: bottom right, clear of the oven and the cakes under it.</summary>
    public static readonly Vector2 BakerSpot = new(6.6f, -4.3f);

    /// <summary>World x of holder i's cake for the holder's local x.</summary>
    public static float CakeX(float holderLocalX) =>
        HolderRow.X + HolderRowScale * holderLocalX + HolderWorldScale * InOven.X;

    /// <summary>World y of a cake in the oven and on the belt.</summary>
    public static float OvenCakeY => HolderRow.Y + HolderWorldScale * InOven.Y;
    public static float BeltCakeY => HolderRow.Y + HolderWorldScale * OnBelt.Y;

    /// <summary>World centre and size of the oven's opening, which the front covers when closed.</summary>
    public static float OvenCentreX => CakeX(HolderIn[1]);
}
