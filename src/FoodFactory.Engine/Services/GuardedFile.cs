using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The one way the game reads a file (the store, the settings, the window's placement, a cached
/// picture): without trusting what is there. Only a regular file of at most the limit is read. Its
/// type is looked at before it is opened, and again on what was opened; a symbolic link, directory,
/// pipe or device is never read and a bigger file never loaded, and the open itself cannot wait on
/// a pipe, so start-up can neither hang nor run out of memory.
/// </summary>
public static class GuardedFile
{
    /// <summary>1 MiB: far more than the store or the settings ever need.</summary>
    public const int DefaultLimit = 1 << 20;

    /// <summary>The file's text (UTF-8, a leading byte-order mark dropped), or why it was not read.</summary>
    public static GuardedRead ReadText(string path, int limit = DefaultLimit)
    {
        GuardedRead read = ReadBytes(path, limit);
        if (read.Status != GuardedReadStatus.Read) return read;
        byte[] b = read.Bytes;
        int start = b.Length >= 3 && b[0] == 0xEF && b[1] == 0xBB && b[2] == 0xBF ? 3 : 0;
        return read with { Text = Encoding.UTF8.GetString(b, start, b.Length - start) };
    }

    /// <summary>The file's bytes, or why they were not read.</summary>
    public static GuardedRead ReadBytes(string path, int limit = DefaultLimit)
    {
        if (!PosixFiles.TryInspect(path, out FileKind kind, out long size, out string? refused)) return ReadWithDotNet(path, limit);
        if (refused is not null) return Failed(GuardedReadStatus.Unreadable, FileKind.Other, $"cannot be read ({refused})");
        if (Refusal(kind, size, limit) is { } before) return before;
        using SafeFileHandle? handle = PosixFiles.OpenForReading(path, out kind, out size, out string? error);
        if (handle is null)
        {
            if (error is not null) return Failed(GuardedReadStatus.Unreadable, kind, $"cannot be read ({error})");
            return kind == FileKind.Link ? NotRegular(kind) : Missing();
        }
        // what was opened may not be what was looked at a moment before
        if (Refusal(kind, size, limit) is { } after) return after;
        try { return ReadAll(handle, size, limit); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(GuardedReadStatus.Unreadable, kind, $"cannot be read ({e.Message})");
        }
    }

    private static GuardedRead? Refusal(FileKind kind, long size, int limit) => kind switch
    {
        FileKind.Missing => Missing(),
        FileKind.Regular when size > limit => TooBig(size, limit),
        FileKind.Regular => null,
        _ => NotRegular(kind),
    };

    // one byte more than the size tells a file that grew since it was looked at
    private static GuardedRead ReadAll(SafeFileHandle handle, long size, int limit)
    {
        byte[] bytes = new byte[Math.Min(size, limit) + 1];
        int n = 0, got;
        while (n < bytes.Length && (got = RandomAccess.Read(handle, bytes.AsSpan(n), n)) > 0) n += got;
        if (n > limit) return TooBig(n, limit);
        Array.Resize(ref bytes, n);
        return new GuardedRead(GuardedReadStatus.Read, FileKind.Regular, bytes, "", "");
    }

    // where the system cannot say what a path is without opening it (not Linux, or an old C library)
    private static GuardedRead ReadWithDotNet(string path, int limit)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.LinkTarget is not null) return NotRegular(FileKind.Link);
            if (Directory.Exists(path)) return NotRegular(FileKind.Directory);
            if (!file.Exists) return Missing();
            if (file.Length > limit) return TooBig(file.Length, limit);
            // a pipe also looks empty here, and is not opened either
            if (file.Length == 0) return new GuardedRead(GuardedReadStatus.Read, FileKind.Regular, [], "", "");
            using SafeFileHandle handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return ReadAll(handle, file.Length, limit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(GuardedReadStatus.Unreadable, FileKind.Other, $"cannot be read ({e.Message})");
        }
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a directory",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        FileKind.Link => "a symbolic link",
        _ => "something other than a file",
    };

    private static GuardedRead Missing() => Failed(GuardedReadStatus.Missing, FileKind.Missing, "does not exist");

    private static GuardedRead NotRegular(FileKind kind) =>
        Failed(GuardedReadStatus.NotRegular, kind, $"is {Describe(kind)}, not a regular file");

    private static GuardedRead TooBig(long size, int limit) => Failed(GuardedReadStatus.TooBig, FileKind.Regular,
        $"is {size.ToString(CultureInfo.InvariantCulture)} bytes, more than the {limit.ToString(CultureInfo.InvariantCulture)} read");

    private static GuardedRead Failed(GuardedReadStatus status, FileKind kind, string problem) => new(status, kind, [], "", problem);
}
