namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>An instrument: adds one note (start and length in seconds, frequency, velocity 0..1) into a track.</summary>
internal delegate void Voice(Track track, double start, double hz, double length, float velocity);
