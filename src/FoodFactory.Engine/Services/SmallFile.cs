using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// Reads one of the files the game keeps (the store and the settings as text, the picture cache
/// as bytes) without trusting what is there: only a regular file of at most the limit is opened. A directory, pipe or device
/// is never opened and a bigger file never read, so start-up can neither hang nor run out of memory.
/// </summary>
public static class SmallFile
{
    /// <summary>1 MiB: far more than the store or the settings ever need.</summary>
    public const int DefaultLimit = 1 << 20;

    public static SmallFileResult Read(string path, int limit = DefaultLimit)
    {
        SmallFileResult result = ReadBytes(path, limit, out byte[] bytes);
        if (result.Status != SmallFileStatus.Read) return result;
        int start = bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? 3 : 0;
        return result with { Text = Encoding.UTF8.GetString(bytes, start, bytes.Length - start) };
    }

    /// <summary>The same guarded read for a file that is not text: its bytes, exactly as many as it holds (empty unless read).</summary>
    public static SmallFileResult ReadBytes(string path, int limit, out byte[] bytes)
    {
        bytes = [];
        if (!PosixFiles.TryInspect(path, out FileKind kind, out long size, out string? refused)) (kind, size) = AsDotNetSees(path);
        if (refused is not null) return Failed(SmallFileStatus.Unreadable, FileKind.Other, $"cannot be read ({refused})");
        switch (kind)
        {
            case FileKind.Missing: return new SmallFileResult(SmallFileStatus.Missing, kind, "", "does not exist");
            case FileKind.Regular: break;
            default: return Failed(SmallFileStatus.NotRegular, kind, $"is {Describe(kind)}, not a regular file");
        }
        if (size > limit) return TooBig(size, limit);
        // an empty file has nothing to read; where the type is unknown a pipe also looks empty, and is not opened either
        if (size == 0) return new SmallFileResult(SmallFileStatus.Read, kind, "", "");
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
            byte[] read = new byte[size];
            int n = 0, got;
            while (n < read.Length && (got = stream.Read(read, n, read.Length - n)) > 0) n += got;
            // one byte more than was there tells a file that grew since it was looked at
            Span<byte> more = stackalloc byte[1];
            if (n == read.Length && stream.Read(more) > 0)
                return n + 1L > limit ? TooBig(n + 1L, limit) : Failed(SmallFileStatus.Unreadable, kind, "cannot be read (it grew while it was read)");
            if (n < read.Length) Array.Resize(ref read, n);
            bytes = read;
            return new SmallFileResult(SmallFileStatus.Read, kind, "", "");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(SmallFileStatus.Unreadable, kind, $"cannot be read ({e.Message})");
        }
    }

    private static (FileKind, long) AsDotNetSees(string path)
    {
        if (Directory.Exists(path)) return (FileKind.Directory, 0);
        var file = new FileInfo(path);
        return file.Exists ? (FileKind.Regular, file.Length) : (FileKind.Missing, 0);
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a directory",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "something other than a file",
    };

    private static SmallFileResult TooBig(long size, int limit) => Failed(SmallFileStatus.TooBig, FileKind.Regular,
        $"is {size.ToString(CultureInfo.InvariantCulture)} bytes, more than the {limit.ToString(CultureInfo.InvariantCulture)} read");

    private static SmallFileResult Failed(SmallFileStatus status, FileKind kind, string problem) => new(status, kind, "", problem);
}
