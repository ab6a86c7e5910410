using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// Writes log lines to a file (by default FoodFactory.log in the data folder). The previous run's
/// log is kept beside it as FoodFactory.log.1. A file that reaches its size cap starts again, the
/// full one becoming FoodFactory.log.1, so a line written every frame cannot fill the disk. The
/// file is always created new, so a link planted under its name is moved aside with the old log
/// and never written through. If the file cannot be written the sink goes quiet rather than
/// stopping the game.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const string FileName = "FoodFactory.log";

    /// <summary>The size at which the log file starts again.</summary>
    public const long DefaultMaxBytes = 8L * 1024 * 1024;

    private readonly object _gate = new();
    private readonly long _maxBytes;
    private StreamWriter? _writer;
    private char[] _buffer = new char[256];

    public FileLogSink(string path, long maxBytes = DefaultMaxBytes)
    {
        FilePath = path;
        _maxBytes = maxBytes;
        try
        {
            string? folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            _writer = StartFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log file \"{path}\" cannot be written: {e.Message}");
        }
    }

    /// <summary>The log file in the user's data folder.</summary>
    public static FileLogSink InDataFolder() => new(Path.Combine(DataFolder.Path, FileName));

    public string FilePath { get; }

    /// <summary>False once the file could not be opened or written.</summary>
    public bool IsWriting => _writer is not null;

    public void Write(in LogLine line)
    {
        lock (_gate)
        {
            if (_writer is null) return;
            try
            {
                // formatted into a kept buffer: a line written every frame makes no string
                if (_buffer.Length < LogFormat.MaxLength(line)) _buffer = new char[LogFormat.MaxLength(line) * 2];
                int n = LogFormat.FormatInto(line, _buffer);
                _writer.Write(_buffer, 0, n);
                _writer.WriteLine();
                if (_writer.BaseStream.Position >= _maxBytes)
                {
                    _writer.Dispose();
                    _writer = StartFile();
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _writer = null;
                Console.Error.WriteLine($"log file \"{FilePath}\" stopped: {e.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    // what the file held so far becomes the ".1" file (a rename: a link is moved, not followed)
    private StreamWriter StartFile()
    {
        if (File.Exists(FilePath)) File.Move(FilePath, FilePath + ".1", overwrite: true);
        return new StreamWriter(new FileStream(FilePath, FileMode.CreateNew, FileAccess.Write, FileShare.Read), new UTF8Encoding(false))
        {
            AutoFlush = true,
            NewLine = "\n",
        };
    }
}
