namespace FoodFactory.Engine.Audio;

/// <summary>Keeps the playing flags of sound sources in step with time.</summary>
public sealed class SoundClock
{
    private readonly List<SoundSource> _playing = new();
    private readonly List<SoundSource> _autoPlay = new();
    // the clips started in the frame numbered _startFrame
    private readonly List<string> _started = new();
    private long _startFrame = -1;

    /// <summary>Sources playing now.</summary>
    public int Playing => _playing.Count;

    /// <summary>Looping sources playing now (music, machine hums).</summary>
    public int LoopsPlaying
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _playing.Count; i++) if (_playing[i].Loop && _playing[i].IsPlaying) n++;
            return n;
        }
    }

    internal void MarkPlaying(SoundSource s)
    {
        if (!_playing.Contains(s)) _playing.Add(s);
    }

    internal void PlayWhenBuilt(SoundSource s) => _autoPlay.Add(s);

    /// <summary>Stops the playing sources of a group but one, which is about to start.</summary>
    internal void StopTurnTakers(string group, SoundSource starting)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            SoundSource s = _playing[i];
            if (s != starting && s.IsPlaying && string.Equals(s.TakesTurnsIn, group, StringComparison.Ordinal)) s.Stop();
        }
    }

    /// <summary>
    /// True the first time a clip is started in a frame, false after: the same sound started
    /// twice at once (three pops of one burst) is heard once, not twice as loud.
    /// </summary>
    internal bool FirstStartInFrame(string clip, long frame)
    {
        if (frame != _startFrame)
        {
            _startFrame = frame;
            _started.Clear();
        }
        for (int i = 0; i < _started.Count; i++)
            if (string.Equals(_started[i], clip, StringComparison.Ordinal)) return false;
        _started.Add(clip);
        return true;
    }

    internal void StartAutoPlay()
    {
        for (int i = 0; i < _autoPlay.Count; i++)
            if (!_autoPlay[i].IsRemoved && !_autoPlay[i].GameObject.IsDestroyed) _autoPlay[i].Play();
        _autoPlay.Clear();
    }

    internal void Advance(float dt)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            SoundSource s = _playing[i];
            if (s.IsRemoved || !s.Advance(dt)) _playing.RemoveAt(i);
        }
    }
}
