namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>One sine partial of a struck sound: frequency ratio to the note, level, and decay time as a share of the note's ring.</summary>
internal readonly record struct Partial(double Ratio, float Level, float Decay);
