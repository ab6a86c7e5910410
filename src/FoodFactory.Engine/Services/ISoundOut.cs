using FoodFactory.Engine.Audio;

namespace FoodFactory.Engine.Services;

/// <summary>Where sound sources send their play and stop requests.</summary>
public interface ISoundOut
{
    void Play(SoundSource source);
    void Stop(SoundSource source);

    /// <summary>While the world is paused: the scene's sounds wait and the music plays softly.</summary>
    void Hold(bool held) { }

    /// <summary>A playing loop has a new clip (<see cref="SoundSource.ChangeTune"/>): fade to it over so many seconds, keeping the place in the bar.</summary>
    void Retune(SoundSource source, float fade, float bar) { }
}
