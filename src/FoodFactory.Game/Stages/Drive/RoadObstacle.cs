namespace FoodFactory.Game.Stages.Drive;

/// <summary>One thing that rolls at the van: how far along the road from the resting van it waits before the run, in which lane, and what it is.</summary>
internal readonly record struct RoadObstacle(float Ahead, float Lane, ObstacleKind Kind)
{
    /// <summary>Where it waits on the road (local x) before the run.</summary>
    public float RoadX => DriveLayout.VanX - Ahead;
}
