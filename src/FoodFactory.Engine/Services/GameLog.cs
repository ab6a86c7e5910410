namespace FoodFactory.Engine.Services;

/// <summary>
/// The game's log: exact texts, kept as a list (tests read it) and passed to sinks.
/// Texts are written as they are, leading and trailing blanks included.
/// </summary>
public sealed class GameLog
{
    private readonly List<LogLine> _lines = new();
    private readonly List<ILogSink> _sinks = new();
    private readonly int _capacity;
    private readonly object _gate = new();
    private long _written;

    /// <param name="capacity">lines kept in memory; older ones are dropped (sinks still get all)</param>
    public GameLog(int capacity = 100_000) => _capacity = capacity;

    public IReadOnlyList<LogLine> Lines => _lines;

    /// <summary>Supplies the scene index and time stamped on each line.</summary>
    public Func<(int Scene, float Time)>? Clock { get; set; }

    public void AddSink(ILogSink sink)
    {
        lock (_gate) _sinks.Add(sink);
    }

    /// <summary>Adds a sink that first gets the lines kept so far, so it misses none.</summary>
    public void AddSinkWithHistory(ILogSink sink)
    {
        lock (_gate)
        {
            for (int i = 0; i < _lines.Count; i++) sink.Write(_lines[i]);
            _sinks.Add(sink);
        }
    }

    public void RemoveSink(ILogSink sink)
    {
        lock (_gate) _sinks.Remove(sink);
    }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    public void Clear()
    {
        lock (_gate) _lines.Clear();
    }

    public int Count(string text)
    {
        int n = 0;
        lock (_gate)
            for (int i = 0; i < _lines.Count; i++) if (_lines[i].Text == text) n++;
        return n;
    }

    public bool Contains(string text) => Count(text) > 0;

    /// <summary>Lines written since the log began, those dropped for room included: a cursor for <see cref="WrittenSince"/>.</summary>
    public long Written
    {
        get
        {
            lock (_gate) return _written;
        }
    }

    /// <summary>
    /// Whether a line with exactly this text was written after the cursor; the cursor moves to the
    /// end, so waiting for a line frame after frame looks at each line once.
    /// </summary>
    public bool WrittenSince(ref long cursor, string text)
    {
        lock (_gate)
        {
            long first = _written - _lines.Count;
            bool found = false;
            for (long i = Math.Max(cursor, first); i < _written && !found; i++) found = _lines[(int)(i - first)].Text == text;
            cursor = _written;
            return found;
        }
    }

    /// <summary>A snapshot of the error lines.</summary>
    public IEnumerable<LogLine> Errors
    {
        get
        {
            lock (_gate) return _lines.FindAll(static l => l.Level == LogLevel.Error);
        }
    }

    private void Write(LogLevel level, string text)
    {
        (int scene, float time) = Clock?.Invoke() ?? (-1, 0f);
        var line = new LogLine(level, text, scene, time);
        // ad networks may report from their own threads
        lock (_gate)
        {
            // drop a tenth at once when full, so a long run does not shift the whole list per line
            if (_lines.Count >= _capacity) _lines.RemoveRange(0, Math.Max(1, _capacity / 10));
            _lines.Add(line);
            _written++;
            for (int i = 0; i < _sinks.Count; i++) _sinks[i].Write(line);
        }
    }
}
