using System.Globalization;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>
/// A play script's view of the game's log: prints every line as it is written (with its scene and
/// scene time) and counts the lines since the last mark and the errors since the start.
/// </summary>
public sealed class ScriptLog(TextWriter output) : ILogSink
{
    private readonly object _gate = new();
    private readonly List<string> _sinceMark = new();
    private readonly List<string> _errors = new();

    /// <summary>True once a mark was set (for the wording of a failed check).</summary>
    public bool Marked { get; private set; }

    public void Write(in LogLine line)
    {
        output.WriteLine(Format(line));
        lock (_gate)
        {
            _sinceMark.Add(line.Text);
            if (line.Level == LogLevel.Error) _errors.Add(line.Text);
        }
    }

    public void Mark()
    {
        lock (_gate) _sinceMark.Clear();
        Marked = true;
    }

    /// <summary>Lines with exactly this text since the last mark (or the start).</summary>
    public int CountSinceMark(string text)
    {
        int n = 0;
        lock (_gate)
            foreach (string t in _sinceMark) if (t == text) n++;
        return n;
    }

    /// <summary>The error lines since the start of the run.</summary>
    public IReadOnlyList<string> Errors
    {
        get { lock (_gate) return _errors.ToArray(); }
    }

    public static string Format(in LogLine l)
    {
        string mark = l.Level == LogLevel.Error ? " ERROR" : l.Level == LogLevel.Warning ? " warning" : "";
        return string.Create(CultureInfo.InvariantCulture, $"[scene {l.SceneIndex} {l.SceneTime,7:0.00}s]{mark} {l.Text}");
    }
}
