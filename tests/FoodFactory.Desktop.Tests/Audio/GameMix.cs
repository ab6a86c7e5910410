using FoodFactory.Desktop.Audio;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Tests.Audio;

/// <summary>
/// What a family would hear of a headless game, mixed offline the way the window's sound output
/// mixes it: one-shots at their volume on four voices a clip (a fifth takes the oldest), loops
/// read round and round, the music through the same tune mixer, fading between tunes and thinning,
/// and stepping back under the scene's machines and under an ad, everything at the grown-ups'
/// levels. Call <see cref="Frame"/> after every frame of the game.
/// </summary>
internal sealed class GameMix : ISoundOut
{
    public const int Rate = PcmClip.SampleRate;
    private const int VoicesPerClip = 4;

    private readonly Dictionary<string, PcmClip> _clips;
    private readonly List<Shot> _shots = new();
    private readonly List<Loop> _loops = new();
    private readonly List<float> _mix = new();
    private readonly List<string> _sounding = new();
    private readonly short[] _chunk = new short[TuneMixer.MaxChunk];
    private float _duck = 1f;
    private bool _held;
    private bool _ducked;
    private float _musicLevel = 1f;
    private float _soundLevel = 1f;
    private double _owed;

    public GameMix(IEnumerable<PcmClip> clips) => _clips = clips.ToDictionary(c => c.Id, StringComparer.Ordinal);

    /// <summary>Everything heard so far, in -1..1 (or beyond, where the sounds add up past full scale).</summary>
    public IReadOnlyList<float> Samples => _mix;

    /// <summary>What sounded in the frame that holds a sample: each clip with its volume, for a message about a peak.</summary>
    public string SoundingAt(int sample)
    {
        int frame = _frameStarts.BinarySearch(sample);
        if (frame < 0) frame = ~frame - 1;
        return frame >= 0 && frame < _sounding.Count ? _sounding[frame] : "";
    }

    private readonly List<int> _frameStarts = new();

    public void Play(SoundSource source)
    {
        if (!_clips.TryGetValue(source.Clip, out PcmClip? clip)) throw new InvalidOperationException($"no clip \"{source.Clip}\"");
        if (!clip.Loop)
        {
            // a source plays its clip from the start: what it still played before fades out
            FadeOut(source);
            List<Shot> same = _shots.FindAll(s => s.Clip == clip);
            if (same.Count >= VoicesPerClip) _shots.Remove(same[0]);
            _shots.Add(new Shot(source, clip, Volume(source)));
            return;
        }
        _loops.RemoveAll(l => l.Source == source);
        var loop = new Loop(source);
        loop.Mixer.Softness = source.Softness;
        loop.Mixer.Start(LoopOf(source.Clip), SoftLayer(source));
        _loops.Add(loop);
    }

    public void Stop(SoundSource source)
    {
        FadeOut(source);
        _loops.RemoveAll(l => l.Source == source);
    }

    // a one-shot fades out over a few frames, its first step at once, as the window's output lets it
    private void FadeOut(SoundSource source)
    {
        foreach (Shot shot in _shots)
        {
            if (shot.Source != source || shot.Fading) continue;
            shot.Fading = true;
            shot.Gain *= RaylibSound.FadeOutStep;
        }
    }

    public void Retune(SoundSource source, float fade, float bar)
    {
        Loop? loop = _loops.Find(l => l.Source == source);
        if (loop is null) { Play(source); return; }
        loop.Mixer.Change(LoopOf(source.Clip), SoftLayer(source), (int)(fade * Rate), (int)MathF.Round(bar * Rate));
    }

    public void Hold(bool held) => _held = held;

    public void Duck(bool ducked) => _ducked = ducked;

    public void SetLevels(float music, float sounds)
    {
        _musicLevel = Math.Clamp(music, 0f, 1f);
        _soundLevel = Math.Clamp(sounds, 0f, 1f);
    }

    /// <summary>Mixes what sounds over one frame of <paramref name="dt"/> seconds.</summary>
    public void Frame(float dt)
    {
        _owed += dt * Rate;
        int n = (int)_owed;
        _owed -= n;
        _loops.RemoveAll(l => l.Source.IsRemoved || !l.Source.IsPlaying);
        bool machines = _loops.Exists(l => !RaylibSound.IsMusic(l.Source));
        float target = RaylibSound.MusicLevel(_ducked, machines);
        _duck = _duck < target ? MathF.Min(target, _duck + RaylibSound.DuckStep) : MathF.Max(target, _duck - RaylibSound.DuckStep);

        int start = _mix.Count;
        for (int i = 0; i < n; i++) _mix.Add(0f);
        _frameStarts.Add(start);
        _sounding.Add(string.Join(" + ", _loops.Select(l => $"{l.Source.Clip}@{Volume(l.Source) * (RaylibSound.IsMusic(l.Source) ? _duck : 1f):0.00}")
            .Concat(_shots.Select(s => $"{s.Clip.Id}@{s.Gain:0.00}"))));
        foreach (Loop loop in _loops)
        {
            bool music = RaylibSound.IsMusic(loop.Source);
            if (_held && !music) continue;
            loop.Mixer.Softness = loop.Source.Softness;
            float gain = Volume(loop.Source) * (music ? _duck : 1f) / 32767f;
            for (int done = 0; done < n; done += TuneMixer.MaxChunk)
            {
                int m = Math.Min(TuneMixer.MaxChunk, n - done);
                loop.Mixer.Fill(_chunk.AsSpan(0, m));
                for (int i = 0; i < m; i++) _mix[start + done + i] += _chunk[i] * gain;
            }
        }
        if (_held) return;
        for (int k = _shots.Count - 1; k >= 0; k--)
        {
            Shot shot = _shots[k];
            short[] s = shot.Clip.Samples;
            int m = Math.Min(n, s.Length - shot.Position);
            for (int i = 0; i < m; i++) _mix[start + i] += s[shot.Position + i] * shot.Gain / 32767f;
            shot.Position += m;
            // the window's output takes the next step at the start of the next frame
            if (shot.Fading) shot.Gain *= RaylibSound.FadeOutStep;
            if (shot.Position >= s.Length || shot.Fading && shot.Gain < RaylibSound.FadedOut) _shots.RemoveAt(k);
        }
    }

    private LoopSamples LoopOf(string clip) => new(_clips[clip].Samples);

    private LoopSamples SoftLayer(SoundSource source) =>
        source.SoftClip.Length > 0 && _clips.TryGetValue(source.SoftClip, out PcmClip? soft) ? new LoopSamples(soft.Samples) : LoopSamples.Empty;

    private float Volume(SoundSource s) => Math.Clamp(s.Volume, 0f, 1f) * (RaylibSound.IsMusic(s) ? _musicLevel : _soundLevel);

    private sealed class Shot(SoundSource source, PcmClip clip, float gain)
    {
        public SoundSource Source { get; } = source;
        public PcmClip Clip { get; } = clip;
        public float Gain { get; set; } = gain;
        public int Position { get; set; }
        public bool Fading { get; set; }
    }

    private sealed class Loop(SoundSource source)
    {
        public SoundSource Source { get; } = source;
        public TuneMixer Mixer { get; } = new();
    }
}
