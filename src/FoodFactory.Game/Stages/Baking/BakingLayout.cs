using System.Numerics;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// The fixed points of the baking stage that its controller, its drop targets, its drag and its
/// content agree on. The first group is fixed by the stage's steps; the scene is laid out around
/// them (the second group).
/// </summary>
internal static class BakingLayout
{
    // ---- fixed by the stage's steps ----

    /// <summary>Where each dough stops on the belt.</summary>
    public static readonly Vector3 DoughArrival = new(-2.75f, -1.6f, 0f);

    /// <summary>Where every topping lands: the middle of the top of the stack on the board.</summary>
    public static readonly Vector3 IngredientLanding = new(-0.2f, -0.6f, 0f);

    /// <summary>World heights of the oven lid.</summary>
    public const float LidOpenY = 3.3f;
    public const float LidClosedY = 1.06f;

    /// <summary>Where the next button comes to rest.</summary>
    public static readonly Vector3 NextRest = new(4.1f, -2.22f, 0f);

    /// <summary>Where the target arrow bobs while something is carried: over the dough on the board (bottles), the board (doughs), the oven and the exit (tray).</summary>
    public static readonly Vector2 SauceArrow = new(-0.15f, -0.3f);
    public static readonly Vector2 BoardArrow = new(-0.2f, -1.4f);
    public static readonly Vector2 OvenArrow = new(-2f, 1.6f);
    public static readonly Vector2 ExitArrow = new(2f, 1.9f);

    /// <summary>Where each sauce bottle goes back to after pouring.</summary>
    public static readonly Vector3 Bottle1Rest = new(1.45f, 0f, 0f);
    public static readonly Vector3 Bottle2Rest = new(2f, 0f, 0f);

    /// <summary>How far a bottle slides before it tips, and how far it tips (degrees, counter-clockwise).</summary>
    public const float PourSlide = 0.5f;
    public const float PourTip = 130f;

    /// <summary>How far along the exit conveyor the baked tray is carried (world x).</summary>
    public const float ExitRideX = 7f;

    /// <summary>How much higher each dough lies on the board than the one before it.</summary>
    public const float StackStep = PizzaArt.StackStep;

    /// <summary>The height a dough (and the bottle pouring on it) is raised by on the board: 0, 0.4, 0.8 for doughs 1 to 3; no other number moves it.</summary>
    public static bool StackOffset(int dough, out float dy)
    {
        dy = (dough - 1) * StackStep;
        return dough is >= 1 and <= 3;
    }

    // ---- the scene, laid out around those points ----

    /// <summary>The board's trigger: dough 1 lies here, doughs 2 and 3 stack on it.</summary>
    public static readonly Vector3 Board = new(-0.2f, PizzaArt.BoardY, 0f);

    /// <summary>How far above a dough's middle its top face is; a dough is this picture's height.</summary>
    public const float DoughTop = PizzaArt.DoughTop;

    /// <summary>The sauce triggers, all three under the bottles' target arrow; the bottle dropped there tips over the top of the stack.</summary>
    public static readonly Vector3 SauceSpot = new(-0.3f, -0.35f, 0f);

    /// <summary>The tray "DoughDrag": the middle of the pan and the stack it carries.</summary>
    public static readonly Vector3 Tray = new(-0.2f, PizzaArt.TrayY, 0f);

    /// <summary>The tray's place inside the oven (the first oven trigger) and at the exit (the second).</summary>
    public static readonly Vector3 InOven = new(-2f, 1.06f, 0f);
    public static readonly Vector3 AtExit = new(2f, 1.96f, 0f);

    /// <summary>
    /// Where the plates wait on the counter, left to right. They all stand right of the landing
    /// point, so no topping's flight passes behind the oven's lid.
    /// </summary>
    public const float PlateY = -3.7f;
    public static readonly float[] PlateX = [-0.35f, 1.05f, 2.45f, 3.85f, 5.25f, 6.65f];
}
