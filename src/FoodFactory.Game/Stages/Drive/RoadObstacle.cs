namespace FoodFactory.Game.Stages.Drive;

/// <summary>One obstacle of the road's pattern: how far ahead of the resting van it lies, in which lane, and what it is.</summary>
internal readonly record struct RoadObstacle(float Ahead, float Lane, ObstacleKind Kind)
{
    /// <summary>Where it lies on the road (local x) while the road is at rest.</summary>
    public float RoadX => DriveLayout.VanX - Ahead;
}
