using FoodFactory.Engine.Audio;

namespace FoodFactory.Engine.Services;

/// <summary>Where sound sources send their play and stop requests.</summary>
public interface ISoundOut
{
    void Play(SoundSource source);
    void Stop(SoundSource source);

    /// <summary>While the world is paused: the scene's sounds wait.</summary>
    void Hold(bool held) { }

    /// <summary>While something holds the world that the music should step back for: it plays softly.</summary>
    void Duck(bool ducked) { }

    /// <summary>The grown-ups' levels, as shares of every sound's own volume: one for the music, one for all other sounds. Heard at once.</summary>
    void SetLevels(float music, float sounds) { }

    /// <summary>A playing loop has a new clip (<see cref="SoundSource.ChangeTune"/>): fade to it over so many seconds, keeping the place in the bar.</summary>
    void Retune(SoundSource source, float fade, float bar) { }
}
