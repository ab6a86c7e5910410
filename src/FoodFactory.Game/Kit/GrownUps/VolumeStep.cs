namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>A volume a grown-up can choose, for the music or for the other sounds.</summary>
internal enum VolumeStep { Off, Low, Medium, High }
