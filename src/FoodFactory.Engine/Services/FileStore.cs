using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The persistent store on disk: 32-bit integers by key in a text file (see <see cref="StoreFormat"/>).
/// Changes are kept in memory and written by <see cref="Save"/>, which the window calls once a
/// frame and at quit, so a burst of changes costs one write. A write is atomic: temp file in the
/// same folder, flushed, renamed over, folder synced.
/// A file that is damaged or could not be read (unreadable, not a regular file, too big) is moved
/// aside and logged, and the game starts from defaults; if it cannot be moved aside nothing is
/// written for the whole run, so the file is never overwritten by a store that did not read it.
/// Thread-safe, since ad networks may report rewards from their own threads.
/// </summary>
public sealed class FileStore : IStore
{
    public const string FileName = "store.txt";

    /// <summary>A bigger file is no store this game wrote: it is set aside unread.</summary>
    public const int MaxFileBytes = SmallFile.DefaultLimit;

    private readonly object _gate = new();
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly GameLog? _log;
    private bool _dirty;
    // the last write failed: wait for the next change before trying again, and say so only once
    private bool _writeFailed;
    private bool _failureLogged;
    // a file that was not read is still in place: any write would destroy it
    private bool _keepFileAsItIs;

    /// <summary>Opens (or starts) the store file in <paramref name="folder"/>.</summary>
    public FileStore(string folder, GameLog? log = null)
    {
        _log = log;
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        RemoveStaleTempFiles();
        Load();
    }

    /// <summary>The store in the user's data folder.</summary>
    public static FileStore InDataFolder(GameLog? log = null) => new(DataFolder.Path, log);

    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>Whether saving is off for this run because a file that was not read could not be moved aside.</summary>
    public bool KeepsFileAsItIs
    {
        get { lock (_gate) return _keepFileAsItIs; }
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _values.TryGetValue(key, out int v) ? v : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out int old) && old == value) return;
            _values[key] = value;
            _dirty = true;
            _writeFailed = false;
        }
    }

    /// <summary>Writes the values if they changed since the last write.</summary>
    public void Save()
    {
        lock (_gate)
        {
            if (!_dirty || _writeFailed || _keepFileAsItIs) return;
            WriteFile();
        }
    }

    // a save cut short by a crash or a kill leaves its temp file behind; another game still running may be mid-save
    private void RemoveStaleTempFiles()
    {
        int removed = AtomicFile.RemoveStaleTempFiles(FilePath);
        if (removed > 0) _log?.Info($"store: removed {removed} temp file(s) left by an interrupted save");
    }

    private void Load()
    {
        SmallFileResult file = SmallFile.Read(FilePath, MaxFileBytes);
        switch (file.Status)
        {
            case SmallFileStatus.Missing:
                // a new store gets its file at the first save
                _dirty = true;
                return;
            case SmallFileStatus.Read:
                if (StoreFormat.TryRead(file.Text, _values, out int badLine)) return;
                _values.Clear();
                SetAside($"is damaged (line {badLine})", "damaged", file.Kind);
                return;
            default:
                SetAside(file.Problem, "unread", file.Kind);
                return;
        }
    }

    private void SetAside(string problem, string label, FileKind kind)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.{label}-{stamp}";
        for (int n = 2; Path.Exists(aside); n++) aside = $"{FilePath}.{label}-{stamp}-{n}";
        try
        {
            if (kind == FileKind.Directory) Directory.Move(FilePath, aside);
            else File.Move(FilePath, aside);
            PosixFiles.SyncFolder(Folder);
            _dirty = true;
            _log?.Error($"store: \"{FilePath}\" {problem}; moved to \"{aside}\", starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _keepFileAsItIs = true;
            _log?.Error($"store: \"{FilePath}\" {problem} and could not be moved aside ({e.Message}); " +
                "starting from defaults, and nothing is saved this run so the file stays as it is");
        }
    }

    // caller holds the lock
    private void WriteFile()
    {
        try
        {
            AtomicFile.Write(FilePath, Encoding.UTF8.GetBytes(StoreFormat.Write(_values)));
            _dirty = false;
            _failureLogged = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writeFailed = true;
            // a full or read-only disk keeps the values in memory; say so once, not on every write
            if (!_failureLogged) _log?.Error($"store: cannot write \"{FilePath}\" ({e.Message}); values are kept for this run only");
            _failureLogged = true;
        }
    }
}
