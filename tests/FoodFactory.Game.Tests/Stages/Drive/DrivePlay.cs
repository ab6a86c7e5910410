using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Drive;

/// <summary>
/// A child at the wheel: says "ok", then watches the road; a moment after a thing comes into view,
/// if it is coming along the van's lane, changes to the other lane.
/// </summary>
internal static class DrivePlay
{
    /// <summary>Seconds from a thing coming into view to the child's tap, unless a test draws its own.</summary>
    public const float Reaction = 1.3f;

    /// <summary>Half the width of the picture in world units: what lies within it is in view.</summary>
    public const float HalfView = 7.5f;

    public static GameHost Start(int seed = 1) => Play.At(SceneIndex.Driving, seed);

    public static bgScroll Stage(GameHost game) => game.Get(DriveNames.Road).Require<bgScroll>();

    public static GameObject Van(GameHost game) => game.Get(bus.VanName);

    public static float Score(GameHost game) => GameManager.Instance.ss;

    public static string Shown(GameHost game) => Stage(game).Score!.Text;

    /// <summary>Waits for the popup's "ok" to work (from its scene time <paramref name="at"/> at the earliest) and taps it.</summary>
    public static void SayOk(GameHost game, float at = 0f)
    {
        Assert.True(game.WaitUntil(() => game.IsUsable(DriveNames.Start), 5f), "\"ok\" never came");
        if (game.SceneTime < at) game.RunTo(at);
        game.Tap(DriveNames.Start);
    }

    /// <summary>Drives until the condition holds, dodging what comes (see <see cref="Child"/>); false if it did not within the time.</summary>
    public static bool DriveUntil(GameHost game, Func<bool> condition, float maxSeconds = 60f, Child? child = null)
    {
        child ??= new Child(() => Reaction);
        return game.WaitUntil(() =>
        {
            child.Look(game);
            return condition();
        }, maxSeconds);
    }

    /// <summary>Stays in its lane until the van has crashed.</summary>
    public static void CrashInto(GameHost game) =>
        Assert.True(game.WaitUntil(() => game.Log.Contains(" Failed "), 40f), "the van never crashed");

    /// <summary>The obstacles still able to stop the van.</summary>
    public static IEnumerable<GameObject> LiveObstacles(GameHost game)
    {
        GameObject road = game.Get(DriveNames.Road);
        for (int i = 0; i < road.ChildCount; i++)
        {
            GameObject o = road.GetChild(i);
            if (o.Tag == bus.ObstacleTag && o.Get<BoxCollider>() is { Enabled: true }) yield return o;
        }
    }

    /// <summary>The lane (its middle's height) an obstacle comes along.</summary>
    public static float LaneOf(GameObject obstacle)
    {
        (System.Numerics.Vector3 min, System.Numerics.Vector3 max) = obstacle.Require<BoxCollider>().WorldBounds();
        return (min.Y + max.Y) / 2f - DriveLayout.LaneContact;
    }

    /// <summary>
    /// What the child does: it notes when each thing on the road comes into view and, its reaction
    /// time later, taps the other lane's button if the thing is then coming along the van's lane
    /// and has not reached it yet. Nothing else: no planning, no second look.
    /// </summary>
    internal sealed class Child(Func<float> reaction)
    {
        private readonly Dictionary<GameObject, float> _tapAt = new();

        /// <summary>Things it reacted to, and when they came into view.</summary>
        public List<(string Name, float Seen)> Seen { get; } = new();

        public void Look(GameHost game)
        {
            if (!game.IsUsable(DriveNames.Up)) return;
            GameObject van = Van(game);
            float now = game.SceneTime;
            foreach (GameObject o in LiveObstacles(game))
            {
                if (!_tapAt.ContainsKey(o) && InView(o))
                {
                    _tapAt[o] = now + reaction();
                    Seen.Add((o.Name, now));
                }
                if (!_tapAt.TryGetValue(o, out float at) || now < at) continue;
                _tapAt[o] = float.PositiveInfinity;
                bool inMyLane = MathF.Abs(LaneOf(o) - van.Transform.Position.Y) < 0.5f;
                if (inMyLane && GapTo(van, o) > 0f) game.Tap(van.Transform.Position.Y > 0f ? DriveNames.Down : DriveNames.Up);
            }
        }

        private static bool InView(GameObject o)
        {
            float x = o.Transform.Position.X, half = ObstacleArt.Size / 2f;
            return x + half > -HalfView && x - half < HalfView;
        }
    }

    /// <summary>How far the obstacle still has to come before it touches the van (negative: touching or past).</summary>
    public static float GapTo(GameObject van, GameObject obstacle)
    {
        (System.Numerics.Vector3 _, System.Numerics.Vector3 max) = obstacle.Require<BoxCollider>().WorldBounds();
        (System.Numerics.Vector3 vanMin, _) = van.Require<BoxCollider>().WorldBounds();
        return vanMin.X - max.X;
    }
}
