namespace FoodFactory.Engine.Services;

/// <summary>Somewhere log lines go besides the in-memory list (standard output, a file).</summary>
public interface ILogSink
{
    void Write(in LogLine line);
}
