namespace FoodFactory.Game.Stages.Drive;

/// <summary>What rolls into the van's way.</summary>
internal enum ObstacleKind { Ball, Melon }
