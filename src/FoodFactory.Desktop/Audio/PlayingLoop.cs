using FoodFactory.Engine.Audio;

namespace FoodFactory.Desktop.Audio;

/// <summary>A looping source and the voice streaming it.</summary>
internal readonly record struct PlayingLoop(SoundSource Source, LoopVoice Voice);
