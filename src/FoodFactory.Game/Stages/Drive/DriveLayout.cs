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
    /// what rolls at it 6 and 7 above (in front of its nose), their shadows 1 above.
    /// </summary>
    public static int DrawLayerOf(float y) => y > 0f ? 20 : 40;

    /// <summary>Where the next button waits out of view and where it slides to.</summary>
    public static readonly Vector3 NextStart = new(10.5f, -2.52f, 0f);
    public static readonly Vector3 NextRest = new(3.8f, -2.52f, 0f);

    /// <summary>Where the replay button waits above the view; it flies to the middle.</summary>
    public static readonly Vector3 ReplayStart = new(0f, 7.5f, -1f);

    /// <summary>How fast what rolls comes along the road at the van, in units a second on top of the road's own pace.</summary>
    public const float RollSpeed = 2f;

    /// <summary>
    /// What rolls at the van in a run, waiting out of view to the left until the run begins. The
    /// road itself covers only a few units in a run (its speed climbs from 0 to under 1 unit a
    /// second), so what the van meets comes rolling: the first along the van's own lane, so a van
    /// that is never steered is hit; the next along the other lane, far enough behind that the
    /// first has gone by before a child who changes lanes a second or so after seeing it must
    /// change back. Each comes into view about four seconds before it reaches the van.
    /// </summary>
    public static readonly RoadObstacle[] Obstacles =
    [
        new(10.7f, StartLane, ObstacleKind.Ball),
        new(22.7f, -StartLane, ObstacleKind.Melon),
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
