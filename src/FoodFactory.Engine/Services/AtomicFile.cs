using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The one way the game writes a file (the store, the window's placement, a cached picture): a
/// temp file beside it, created new (never an existing file, never through a link planted under its
/// name), written, flushed, renamed over the file and the folder synced, so a crash leaves the old
/// file or the new one and nothing outside the folder is ever touched. A temp file is named after
/// the run that writes it (<see cref="GameInstance"/>), so the next start can tell one left by a
/// crash from one a running game is still writing.
/// </summary>
public static class AtomicFile
{
    /// <summary>Names tried for the temp file before giving up (another name is taken only when one is already there).</summary>
    public const int TempNamesTried = 8;

    /// <summary>Writes <paramref name="bytes"/> as the whole of the file. Throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it cannot, and then the file is as it was.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string file = Path.GetFullPath(path);
        string folder = Path.GetDirectoryName(file)!;
        Directory.CreateDirectory(folder);
        for (int attempt = 0; ; attempt++)
        {
            string temp = TempPath(file, attempt);
            FileStream stream;
            // something already there under this name (a leftover, a planted link) is left alone: the next name is tried
            try { stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None); }
            catch (IOException) when (attempt < TempNamesTried - 1 && (File.Exists(temp) || Directory.Exists(temp))) { continue; }
            try
            {
                using (stream)
                {
                    stream.Write(bytes);
                    stream.Flush(flushToDisk: true);
                }
                File.Move(temp, file, overwrite: true);
            }
            catch (Exception)
            {
                try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* removed at the next start */ }
                throw;
            }
            // the rename lives in the folder: without this a power cut can still bring back the old file
            PosixFiles.SyncFolder(folder);
            return;
        }
    }

    /// <summary>Writes the text in UTF-8 (no byte-order mark) as <see cref="Write"/> does.</summary>
    public static void WriteText(string path, string text) => Write(path, new UTF8Encoding(false).GetBytes(text));

    /// <summary>The temp file the given try of a write of <paramref name="path"/> uses, e.g. "store.txt.4242-1234567.tmp".</summary>
    public static string TempPath(string path, int attempt = 0) => attempt == 0
        ? $"{path}.{GameInstance.Id}.tmp"
        : string.Create(CultureInfo.InvariantCulture, $"{path}.{GameInstance.Id}-{attempt}.tmp");

    /// <summary>
    /// Removes the temp files of <paramref name="fileName"/> (of every file, with "*") in the folder
    /// that no running game is writing: left by a crash or a kill, or by an older version of the
    /// game. Links are removed, never followed. Returns how many went.
    /// </summary>
    public static int RemoveLeftovers(string folder, string fileName = "*")
    {
        string[] temps;
        try { temps = Directory.GetFiles(folder, fileName + ".*.tmp"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return 0; }
        int removed = 0;
        foreach (string temp in temps)
        {
            if (GameInstance.IsRunning(Writer(Path.GetFileName(temp)))) continue;
            try
            {
                File.Delete(temp);
                removed++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { /* tried again next start */ }
        }
        return removed;
    }

    // "store.txt.4242-1234567-2.tmp" was written by "4242-1234567"
    private static string Writer(string tempName)
    {
        string stem = tempName[..^".tmp".Length];
        string mark = stem[(stem.LastIndexOf('.') + 1)..];
        int first = mark.IndexOf('-');
        int second = first < 0 ? -1 : mark.IndexOf('-', first + 1);
        return second < 0 ? mark : mark[..second];
    }
}
