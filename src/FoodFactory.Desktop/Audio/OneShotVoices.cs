using Raylib_cs;

namespace FoodFactory.Desktop.Audio;

/// <summary>A clip loaded as a sound plus a few aliases, so the same clip can overlap itself.</summary>
internal sealed class OneShotVoices : IDisposable
{
    private const int Voices = 4;

    private readonly Sound[] _voices = new Sound[Voices];
    private int _next;

    public unsafe OneShotVoices(PcmClip clip)
    {
        fixed (short* data = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = PcmClip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // the sound copies the samples into its own buffer
            _voices[0] = Raylib.LoadSoundFromWave(wave);
        }
        for (int i = 1; i < Voices; i++) _voices[i] = Raylib.LoadSoundAlias(_voices[0]);
    }

    /// <summary>Plays on a free voice (or the oldest) and returns it, for stop.</summary>
    public Sound Play(float volume)
    {
        Sound voice = _voices[_next];
        for (int i = 0; i < Voices; i++)
        {
            int k = (_next + i) % Voices;
            if (!Raylib.IsSoundPlaying(_voices[k])) { voice = _voices[k]; _next = k; break; }
        }
        _next = (_next + 1) % Voices;
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
        return voice;
    }

    /// <summary>Pauses the voices that are sounding and adds them to <paramref name="paused"/>, to resume later.</summary>
    public void PausePlaying(List<Sound> paused)
    {
        for (int i = 0; i < Voices; i++)
        {
            if (!Raylib.IsSoundPlaying(_voices[i])) continue;
            Raylib.PauseSound(_voices[i]);
            paused.Add(_voices[i]);
        }
    }

    public void Dispose()
    {
        for (int i = Voices - 1; i >= 1; i--) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
    }
}
