using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Audio;

/// <summary>
/// The 16-bit samples of a looping clip, read round and round while the game runs. The game's
/// loops (its tunes above all) are kept outside the managed heap, so the heap stays small; a
/// plain array serves for a test.
/// </summary>
public sealed unsafe class LoopSamples : IDisposable
{
    private readonly short[]? _managed;
    private short* _native;

    /// <summary>Samples in an array of the caller's.</summary>
    public LoopSamples(short[] samples)
    {
        _managed = samples;
        Length = samples.Length;
    }

    private LoopSamples(ReadOnlySpan<short> copy)
    {
        Length = copy.Length;
        _native = (short*)NativeMemory.Alloc((nuint)Math.Max(1, copy.Length), sizeof(short));
        copy.CopyTo(new Span<short>(_native, Length));
    }

    public static readonly LoopSamples Empty = new([]);

    public int Length { get; }

    public ReadOnlySpan<short> Span => _managed is not null ? _managed : new ReadOnlySpan<short>(_native, _native is null ? 0 : Length);

    /// <summary>A copy of the samples outside the managed heap, freed by <see cref="Dispose"/>.</summary>
    public static LoopSamples OutsideTheHeap(ReadOnlySpan<short> samples) => new(samples);

    public void Dispose()
    {
        if (_native is null) return;
        NativeMemory.Free(_native);
        _native = null;
    }
}
