using BenchmarkDotNet.Attributes;
using FoodFactory.Engine.Services;

namespace FoodFactory.Benchmarks;

/// <summary>
/// A log line written every frame (the drive's road offset) through the window's two sinks, the
/// console and the log file: it must cost no allocation, or the game allocates every frame.
/// </summary>
[MemoryDiagnoser]
public class LogSinkBenchmarks
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-logbench-").FullName;
    private ConsoleLogSink _console = null!;
    private FileLogSink _file = null!;
    private LogLine _line;

    [GlobalSetup]
    public void Setup()
    {
        _console = new ConsoleLogSink(TextWriter.Null, TextWriter.Null);
        _file = new FileLogSink(Path.Combine(_folder, "bench.log"));
        _line = new LogLine(LogLevel.Info, "newpos12.34", 8, 12.3456f);
        _console.Write(_line);
        _file.Write(_line);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _file.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void Console() => _console.Write(_line);

    [Benchmark]
    public void File() => _file.Write(_line);
}
