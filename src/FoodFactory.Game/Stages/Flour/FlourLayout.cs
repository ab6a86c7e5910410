using System.Numerics;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The fixed points of the flour stage that its controller, its content and its sack's drag agree on.</summary>
internal static class FlourLayout
{
    /// <summary>Where the camera pans to see the picking machine, then the weighing display (local x).</summary>
    public const float MachineViewX = -4.73f;
    public const float ScaleViewX = 4.75f;

    /// <summary>Where the sack "Bori8" is put, at the end of the belt, when the pick button comes alive.</summary>
    public static readonly Vector3 SackSpot = new(1.1f, -0.51f, 0f);

    /// <summary>The scale's dial, on its column right of the sack standing on the scale's platform (clear of the wall valve behind).</summary>
    public const float DialX = 4.0f;

    /// <summary>Where the target arrow bobs while the sack is carried: over its drop target.</summary>
    public static readonly Vector2 TargetArrow = new(7.25f, -0.35f);

    /// <summary>How far above its drop target the sack is snapped.</summary>
    public static readonly Vector3 SnapAbove = new(0f, 0.75f, 0f);

    /// <summary>Where the next button comes to rest.</summary>
    public static readonly Vector3 NextRest = new(9f, 0f, 0f);
}
