namespace FoodFactory.Desktop.Audio;

/// <summary>Reads a looping clip round and round into fixed-size chunks: the sample after the last is the first, with no gap.</summary>
internal sealed class LoopCursor
{
    private LoopSamples _samples = LoopSamples.Empty;
    private int _position;

    public int Position => _position;

    public LoopSamples Samples => _samples;

    public void Restart(short[] samples) => Restart(new LoopSamples(samples));

    /// <summary>Reads <paramref name="samples"/> from <paramref name="position"/> (taken round the clip's length).</summary>
    public void Restart(LoopSamples samples, int position = 0)
    {
        _samples = samples;
        _position = samples.Length == 0 ? 0 : (position % samples.Length + samples.Length) % samples.Length;
    }

    public void Fill(Span<short> chunk)
    {
        ReadOnlySpan<short> samples = _samples.Span;
        if (samples.Length == 0) { chunk.Clear(); return; }
        int written = 0;
        while (written < chunk.Length)
        {
            int n = Math.Min(chunk.Length - written, samples.Length - _position);
            samples.Slice(_position, n).CopyTo(chunk[written..]);
            written += n;
            _position += n;
            if (_position == samples.Length) _position = 0;
        }
    }
}
