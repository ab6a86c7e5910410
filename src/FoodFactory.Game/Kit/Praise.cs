namespace FoodFactory.Game.Kit;

/// <summary>Which praise banner a stage shows when it is done.</summary>
internal enum Praise { None, Great, Fantastic, Good }
