using System.IO.Compression;
using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// A picture's pixels, every level, compressed outside the managed heap: what its texture is made
/// again from after it has left the GPU. Painted art is mostly flat colour and packs about twelve
/// to one (the whole game's 97 MB into 8 MB), and unpacks at well over a gigabyte a second, so a
/// scene's pictures come back within a frame or two. Packing runs on a pool thread, so whoever
/// painted the pixels can hand them on at once; until it is done the pixels are kept.
/// </summary>
internal sealed unsafe class PackedPixels : IDisposable
{
    private readonly Task _packing;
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

    ~PackedPixels() => Free();

    /// <summary>Begins packing the pixels; they must not change afterwards.</summary>
    public static PackedPixels Start(byte[] pixels) => new(pixels);

    /// <summary>Whether the packing is done (and the pixels let go); a packing that failed never is.</summary>
    public bool IsPacked => _packing.IsCompletedSuccessfully;

    /// <summary>Bytes packed (0 until packed).</summary>
    public int Length => IsPacked ? _length : 0;

    /// <summary>Bytes the pixels take unpacked.</summary>
    public int UnpackedLength { get; }

    /// <summary>Unpacks into a span exactly <see cref="UnpackedLength"/> long, waiting for the packing if need be.</summary>
    public void UnpackInto(Span<byte> target)
    {
        if (target.Length != UnpackedLength) throw new ArgumentException($"the pixels take {UnpackedLength} bytes, not {target.Length}", nameof(target));
        _packing.GetAwaiter().GetResult();
        ObjectDisposedException.ThrowIf(_disposed, this);
        using var source = new UnmanagedMemoryStream(_data, _length);
        using var unpacker = new ZLibStream(source, CompressionMode.Decompress);
        unpacker.ReadExactly(target);
    }

    public void Dispose()
    {
        _disposed = true;
        // a packing under way finishes into memory that is freed right after
        if (_packing.IsCompleted) Free();
        else _packing.ContinueWith(_ => Free(), TaskScheduler.Default);
        GC.SuppressFinalize(this);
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
        byte* data = _data;
        _data = null;
        if (data is not null) NativeMemory.Free(data);
    }
}
