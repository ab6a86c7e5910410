namespace FoodFactory.Game.Stages.Drive;

/// <summary>What lies in the van's way.</summary>
public enum ObstacleKind { Rock, Cone, Puddle }
