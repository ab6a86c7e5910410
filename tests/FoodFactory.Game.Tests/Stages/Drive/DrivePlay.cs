using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Stages.Drive;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Drive;

/// <summary>A child at the wheel: says "ok", then watches the road and changes lanes when a thing comes at the van.</summary>
internal static class DrivePlay
{
    /// <summary>Seconds before the van reaches an obstacle at which the child changes lanes: late, but in time.</summary>
    public const float Reaction = 0.5f;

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

    /// <summary>Drives until the condition holds, changing lanes to pass every obstacle; false if it did not within the time.</summary>
    public static bool DriveUntil(GameHost game, Func<bool> condition, float maxSeconds = 60f) =>
        game.WaitUntil(() =>
        {
            Steer(game);
            return condition();
        }, maxSeconds);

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

    /// <summary>One look at the road: if something in the van's lane is about to reach it and the other lane is clear, change.</summary>
    private static void Steer(GameHost game)
    {
        if (!game.IsUsable(DriveNames.Up)) return;
        GameObject van = Van(game);
        float lane = van.Transform.Position.Y > 0f ? DriveLayout.UpperLane : DriveLayout.LowerLane;
        float other = -lane;
        float speed = MathF.Max(van.Require<VanRide>().Speed, 0.5f);
        float warning = speed * Reaction + 0.2f;
        bool threatened = false, otherBusy = false;
        foreach (GameObject o in LiveObstacles(game))
        {
            (float gap, float obstacleLane) = GapTo(van, o);
            if (MathF.Abs(obstacleLane - lane) < 0.1f && gap > -0.1f && gap < warning) threatened = true;
            if (MathF.Abs(obstacleLane - other) < 0.1f && gap > -3.2f && gap < warning + 0.5f) otherBusy = true;
        }
        if (threatened && !otherBusy) game.Tap(other > 0f ? "left" : "right");
    }

    /// <summary>How far the obstacle still has to come before it touches the van (negative: touching or past), and its lane.</summary>
    private static (float Gap, float Lane) GapTo(GameObject van, GameObject obstacle)
    {
        (System.Numerics.Vector3 min, System.Numerics.Vector3 max) = obstacle.Require<BoxCollider>().WorldBounds();
        (System.Numerics.Vector3 vanMin, _) = van.Require<BoxCollider>().WorldBounds();
        float lane = (min.Y + max.Y) / 2f - DriveLayout.LaneContact;
        return (vanMin.X - max.X, lane);
    }
}
