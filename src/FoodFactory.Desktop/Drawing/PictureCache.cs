using System.Diagnostics;
using System.Globalization;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The game's painted pictures, and its typeface's atlas, kept between starts, packed, in one file
/// of the cache folder: a start that finds them for this build reads them instead of painting (the
/// first frame then waits only for its own pictures to unpack), and a start that paints them
/// writes them once it has them all. The file is never trusted: one that is missing, damaged, foreign, out of date or
/// not a regular file is passed over with one line in the log, the pictures are painted, and the
/// file is replaced whole. Deleting it is always safe.
/// </summary>
internal sealed class PictureCache
{
    public const string FileName = "pictures.cache";

    /// <summary>A bigger file is no cache this game wrote (the whole game's pictures pack into about 8 MB).</summary>
    public const int MaxFileBytes = 256 << 20;

    private readonly GameLog _log;

    /// <param name="folder">the cache folder (made when first written)</param>
    /// <param name="log">where the cache says what it did</param>
    /// <param name="fingerprint">what painted the pictures; this build's unless told otherwise</param>
    public PictureCache(string folder, GameLog log, string? fingerprint = null)
    {
        _log = log;
        FilePath = Path.Combine(folder, FileName);
        Fingerprint = fingerprint ?? PictureFingerprint.OfThisBuild();
    }

    public string FilePath { get; }

    public string Fingerprint { get; }

    /// <summary>
    /// The pictures of these recipes as this build painted them, when the cache holds exactly
    /// those; else null, the log saying why the pictures are painted.
    /// </summary>
    public CachedArt? TryRead(IReadOnlyList<SpriteRecipe> recipes)
    {
        var clock = Stopwatch.StartNew();
        // the game's guarded read: a regular file within the cap, looked at before it is opened, so a pipe never holds up the start
        GuardedRead file = GuardedFile.ReadBytes(FilePath, MaxFileBytes);
        switch (file.Status)
        {
            case GuardedReadStatus.Missing:
                _log.Info($"picture cache: none yet at \"{FilePath}\"; painting the pictures");
                return null;
            case GuardedReadStatus.Read:
                break;
            default:
                _log.Warning($"picture cache: \"{FilePath}\" {file.Problem}; painting the pictures");
                return null;
        }
        byte[] bytes = file.Bytes;
        (List<PackedArt> Pictures, PackedLettering Lettering)? read = null;
        PaintedTypeface? lettering = null;
        string problem;
        bool stale;
        // whatever is in the file, the game starts: a fault found reading it is one more reason to paint
        try
        {
            read = PictureCacheFormat.Read(bytes, Fingerprint, recipes, Typeface.All.Count, out problem, out stale);
            lettering = read?.Lettering.Unpacked();
        }
        catch (Exception e)
        {
            if (read is { } got)
            {
                foreach (PackedArt art in got.Pictures) art.Pixels.Dispose();
                got.Lettering.Pixels.Dispose();
            }
            (read, problem, stale) = (null, $"could not be read ({e.GetType().Name}: {e.Message})", false);
        }
        // the atlas goes up unpacked; its packed copy was only the way here
        read?.Lettering.Pixels.Dispose();
        if (read is not { Pictures: var pictures } || lettering is null)
        {
            string line = $"picture cache: \"{FilePath}\" {problem}; painting the pictures again";
            if (stale) _log.Info(line);
            else _log.Warning(line);
            return null;
        }
        _log.Info(string.Create(CultureInfo.InvariantCulture,
            $"picture cache: {pictures.Count} pictures ({bytes.Length / 1048576.0:0.0} MB) read from \"{FilePath}\" in {clock.Elapsed.TotalMilliseconds:0} ms"));
        return new CachedArt(pictures, lettering);
    }

    /// <summary>Writes the pictures and the typeface's atlas (once their packing is done) on a pool thread, replacing the cache whole; the task never fails.</summary>
    public Task SaveAsync(IReadOnlyList<PackedArt> pictures, PackedLettering lettering) => Task.Run(() =>
    {
        // the cache is only ever a help: whatever goes wrong writing it, the game goes on without
        try { Save(pictures, lettering); }
        catch (Exception e) { _log.Error($"picture cache: nothing written ({e.GetType().Name}: {e.Message})"); }
    });

    /// <summary>Writes the pictures and the atlas, waiting for their packing, replacing the cache whole; a failure to write is logged, never thrown.</summary>
    public void Save(IReadOnlyList<PackedArt> pictures, PackedLettering lettering)
    {
        var clock = Stopwatch.StartNew();
        // a write cut short by a kill leaves its temp file: the next one clears it away
        AtomicFile.RemoveLeftovers(Path.GetDirectoryName(FilePath)!, FileName);
        string? problem = null;
        long length = 0;
        PictureCacheFormat.Write(Fingerprint, pictures, lettering, file =>
        {
            length = file.Length;
            try { AtomicFile.Write(FilePath, file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { problem = e.Message; }
        });
        if (problem is not null)
        {
            _log.Warning($"picture cache: cannot write \"{FilePath}\" ({problem}); the pictures are painted again next start");
            return;
        }
        _log.Info(string.Create(CultureInfo.InvariantCulture,
            $"picture cache: {pictures.Count} pictures ({length / 1048576.0:0.0} MB) written to \"{FilePath}\" in {clock.Elapsed.TotalMilliseconds:0} ms"));
    }
}
