using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Audio;

/// <summary>
/// The game's sound output through Raylib: one-shot clips as sounds with aliases for overlaps,
/// looping clips streamed without a gap (kept outside the managed heap). The music fades from one
/// tune to the next and thins to a tune's soft layer as its source asks. While the world is held
/// (a full-screen ad, the grown-up's gate) the scene's sounds wait and the music, what plays
/// across scenes, goes on softly. Without an audio device the game runs silently.
/// </summary>
internal sealed class RaylibSound : ISoundOut, IDisposable
{
    private readonly GameLog _log;
    private readonly Dictionary<string, OneShotVoices> _oneShots = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LoopSamples> _loops = new(StringComparer.Ordinal);
    private readonly Dictionary<SoundSource, Sound> _playingOnce = new();
    private readonly List<PlayingLoop> _playingLoops = new();
    private readonly List<SoundSource> _waiting = new();
    private readonly Stack<LoopVoice> _freeVoices = new();
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly List<Sound> _heldVoices = new();
    private readonly List<(Sound Voice, float Volume)> _fadingOut = new();
    private bool _muted;
    private bool _held;
    private bool _ducked;
    private float _musicLevel = 1f;
    private float _soundLevel = 1f;
    private float _duck = 1f;
    private Task<PcmClip[]>? _later;

    /// <summary>The music's volume while the world is held, as a share of its own.</summary>
    public const float DuckedMusic = 0.3f;

    /// <summary>The music's volume under a scene's own loops (a machine at work, a needle ticking), so the tune does not fight them.</summary>
    public const float UnderMachines = 0.45f;

    // the music glides down and back up over about a quarter of a second
    internal const float DuckStep = 0.06f;

    // a one-shot that is stopped (a reward cut short by the next) halves its volume each frame and
    // stops once it is faint, some five frames later, rather than at once with a click
    internal const float FadeOutStep = 0.5f;
    internal const float FadedOut = 0.03f;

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

    /// <summary>Keeps the clips being synthesised, for <see cref="OpenWhenReady"/> (the first frame does not wait for them).</summary>
    public void OpenLater(Task<PcmClip[]> clips) => _later = clips;

