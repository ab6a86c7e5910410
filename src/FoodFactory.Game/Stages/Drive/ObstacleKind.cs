namespace FoodFactory.Game.Stages.Drive;

/// <summary>What lies in the van's way.</summary>
internal enum ObstacleKind { Rock, Cone, Puddle }
