namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>One note of a sequence, in beats.</summary>
internal readonly record struct NoteEvent(double Beat, int Midi, double Beats, float Velocity);
