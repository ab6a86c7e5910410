using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// The persistent store on disk: 32-bit integers by key in a text file (see <see cref="StoreFormat"/>),
/// rewritten atomically on every change (temp file in the same folder, flushed, renamed over).
/// A damaged file is moved aside, logged, and the game starts from defaults. Thread-safe, since ad
/// networks may report rewards from their own threads.
/// </summary>
public sealed class FileStore : IStore
{
    public const string FileName = "store.txt";

    private readonly object _gate = new();
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);
    private readonly GameLog? _log;
    private bool _writeFailing;

    /// <summary>Opens (or starts) the store file in <paramref name="folder"/>, creating the folder.</summary>
    public FileStore(string folder, GameLog? log = null)
    {
        _log = log;
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        Load();
    }

    /// <summary>The store in the user's data folder.</summary>
    public static FileStore InDataFolder(GameLog? log = null) => new(DataFolder.Path, log);

    public string Folder { get; }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (_gate) return _values.TryGetValue(key, out int v) ? v : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        lock (_gate)
        {
            if (_values.TryGetValue(key, out int old) && old == value && !_writeFailing) return;
            _values[key] = value;
            WriteFile();
        }
    }

    public void Save()
    {
        lock (_gate) WriteFile();
    }

    private void Load()
    {
        string text;
        try
        {
            if (!File.Exists(FilePath)) return;
            text = File.ReadAllText(FilePath, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Error($"store: cannot read \"{FilePath}\" ({e.Message}); starting from defaults");
            return;
        }
        if (StoreFormat.TryRead(text, _values, out int badLine)) return;

        _values.Clear();
        string aside = $"{FilePath}.damaged-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture)}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.damaged-{DateTime.UtcNow:yyyyMMdd'T'HHmmss'Z'}-{n}";
        try
        {
            File.Move(FilePath, aside);
            _log?.Error($"store: \"{FilePath}\" is damaged (line {badLine}); moved to \"{aside}\", starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log?.Error($"store: \"{FilePath}\" is damaged (line {badLine}) and could not be moved aside ({e.Message}); starting from defaults");
        }
    }

    // caller holds the lock
    private void WriteFile()
    {
        string temp = $"{FilePath}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            byte[] bytes = Encoding.UTF8.GetBytes(StoreFormat.Write(_values));
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            _writeFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { /* the temp file may not exist */ }
            // a full or read-only disk keeps the values in memory; say so once, not on every write
            if (!_writeFailing) _log?.Error($"store: cannot write \"{FilePath}\" ({e.Message}); values are kept for this run only");
            _writeFailing = true;
        }
    }
}
