namespace FoodFactory.Desktop.Audio;

/// <summary>Reads a looping clip round and round into fixed-size chunks: the sample after the last is the first, with no gap.</summary>
internal sealed class LoopCursor
{
    private short[] _samples = [];
    private int _position;

    public int Position => _position;

    public void Restart(short[] samples)
    {
        _samples = samples;
        _position = 0;
    }

    public void Fill(Span<short> chunk)
    {
        if (_samples.Length == 0) { chunk.Clear(); return; }
        int written = 0;
        while (written < chunk.Length)
        {
            int n = Math.Min(chunk.Length - written, _samples.Length - _position);
            _samples.AsSpan(_position, n).CopyTo(chunk[written..]);
            written += n;
            _position += n;
            if (_position == _samples.Length) _position = 0;
        }
    }
}
