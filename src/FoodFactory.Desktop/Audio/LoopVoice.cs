using Raylib_cs;

namespace FoodFactory.Desktop.Audio;

/// <summary>
/// A looping clip streamed through its own audio stream: the samples are fed round and round,
/// so the loop point has no gap; a tune can fade over to another and thin to its soft layer
/// (<see cref="TuneMixer"/>) while it streams.
/// </summary>
internal sealed class LoopVoice : IDisposable
{
    public const int ChunkFrames = 4096;

    private readonly short[] _chunk = new short[ChunkFrames];
    private AudioStream _stream;
    private readonly TuneMixer _mixer = new();

    public LoopVoice()
    {
        Raylib.SetAudioStreamBufferSizeDefault(ChunkFrames);
        _stream = Raylib.LoadAudioStream(PcmClip.SampleRate, 16, 1);
    }

    public bool IsPlaying { get; private set; }

    public string Clip { get; private set; } = "";

    /// <summary>The share of the soft layer to glide to (0: the clip as it is).</summary>
    public float Softness
    {
        get => _mixer.Softness;
        set => _mixer.Softness = value;
    }

    public void Start(string clip, LoopSamples samples, LoopSamples soft, float volume)
    {
        _mixer.Start(samples, soft);
        Clip = clip;
        IsPlaying = samples.Length > 0;
        if (!IsPlaying) return;
        Raylib.SetAudioStreamVolume(_stream, volume);
        Feed();
        Feed();
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Fades over to another clip while streaming on, keeping the place in the bar.</summary>
    public void Change(string clip, LoopSamples samples, LoopSamples soft, int fadeFrames, int barFrames)
    {
        if (!IsPlaying) return;
        _mixer.Change(samples, soft, fadeFrames, barFrames);
        Clip = clip;
    }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(_stream, volume);

    /// <summary>Stops where it is, to go on from there with <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsPlaying) Raylib.PauseAudioStream(_stream);
    }

    public void Resume()
    {
        if (IsPlaying) Raylib.ResumeAudioStream(_stream);
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        Raylib.StopAudioStream(_stream);
        IsPlaying = false;
        Clip = "";
    }

    /// <summary>Refills the stream's buffers that have played; call every frame.</summary>
    public void Update()
    {
        if (!IsPlaying) return;
        while (Raylib.IsAudioStreamProcessed(_stream)) Feed();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        _stream = default;
    }

    private unsafe void Feed()
    {
        _mixer.Fill(_chunk);
        fixed (short* data = _chunk) Raylib.UpdateAudioStream(_stream, data, ChunkFrames);
    }
}
