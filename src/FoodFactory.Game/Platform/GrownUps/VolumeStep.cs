namespace FoodFactory.Game.Platform.GrownUps;

/// <summary>A volume a grown-up can choose, for the music or for the other sounds.</summary>
public enum VolumeStep { Off, Low, Medium, High }
