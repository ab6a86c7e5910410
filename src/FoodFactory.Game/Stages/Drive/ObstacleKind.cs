namespace FoodFactory.Game.Stages.Drive;

/// <summary>What rolls into the van's way.</summary>
public enum ObstacleKind { Ball, Melon }
