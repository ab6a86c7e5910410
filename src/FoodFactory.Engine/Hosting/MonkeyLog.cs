using System.Globalization;
using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>Prints each error line of the game's log with the monkey's seed and the scene time.</summary>
internal sealed class MonkeyLog(MonkeyReport report, TextWriter output) : ILogSink
{
    public void Write(in LogLine line)
    {
        if (line.Level != LogLevel.Error) return;
        string text = string.Create(CultureInfo.InvariantCulture,
            $"seed {report.Seed}, scene {line.SceneIndex} at {line.SceneTime:0.00} s: ERROR {line.Text}");
        lock (report.LoggedErrors) report.LoggedErrors.Add(text);
        output.WriteLine(text);
    }
}
