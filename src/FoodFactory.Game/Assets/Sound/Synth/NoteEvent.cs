namespace FoodFactory.Game.Assets.Sound.Synth;

/// <summary>One note of a sequence, in beats.</summary>
public readonly record struct NoteEvent(double Beat, int Midi, double Beats, float Velocity);
