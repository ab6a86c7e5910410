using System.Numerics;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// The fixed points of the drive that its controls, its road and its content agree on. The road
/// scrolls towards +x, so the van at <see cref="VanX"/> drives to the left and meets what lies to
/// its left. Everything on the road repeats every <see cref="TileSizeZ"/>.
/// </summary>
internal static class DriveLayout
{
    /// <summary>Where the van drives, and its two lanes ("left" moves it up, "right" down).</summary>
    public const float VanX = 2.7f;
    public const float UpperLane = 0.9f;
    public const float LowerLane = -0.9f;

    /// <summary>The lane the van waits in before the run.</summary>
    public const float StartLane = LowerLane;

    /// <summary>The length after which the road's offset wraps to 0: one round of its pattern.</summary>
    public const float TileSizeZ = 64f;

    /// <summary>Width of one painted stretch of road; the pattern holds a whole number of them.</summary>
    public const float RoadTileWidth = 4f;

    /// <summary>How far from the middle of the view a thing on the road can still be seen (half the view and a little).</summary>
    public const float Reach = 9.5f;

    /// <summary>How far below a lane's middle the wheels and the obstacles stand.</summary>
    public const float Ground = 0.82f;

    /// <summary>Where, from a lane's middle, the van's and the obstacles' colliders are centred: low, where they meet.</summary>
    public const float LaneContact = -0.3f;

    /// <summary>The van's collider: a little shorter than the van looks, to be kind.</summary>
    public static readonly Vector2 VanBox = new(2.1f, 0.9f);

    /// <summary>
    /// The drawing order of a lane's things from its height: the lower lane is nearer, so what is
    /// in it covers the upper lane's. Within a lane the van is drawn from this up to 5 above it,
    /// a rock or cone it bumps 6 above (in front of its nose), a puddle 1 below (under its wheels).
    /// </summary>
    public static int DrawLayerOf(float y) => y > 0f ? 20 : 40;

    /// <summary>Where the next button waits out of view and where it slides to.</summary>
    public static readonly Vector3 NextStart = new(10.5f, -2.52f, 0f);
    public static readonly Vector3 NextRest = new(3.8f, -2.52f, 0f);

    /// <summary>Where the replay button waits above the view; it flies to the middle.</summary>
    public static readonly Vector3 ReplayStart = new(0f, 7.5f, -1f);

    /// <summary>
    /// The obstacles of one round of the road. A run that starts soon after "ok" passes the first
    /// three or four; later ones come faster, so they lie further apart. Obstacles in different
    /// lanes are always far enough apart to change lanes between them, and there is never one in
    /// both lanes at once.
    /// </summary>
    public static readonly RoadObstacle[] Obstacles =
    [
        new(3.4f, LowerLane, ObstacleKind.Rock),
        new(9.2f, UpperLane, ObstacleKind.Cone),
        new(11.2f, UpperLane, ObstacleKind.Rock),
        new(18.4f, LowerLane, ObstacleKind.Puddle),
        new(20.4f, LowerLane, ObstacleKind.Cone),
        new(28.6f, UpperLane, ObstacleKind.Rock),
        new(37.6f, LowerLane, ObstacleKind.Cone),
        new(39.6f, LowerLane, ObstacleKind.Rock),
        new(49.5f, UpperLane, ObstacleKind.Puddle),
        new(51.5f, UpperLane, ObstacleKind.Cone),
    ];

    /// <summary>
    /// The places on the road (local x) where a thing of the pattern at <paramref name="x"/> is
    /// put, so it is in view wherever the road stands in its round: itself and its copies one and
    /// two rounds further along.
    /// </summary>
    public static IEnumerable<float> Copies(float x, float halfWidth)
    {
        for (int k = -2; k <= 1; k++)
        {
            float at = x + k * TileSizeZ;
            if (at + halfWidth >= -TileSizeZ - Reach && at - halfWidth <= Reach) yield return at;
        }
    }
}
