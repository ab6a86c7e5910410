using System.Diagnostics;
using System.Globalization;

namespace FoodFactory.Engine.Services;

/// <summary>
/// Replaces a file all at once: the new bytes go to a temp file in the same folder (named after
/// the file and this process), flushed to the disk, renamed over the old file, and the folder
/// synced, so a crash or a power cut leaves the old file or the new one, never half of one.
/// </summary>
public static class AtomicFile
{
    /// <summary>Writes <paramref name="bytes"/> as the whole of <paramref name="path"/>, making its folder if need be; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, leaving no temp file, when it cannot.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string temp = TempPath(path);
        try
        {
            Directory.CreateDirectory(folder);
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            // the rename lives in the folder: without this a power cut can still bring back the old file
            PosixFiles.SyncFolder(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { /* the temp file may not exist */ }
            throw;
        }
    }

    /// <summary>The temp file this process writes <paramref name="path"/> through.</summary>
    public static string TempPath(string path) => $"{path}.{Environment.ProcessId.ToString(CultureInfo.InvariantCulture)}.tmp";

    /// <summary>
    /// Removes the temp files of <paramref name="path"/> that a write cut short by a crash or a kill
    /// left behind, but not one of another game still running (it may be mid-write); returns how many.
    /// </summary>
    public static int RemoveStaleTempFiles(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!, name = Path.GetFileName(path);
        string[] temps;
        try { temps = Directory.GetFiles(folder, name + ".*.tmp"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
        int removed = 0;
        foreach (string temp in temps)
        {
            if (BelongsToAnotherRunningGame(temp, name)) continue;
            try
            {
                File.Delete(temp);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* tried again next start */ }
        }
        return removed;
    }

    private static bool BelongsToAnotherRunningGame(string temp, string name)
    {
        string tempName = Path.GetFileName(temp);
        ReadOnlySpan<char> id = tempName.AsSpan(name.Length + 1, tempName.Length - name.Length - ".tmp".Length - 1);
        if (!int.TryParse(id, NumberStyles.None, CultureInfo.InvariantCulture, out int pid) || pid == Environment.ProcessId) return false;
        try
        {
            using Process other = Process.GetProcessById(pid);
            return !other.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException) { return false; }
    }
}
