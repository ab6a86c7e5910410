namespace FoodFactory.Desktop.Audio;

/// <summary>
/// What one looping stream plays, a chunk at a time: a clip, blended towards its soft layer as
/// its softness rises, and while a change of tune fades, the old clip under the new one (equal
/// power, so the level holds). The new clip starts at the same place in its bar as the old one
/// was, so the beat carries on through the change. Nothing is allocated after it is made.
/// </summary>
public sealed class TuneMixer
{
    /// <summary>The longest chunk it fills at once.</summary>
    public const int MaxChunk = 4096;

    // a loop that starts from silence swells in over a few milliseconds, so it cannot click
    private const int StartRampFrames = 441;

    private readonly short[] _tune = new short[MaxChunk];
    private readonly short[] _tuneSoft = new short[MaxChunk];
    private readonly short[] _old = new short[MaxChunk];
    private readonly short[] _oldSoft = new short[MaxChunk];
    private LoopCursor _tuneCursor = new();
    private LoopCursor _softCursor = new();
    private LoopCursor _oldCursor = new();
    private LoopCursor _oldSoftCursor = new();
    private int _fadeFrames;
    private int _fadeDone;
    private bool _fading;
    private int _rampLeft;
    private float _softness;

    /// <summary>The share of the soft layer to glide to over the next chunk (0: the clip, 1: its soft layer).</summary>
    public float Softness { get; set; }

    /// <summary>Where the clip being faded in is read, in frames from its start.</summary>
    public int Position => _tuneCursor.Position;

    /// <summary>Whether an old tune is still fading out under the new one.</summary>
    public bool Fading => _fading;

    /// <summary>Starts a clip (and its soft layer, or <see cref="LoopSamples.Empty"/>) from its beginning, from silence.</summary>
    public void Start(LoopSamples tune, LoopSamples soft)
    {
        _tuneCursor.Restart(tune);
        _softCursor.Restart(soft);
        _fading = false;
        _rampLeft = StartRampFrames;
        _softness = Softness;
    }

    /// <summary>Fades from what plays to another clip over <paramref name="fadeFrames"/>, starting it at the old one's place in a bar of <paramref name="barFrames"/> (none if 0).</summary>
    public void Change(LoopSamples tune, LoopSamples soft, int fadeFrames, int barFrames)
    {
        int place = barFrames > 0 ? _tuneCursor.Position % barFrames : 0;
        // the playing tune becomes the old one; its cursors are reused, not remade
        (_oldCursor, _tuneCursor) = (_tuneCursor, _oldCursor);
        (_oldSoftCursor, _softCursor) = (_softCursor, _oldSoftCursor);
        _tuneCursor.Restart(tune, place);
        _softCursor.Restart(soft, place);
        _fadeFrames = Math.Max(1, fadeFrames);
        _fadeDone = 0;
        _fading = true;
    }

    public void Fill(Span<short> chunk)
    {
        int n = Math.Min(chunk.Length, MaxChunk);
        Span<short> tune = _tune.AsSpan(0, n), tuneSoft = _tuneSoft.AsSpan(0, n);
        _tuneCursor.Fill(tune);
        bool soft = _softCursor.Samples.Length > 0;
        if (soft) _softCursor.Fill(tuneSoft);
        bool oldSoft = false;
        Span<short> old = _old.AsSpan(0, n), oldSoftSamples = _oldSoft.AsSpan(0, n);
        if (_fading)
        {
            _oldCursor.Fill(old);
            oldSoft = _oldSoftCursor.Samples.Length > 0;
            if (oldSoft) _oldSoftCursor.Fill(oldSoftSamples);
        }

        float from = _softness, to = Math.Clamp(Softness, 0f, 1f);
        for (int i = 0; i < n; i++)
        {
            float s = from + (to - from) * (i + 1) / n;
            float v = soft ? tune[i] + (tuneSoft[i] - tune[i]) * s : tune[i];
            if (_fading)
            {
                float g = Math.Min(1f, (_fadeDone + i) / (float)_fadeFrames);
                float w = oldSoft ? old[i] + (oldSoftSamples[i] - old[i]) * s : old[i];
                v = v * MathF.Sin(g * MathF.PI / 2f) + w * MathF.Cos(g * MathF.PI / 2f);
            }
            if (_rampLeft > 0)
            {
                v *= 1f - _rampLeft / (float)StartRampFrames;
                _rampLeft--;
            }
            chunk[i] = (short)Math.Clamp(MathF.Round(v), short.MinValue, short.MaxValue);
        }
        chunk[n..].Clear();
        _softness = to;
        if (!_fading) return;
        _fadeDone += n;
        if (_fadeDone >= _fadeFrames) _fading = false;
    }
}
