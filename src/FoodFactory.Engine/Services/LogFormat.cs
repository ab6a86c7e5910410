using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// How sinks print a log line: scene index and scene time, a level mark for warnings and errors,
/// then the text exactly as written (blanks included). Example: <c>[3 12.350] ERROR:  Failed </c>.
/// Control characters in the text are written as escapes, so no logged value (a settings key,
/// an address, an exception's message) can start a line of its own.
/// </summary>
public static class LogFormat
{
    public static string Format(in LogLine line)
    {
        string time = line.SceneTime.ToString("0.000", CultureInfo.InvariantCulture);
        string scene = line.SceneIndex.ToString(CultureInfo.InvariantCulture);
        string text = Escape(line.Text);
        return line.Level switch
        {
            LogLevel.Error => $"[{scene} {time}] ERROR: {text}",
            LogLevel.Warning => $"[{scene} {time}] WARNING: {text}",
            _ => $"[{scene} {time}] {text}",
        };
    }

    /// <summary>The text with \n, \r, \t and every other control character (and the Unicode line and paragraph separators) written as escapes.</summary>
    public static string Escape(string text)
    {
        int i = 0;
        while (i < text.Length && !NeedsEscape(text[i])) i++;
        if (i == text.Length) return text;
        var sb = new StringBuilder(text.Length + 16).Append(text, 0, i);
        for (; i < text.Length; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                default:
                    if (NeedsEscape(c)) sb.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    else sb.Append(c);
                    break;
            }
        }
        return sb.ToString();
    }

    /// <summary>Whether the text holds a character that <see cref="Escape"/> would rewrite.</summary>
    public static bool HasControlCharacters(string text)
    {
        foreach (char c in text)
            if (NeedsEscape(c)) return true;
        return false;
    }

    private static bool NeedsEscape(char c) => char.IsControl(c) || c == '\u2028' || c == '\u2029';
}
