using FoodFactory.Engine.Audio;

namespace FoodFactory.Engine.Services;

/// <summary>Where sound sources send their play and stop requests.</summary>
public interface ISoundOut
{
    void Play(SoundSource source);
    void Stop(SoundSource source);

    /// <summary>While the world is paused: the scene's sounds wait and the music plays softly.</summary>
    void Hold(bool held) { }
}
