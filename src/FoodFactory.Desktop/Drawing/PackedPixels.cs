using System.IO.Compression;
using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// A picture's pixels, every level, compressed outside the managed heap: what its texture is made
/// again from after it has left the GPU, and what the picture cache keeps between starts. Painted
/// art is mostly flat colour and packs about twelve to one (the whole game's 97 MB into 8 MB), and
/// unpacks at well over a gigabyte a second, so a scene's pictures come back within a frame or
/// two. Packing runs on a pool thread, so whoever painted the pixels can hand them on at once;
/// until it is done the pixels are kept.
/// </summary>
internal sealed unsafe class PackedPixels : IDisposable
{
    // the packed bytes are freed under it, and copied out for the cache under it
    private readonly object _gate = new();
    private readonly Task _packing;
    // an unpacking begun before the pixels are wanted: native memory the taker frees
    private Task<nint>? _ahead;
    private byte[]? _pixels;
    private byte* _data;
    private int _length;
    private bool _disposed;

    private PackedPixels(byte[] pixels)
    {
        _pixels = pixels;
        UnpackedLength = pixels.Length;
        _packing = Task.Run(Pack);
    }

    private PackedPixels(ReadOnlySpan<byte> packed, int unpackedLength)
    {
        UnpackedLength = unpackedLength;
        _data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, packed.Length));
        packed.CopyTo(new Span<byte>(_data, packed.Length));
        _length = packed.Length;
        _packing = Task.CompletedTask;
    }

    ~PackedPixels() => Free();

    /// <summary>Begins packing the pixels; they must not change afterwards.</summary>
    public static PackedPixels Start(byte[] pixels) => new(pixels);

    /// <summary>Pixels packed before (by <see cref="Start"/>, in an earlier run), copied here; they unpack to <paramref name="unpackedLength"/> bytes.</summary>
    public static PackedPixels FromPacked(ReadOnlySpan<byte> packed, int unpackedLength) => new(packed, unpackedLength);

    /// <summary>Whether the packing is done (and the pixels let go); a packing that failed never is.</summary>
    public bool IsPacked => _packing.IsCompletedSuccessfully;

    /// <summary>The packing, to wait for (it throws what made it fail).</summary>
    public Task Packing => _packing;

    /// <summary>Bytes packed (0 until packed).</summary>
    public int Length => IsPacked ? _length : 0;

    /// <summary>Bytes the pixels take unpacked.</summary>
    public int UnpackedLength { get; }

    /// <summary>Copies the packed bytes into a span exactly <see cref="Length"/> long (once packed).</summary>
    public void CopyPackedTo(Span<byte> target)
    {
        if (!IsPacked) throw new InvalidOperationException("the pixels are not packed yet");
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed || _data is null, this);
            if (target.Length != _length) throw new ArgumentException($"the packed pixels take {_length} bytes, not {target.Length}", nameof(target));
            new ReadOnlySpan<byte>(_data, _length).CopyTo(target);
        }
    }

    /// <summary>Unpacks into a span exactly <see cref="UnpackedLength"/> long, waiting for the packing if need be.</summary>
    public void UnpackInto(Span<byte> target)
    {
        if (target.Length != UnpackedLength) throw new ArgumentException($"the pixels take {UnpackedLength} bytes, not {target.Length}", nameof(target));
        _packing.GetAwaiter().GetResult();
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var source = new UnmanagedMemoryStream(_data, _length);
        using var unpacker = new ZLibStream(source, CompressionMode.Decompress);
        unpacker.ReadExactly(target);
        // the stream must end where the pixels do: anything after is not these pixels
        Span<byte> after = stackalloc byte[1];
        if (unpacker.Read(after) != 0) throw new InvalidDataException($"the packed pixels unpack to more than {UnpackedLength} bytes");
    }

    /// <summary>
    /// Whether the pixels (four bytes each) are all the same one, and which: unpacked a few
    /// kilobytes at a time into a buffer of its own, so most pictures are answered for within their first row.
    /// </summary>
    public bool IsOnePixelRepeated(out int pixel)
    {
        pixel = 0;
        if (UnpackedLength < 4 || UnpackedLength % 4 != 0) return false;
        _packing.GetAwaiter().GetResult();
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var source = new UnmanagedMemoryStream(_data, _length);
        using var unpacker = new ZLibStream(source, CompressionMode.Decompress);
        Span<byte> chunk = stackalloc byte[4096];
        int seen = 0;
        while (seen < UnpackedLength)
        {
            int wanted = Math.Min(chunk.Length, UnpackedLength - seen);
            int read = unpacker.ReadAtLeast(chunk[..wanted], wanted, throwOnEndOfStream: false);
            if (read != wanted) return false;
            ReadOnlySpan<int> pixels = MemoryMarshal.Cast<byte, int>(chunk[..read]);
            if (seen == 0) pixel = pixels[0];
            if (pixels.IndexOfAnyExcept(pixel) >= 0) return false;
            seen += read;
        }
        return true;
    }

    /// <summary>Begins unpacking on a pool thread, for a picture about to be wanted (the first frame's), so <see cref="Unpack"/> then only waits for it.</summary>
    public void BeginUnpacking()
    {
        lock (_gate)
        {
            if (_ahead is not null || _disposed) return;
            _ahead = Task.Run(() => (nint)UnpackToNew());
        }
    }

    /// <summary>
    /// The pixels unpacked into native memory of <see cref="UnpackedLength"/> bytes, which the caller
    /// frees with <see cref="NativeMemory.Free(void*)"/>: the ones begun by <see cref="BeginUnpacking"/>, else unpacked here.
    /// </summary>
    public byte* Unpack()
    {
        Task<nint>? ahead;
        lock (_gate)
        {
            ahead = _ahead;
            _ahead = null;
        }
        return ahead is null ? UnpackToNew() : (byte*)ahead.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Task<nint>? ahead;
        lock (_gate)
        {
            _disposed = true;
            ahead = _ahead;
            _ahead = null;
        }
        // an unpacking begun and never taken gives its memory back when done
        ahead?.ContinueWith(static t => { if (t.IsCompletedSuccessfully) NativeMemory.Free((void*)t.Result); }, TaskScheduler.Default);
        // a packing or unpacking under way finishes with memory that is freed right after
        Task busy = ahead is null ? _packing : Task.WhenAll(_packing, ahead);
        if (busy.IsCompleted) Free();
        else busy.ContinueWith(_ => Free(), TaskScheduler.Default);
        GC.SuppressFinalize(this);
    }

    private byte* UnpackToNew()
    {
        var data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, UnpackedLength));
        try
        {
            UnpackInto(new Span<byte>(data, UnpackedLength));
            return data;
        }
        catch
        {
            NativeMemory.Free(data);
            throw;
        }
    }

    private void Pack()
    {
        byte[] pixels = _pixels!;
        // the fastest level: a third of the time of the default for a packing half again as big, and the start is busy
        var buffer = new MemoryStream(pixels.Length / 8 + 256);
        using (var packer = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true)) packer.Write(pixels);
        int length = (int)buffer.Length;
        var data = (byte*)NativeMemory.Alloc((nuint)Math.Max(1, length));
        buffer.GetBuffer().AsSpan(0, length).CopyTo(new Span<byte>(data, length));
        _data = data;
        _length = length;
        _pixels = null;
    }

    private void Free()
    {
        byte* data;
        lock (_gate)
        {
            data = _data;
            _data = null;
        }
        if (data is not null) NativeMemory.Free(data);
    }
}
