using System.Globalization;

namespace FoodFactory.Engine.Services;

/// <summary>
/// How sinks print a log line: scene index and scene time, a level mark for warnings and errors,
/// then the text exactly as written (blanks included). Example: <c>[3 12.350] ERROR:  Failed </c>.
/// </summary>
public static class LogFormat
{
    public static string Format(in LogLine line)
    {
        string time = line.SceneTime.ToString("0.000", CultureInfo.InvariantCulture);
        string scene = line.SceneIndex.ToString(CultureInfo.InvariantCulture);
        return line.Level switch
        {
            LogLevel.Error => $"[{scene} {time}] ERROR: {line.Text}",
            LogLevel.Warning => $"[{scene} {time}] WARNING: {line.Text}",
            _ => $"[{scene} {time}] {line.Text}",
        };
    }
}