    /// <summary>Opens the device once the clips kept by <see cref="OpenLater"/> are done; true when nothing waits any more.</summary>
    public bool OpenWhenReady()
    {
        if (_later is null) return true;
        if (!_later.IsCompleted) return false;
        Task<PcmClip[]> clips = _later;
        // the samples are the device's once loaded: nothing here keeps them
        _later = null;
        Open(clips.GetAwaiter().GetResult());
        return true;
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
            if (clip.Loop) _loops[clip.Id] = LoopSamples.OutsideTheHeap(clip.Samples);
            else _oneShots[clip.Id] = new OneShotVoices(clip);
        }
        IsAudible = true;
        Raylib.SetMasterVolume(_muted ? 0f : 1f);
        LimitOutput(true);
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
            // a source plays its clip from the start: what it still played before fades out
            if (_playingOnce.Remove(source, out Sound before)) FadeOut(before, volume);
            Sound voice = voices.Play(volume);
            _playingOnce[source] = voice;
            // a voice taken over while it faded out plays at its new volume
            for (int i = _fadingOut.Count - 1; i >= 0; i--)
                if (SameVoice(_fadingOut[i].Voice, voice)) _fadingOut.RemoveAt(i);
            return;
        }
        if (_loops.TryGetValue(source.Clip, out LoopSamples? clip))
        {
            StopLoop(source);
            LoopVoice voice = _freeVoices.Count > 0 ? _freeVoices.Pop() : new LoopVoice();
            bool music = IsMusic(source);
            voice.Softness = source.Softness;
            voice.Start(source.Clip, clip, SoftLayerOf(source), music ? volume * _duck : volume);
            // a scene built under an ad keeps its own loops waiting until the ad has gone
            if (_held && !music) voice.Pause();
            _playingLoops.Add(new PlayingLoop(source, voice));
            return;
        }
        if (_reported.Add(source.Clip)) _log.Error($"no sound clip \"{source.Clip}\" (\"{source.GameObject.Name}\")");
    }

    public void Retune(SoundSource source, float fade, float bar)
    {
        if (!IsAudible) return;
        for (int i = 0; i < _playingLoops.Count; i++)
        {
            if (_playingLoops[i].Source != source) continue;
            if (!_loops.TryGetValue(source.Clip, out LoopSamples? clip)) break;
            _playingLoops[i].Voice.Change(source.Clip, clip, SoftLayerOf(source), (int)(fade * PcmClip.SampleRate), (int)MathF.Round(bar * PcmClip.SampleRate));
            return;
        }
        // not streaming yet (or an unknown clip, which Play reports): start it as it is now
        Play(source);
    }

    public void Stop(SoundSource source)
    {
        _waiting.Remove(source);
        if (!IsAudible) return;
        if (_playingOnce.Remove(source, out Sound sound)) FadeOut(sound, VolumeOf(source));
        StopLoop(source);
    }

    public void Hold(bool held)
    {
        if (held == _held) return;
        _held = held;
        if (!IsAudible) return;
        if (held)
        {
            foreach (OneShotVoices v in _oneShots.Values) v.PausePlaying(_heldVoices);
        }
        else
        {
            foreach (Sound voice in _heldVoices) Raylib.ResumeSound(voice);
            _heldVoices.Clear();
        }
        foreach (PlayingLoop p in _playingLoops)
        {
            if (IsMusic(p.Source)) continue;
            if (held) p.Voice.Pause();
            else p.Voice.Resume();
        }
    }

    public void Duck(bool ducked) => _ducked = ducked;

    /// <summary>New levels reach the loops at the next <see cref="Update"/> and every sound started from now on.</summary>
    public void SetLevels(float music, float sounds)
    {
        _musicLevel = Math.Clamp(music, 0f, 1f);
        _soundLevel = Math.Clamp(sounds, 0f, 1f);
    }

    /// <summary>Keeps loops fed and their volumes current, and fades stopped one-shots out; call once per frame.</summary>
    public void Update()
    {
        if (!IsAudible) return;
        for (int i = _fadingOut.Count - 1; i >= 0; i--)
        {
            (Sound voice, float volume) = _fadingOut[i];
            volume *= FadeOutStep;
            if (volume < FadedOut)
            {
                Raylib.StopSound(voice);
                _fadingOut.RemoveAt(i);
                continue;
            }
            Raylib.SetSoundVolume(voice, volume);
            _fadingOut[i] = (voice, volume);
        }
        bool machines = false;
        foreach (PlayingLoop p in _playingLoops)
            if (p.Source.IsPlaying && !p.Source.IsRemoved && !IsMusic(p.Source)) { machines = true; break; }
        float duckTarget = MusicLevel(_ducked, machines);
        _duck = _duck < duckTarget ? MathF.Min(duckTarget, _duck + DuckStep) : MathF.Max(duckTarget, _duck - DuckStep);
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
            p.Voice.SetVolume(IsMusic(p.Source) ? VolumeOf(p.Source) * _duck : VolumeOf(p.Source));
            p.Voice.Softness = p.Source.Softness;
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
        LimitOutput(false);
        foreach (LoopSamples l in _loops.Values) l.Dispose();
        _loops.Clear();
        IsAudible = false;
        Raylib.CloseAudioDevice();
    }

    /// <summary>The share of its own volume the music plays at: softly under an ad or the gate, and under the scene's machines.</summary>
    public static float MusicLevel(bool ducked, bool machinesPlaying) => ducked ? DuckedMusic : machinesPlaying ? UnderMachines : 1f;

    private static unsafe bool SameVoice(Sound a, Sound b) => a.Stream.Buffer == b.Stream.Buffer;

    // the whole mix passes the limiter on its way to the speakers
    private static unsafe void LimitOutput(bool on)
    {
        if (on) Raylib.AttachAudioMixedProcessor(&OutputLimiter.OnMixed);
        else Raylib.DetachAudioMixedProcessor(&OutputLimiter.OnMixed);
    }

    // the first step at once, so what is cut short is already softer under what cuts it
    private void FadeOut(Sound voice, float volume)
    {
        if (!Raylib.IsSoundPlaying(voice)) return;
        volume *= FadeOutStep;
        Raylib.SetSoundVolume(voice, volume);
        _fadingOut.Add((voice, volume));
    }

    private LoopSamples SoftLayerOf(SoundSource s) =>
        s.SoftClip.Length > 0 && _loops.TryGetValue(s.SoftClip, out LoopSamples? soft) ? soft : LoopSamples.Empty;

    private float VolumeOf(SoundSource s) => Math.Clamp(s.Volume, 0f, 1f) * MasterVolume * (IsMusic(s) ? _musicLevel : _soundLevel);

    /// <summary>Music is a loop on an object that lives through scene loads (the menu's music keeper).</summary>
    public static bool IsMusic(SoundSource s)
    {
        if (!s.Loop) return false;
        GameObject o = s.GameObject;
        while (o.Parent is not null) o = o.Parent;
        return o.SurvivesLoads;
    }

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
