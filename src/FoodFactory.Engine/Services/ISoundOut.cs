using FoodFactory.Engine.Audio;

namespace FoodFactory.Engine.Services;

/// <summary>Where sound sources send their play and stop requests.</summary>
public interface ISoundOut
{
    void Play(SoundSource source);
    void Stop(SoundSource source);
}
