namespace FoodFactory.Engine.Services;

/// <summary>Prints log lines to standard output, errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly object _gate = new();
    private char[] _buffer = new char[256];

    public ConsoleLogSink() : this(Console.Out, Console.Error) { }

    /// <summary>A sink writing to the given writers (tests capture them).</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        _out = output;
        _error = error;
    }

    public void Write(in LogLine line)
    {
        lock (_gate)
        {
            // formatted into a kept buffer: a line written every frame makes no string
            if (_buffer.Length < LogFormat.MaxLength(line)) _buffer = new char[LogFormat.MaxLength(line) * 2];
            int n = LogFormat.FormatInto(line, _buffer);
            TextWriter to = line.Level == LogLevel.Error ? _error : _out;
            to.Write(_buffer, 0, n);
            to.WriteLine();
        }
    }
}
