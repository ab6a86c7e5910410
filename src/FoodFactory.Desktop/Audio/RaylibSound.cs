using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Audio;

/// <summary>
/// The game's sound output through Raylib: one-shot clips as sounds with aliases for overlaps,
/// looping clips streamed without a gap. Without an audio device the game runs silently.
/// </summary>
public sealed class RaylibSound : ISoundOut, IDisposable
{
    private readonly GameLog _log;
    private readonly Dictionary<string, OneShotVoices> _oneShots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PcmClip> _loops = new(StringComparer.Ordinal);
    private readonly Dictionary<SoundSource, Sound> _playingOnce = new();
    private readonly List<PlayingLoop> _playingLoops = new();
    private readonly List<SoundSource> _waiting = new();
    private readonly Stack<LoopVoice> _freeVoices = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private bool _muted;

    public RaylibSound(GameLog log, float masterVolume = 1f)
    {
        _log = log;
        MasterVolume = Math.Clamp(masterVolume, 0f, 1f);
    }

    /// <summary>The settings' volume, applied to every source's own volume.</summary>
    public float MasterVolume { get; }

    /// <summary>False until clips are loaded on a working audio device.</summary>
    public bool IsAudible { get; private set; }

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            if (IsAudible) Raylib.SetMasterVolume(value ? 0f : 1f);
        }
    }

    /// <summary>Opens the audio device and loads the clips; logs one warning and stays silent if there is no device.</summary>
    public void Open(IEnumerable<PcmClip> clips)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            _log.Warning("no audio device: the game runs without sound");
            _waiting.Clear();
            return;
        }
        foreach (PcmClip clip in clips)
        {
            if (clip.Loop) _loops[clip.Id] = clip;
            else _oneShots[clip.Id] = new OneShotVoices(clip);
        }
        IsAudible = true;
        Raylib.SetMasterVolume(_muted ? 0f : 1f);
        // music asked for before the clips were ready starts now
        foreach (SoundSource s in _waiting)
            if (s.IsPlaying && !s.IsRemoved) Play(s);
        _waiting.Clear();
    }

    public void Play(SoundSource source)
    {
        if (!IsAudible)
        {
            if (source.Loop && !_waiting.Contains(source)) _waiting.Add(source);
            return;
        }
        float volume = VolumeOf(source);
        if (_oneShots.TryGetValue(source.Clip, out OneShotVoices? voices))
        {
            _playingOnce[source] = voices.Play(volume);
            return;
        }
        if (_loops.TryGetValue(source.Clip, out PcmClip? clip))
        {
            StopLoop(source);
            LoopVoice voice = _freeVoices.Count > 0 ? _freeVoices.Pop() : new LoopVoice();
            voice.Start(clip, volume);
            _playingLoops.Add(new PlayingLoop(source, voice));
            return;
        }
        if (_reported.Add(source.Clip)) _log.Error($"no sound clip \"{source.Clip}\" (\"{source.GameObject.Name}\")");
    }

    public void Stop(SoundSource source)
    {
        _waiting.Remove(source);
        if (!IsAudible) return;
        if (_playingOnce.Remove(source, out Sound sound)) Raylib.StopSound(sound);
        StopLoop(source);
    }

    /// <summary>Keeps loops fed and their volumes current; call once per frame.</summary>
    public void Update()
    {
        if (!IsAudible) return;
        for (int i = _playingLoops.Count - 1; i >= 0; i--)
        {
            PlayingLoop p = _playingLoops[i];
            if (p.Source.IsRemoved || !p.Source.IsPlaying)
            {
                p.Voice.Stop();
                _freeVoices.Push(p.Voice);
                _playingLoops.RemoveAt(i);
                continue;
            }
            p.Voice.SetVolume(VolumeOf(p.Source));
            p.Voice.Update();
        }
    }

    public void Dispose()
    {
        if (!IsAudible)
        {
            if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
            return;
        }
        foreach (PlayingLoop p in _playingLoops) { p.Voice.Stop(); p.Voice.Dispose(); }
        _playingLoops.Clear();
        while (_freeVoices.Count > 0) _freeVoices.Pop().Dispose();
        foreach (OneShotVoices v in _oneShots.Values) v.Dispose();
        _oneShots.Clear();
        IsAudible = false;
        Raylib.CloseAudioDevice();
    }

    private float VolumeOf(SoundSource s) => Math.Clamp(s.Volume, 0f, 1f) * MasterVolume;

    private void StopLoop(SoundSource source)
    {
        for (int i = _playingLoops.Count - 1; i >= 0; i--)
        {
            if (_playingLoops[i].Source != source) continue;
            _playingLoops[i].Voice.Stop();
            _freeVoices.Push(_playingLoops[i].Voice);
            _playingLoops.RemoveAt(i);
        }
    }
}
