using System.Globalization;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The persistent store on disk: 32-bit integers by key in a text file (see <see cref="StoreFormat"/>).
/// Changes are kept in memory and written by <see cref="Save"/>, which the window calls once a
/// frame and at quit, so a burst of changes costs one write, through <see cref="AtomicFile"/>.
/// A damaged line is skipped and the good ones kept (the coins survive one torn line); the damaged
/// file is moved aside and logged. A file that could not be read (unreadable, too big, not a
/// regular file: a symbolic link too, whose target is never written) is moved aside and logged,
/// and the game starts from defaults. If a file cannot be moved aside nothing is written for the
/// whole run, so it is never overwritten by a store that did not read it whole.
/// Thread-safe, since ad networks may report rewards from their own threads.
/// </summary>
public sealed class FileStore : IStore
{
    public const string FileName = "store.txt";

    /// <summary>A bigger file is no store this game wrote: it is set aside unread.</summary>
    public const int MaxFileBytes = GuardedFile.DefaultLimit;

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
        // a save cut short by a crash or a kill leaves its temp file behind; another game still running may be mid-save
        int removed = AtomicFile.RemoveLeftovers(folder, FileName);
        if (removed > 0) _log?.Info($"store: removed {removed} temp file(s) left by an interrupted save");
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

    private void Load()
    {
        GuardedRead file = GuardedFile.ReadText(FilePath, MaxFileBytes);
        switch (file.Status)
        {
            case GuardedReadStatus.Missing:
                // a new store gets its file at the first save
                _dirty = true;
                return;
            case GuardedReadStatus.Read:
                int bad = StoreFormat.Read(file.Text, _values, out int first);
                if (bad == 0) return;
                string skipped = bad == 1 ? $"line {first} skipped" : $"{bad} lines skipped, the first line {first}";
                SetAside($"is damaged ({skipped})", "damaged", file.Kind, $"keeping the {_values.Count} value(s) of its good lines");
                return;
            default:
                SetAside(file.Problem, "unread", file.Kind, "starting from defaults");
                return;
        }
    }

    private void SetAside(string problem, string label, FileKind kind, string after)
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
            _log?.Error($"store: \"{FilePath}\" {problem}; moved to \"{aside}\", {after}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _keepFileAsItIs = true;
            _log?.Error($"store: \"{FilePath}\" {problem} and could not be moved aside ({e.Message}); " +
                $"{after}, and nothing is saved this run so the file stays as it is");
        }
    }

    // caller holds the lock
    private void WriteFile()
    {
        try
        {
            AtomicFile.WriteText(FilePath, StoreFormat.Write(_values));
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
