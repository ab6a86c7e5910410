namespace FoodFactory.Engine.Services;

/// <summary>Prints log lines to standard output, errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter _out;
    private readonly TextWriter _error;
    private readonly object _gate = new();

    public ConsoleLogSink() : this(Console.Out, Console.Error) { }

    /// <summary>A sink writing to the given writers (tests capture them).</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        _out = output;
        _error = error;
    }

    public void Write(in LogLine line)
    {
        string text = LogFormat.Format(line);
        lock (_gate) (line.Level == LogLevel.Error ? _error : _out).WriteLine(text);
    }
}
