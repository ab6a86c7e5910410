using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The picture cache's only way to its file: the game's guarded read (a regular file within the
/// size cap, its type looked at before it is opened, so a pipe never blocks the start) and its
/// atomic write (temp file, flushed, renamed over, folder synced). Kept in one place so that the
/// cache reads and writes as every other file of the game does.
/// </summary>
internal static class PictureCacheFile
{
    public static SmallFileResult Read(string path, int limit, out byte[] bytes) => SmallFile.ReadBytes(path, limit, out bytes);

    /// <summary>Replaces the file whole; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it cannot.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // a write cut short by a kill leaves its temp file: the next one clears it away
        AtomicFile.RemoveStaleTempFiles(path);
        AtomicFile.Write(path, bytes);
    }
}
