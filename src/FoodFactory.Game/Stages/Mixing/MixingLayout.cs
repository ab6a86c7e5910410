using System.Numerics;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The fixed points of the mixing stage that its controller, its drop targets and its content agree
/// on. The stage has two views: the tub on the left (the camera starts there) and the stove on the
/// right (the camera pans there once the batter is mixed).
/// </summary>
internal static class MixingLayout
{
    /// <summary>Where the camera looks at the start (the tub) and after its pan (the stove), local x.</summary>
    public const float TubViewX = -4.75f;
    public const float StoveViewX = 4.75f;

    /// <summary>Where the stand stops with the sack, world x.</summary>
    public const float StandStopX = -9f;

    /// <summary>Where the milk tub comes down to, world y.</summary>
    public const float MilkRestY = -1.85f;

    /// <summary>Where the flour sack and the milk tub fly out to once poured, and the lamp once the burners burn, world x.</summary>
    public const float FlyOutX = -15f;

    /// <summary>How far the milk tub is held left of the flour's pour point, so its mouth still reaches the tub.</summary>
    public const float MilkHoldLeft = 2f;

    /// <summary>The tip of each pour: the sack a little, the milk tub right over on its side (degrees, z).</summary>
    public const float SackTip = -43f;
    public const float MilkTip = -90f;

    /// <summary>The mixer blade: dipped into the tub while it turns, and up out of it again (world y).</summary>
    public const float BladeDownY = -0.5f;
    public const float BladeUpY = 2f;

    /// <summary>How far a handle turns to open its spout (degrees, z).</summary>
    public const float HandleTurn = -45f;

    /// <summary>How far a valve turns when pressed (local z; the long way round is five turns' worth).</summary>
    public const float ValveTurn = -1800f;

    /// <summary>The four pots on the stove: the first one's x and the step to the next; the batter pipe's left end.</summary>
    public const float FirstPotX = 5.6f;
    public const float PotSpacing = 1.9f;
    public const float BatterPipeStartX = -0.8f;

    /// <summary>Where the flour sack is tipped over the tub: the tub trigger's own place.</summary>
    public static readonly Vector3 PourPoint = new(-4.9f, 1.15f, 0f);

    /// <summary>Where the gas lamp comes to rest beside the stove, on its stool.</summary>
    public static readonly Vector3 LampRest = new(3.65f, -1.8f, 0f);

    /// <summary>Where the next button comes to rest.</summary>
    public static readonly Vector3 NextRest = new(8.9f, -0.52f, 0f);
}
