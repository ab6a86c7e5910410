using System.Globalization;
using System.Text;

namespace FoodFactory.Engine.Services;

/// <summary>
/// How sinks print a log line: scene index and scene time, a level mark for warnings and errors,
/// then the text exactly as written (blanks included). Example: <c>[3 12.350] ERROR:  Failed </c>.
/// Control characters in the text are written as escapes, so no logged value (a settings key,
/// an address, an exception's message) can start a line of its own; so are the invisible format
/// characters (bidi controls such as U+202E, zero-width ones such as U+200B), so none can make a
/// line read backwards or hide part of it.
/// </summary>
public static class LogFormat
{
    public static string Format(in LogLine line)
    {
        char[] buffer = new char[MaxLength(line)];
        return new string(buffer, 0, FormatInto(line, buffer));
    }

    /// <summary>Room <see cref="FormatInto"/> may need for the line.</summary>
    public static int MaxLength(in LogLine line) => 48 + line.Text.Length * 6;

    /// <summary>
    /// Writes the line as <see cref="Format"/> does into a buffer of at least <see cref="MaxLength"/>
    /// characters and returns how many it wrote: sinks print a line written every frame without
    /// making a string for it.
    /// </summary>
    public static int FormatInto(in LogLine line, Span<char> into)
    {
        int n = 0;
        into[n++] = '[';
        line.SceneIndex.TryFormat(into[n..], out int w, provider: CultureInfo.InvariantCulture);
        n += w;
        into[n++] = ' ';
        line.SceneTime.TryFormat(into[n..], out w, "0.000", CultureInfo.InvariantCulture);
        n += w;
        into[n++] = ']';
        into[n++] = ' ';
        ReadOnlySpan<char> mark = line.Level switch { LogLevel.Error => "ERROR: ", LogLevel.Warning => "WARNING: ", _ => "" };
        mark.CopyTo(into[n..]);
        n += mark.Length;
        foreach (char c in line.Text)
        {
            switch (c)
            {
                case '\n': into[n++] = '\\'; into[n++] = 'n'; break;
                case '\r': into[n++] = '\\'; into[n++] = 'r'; break;
                case '\t': into[n++] = '\\'; into[n++] = 't'; break;
                default:
                    if (!NeedsEscape(c)) { into[n++] = c; break; }
                    into[n++] = '\\';
                    into[n++] = 'u';
                    ((int)c).TryFormat(into[n..], out w, "X4", CultureInfo.InvariantCulture);
                    n += w;
                    break;
            }
        }
        return n;
    }

    /// <summary>The text with \n, \r, \t and every other control character, the Unicode line and paragraph separators and the invisible format characters written as escapes.</summary>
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

    /// <summary>Whether the text holds a character that <see cref="Escape"/> would rewrite (a control, separator, bidi or zero-width character).</summary>
    public static bool HasControlCharacters(string text)
    {
        foreach (char c in text)
            if (NeedsEscape(c)) return true;
        return false;
    }

    // format characters (Cf) are the bidi controls, the zero-width ones, the soft hyphen and the byte-order mark
    private static bool NeedsEscape(char c) => c < 0x80
        ? c < ' ' || c == '\x7f'
        : char.IsControl(c) || c == '\u2028' || c == '\u2029' || char.GetUnicodeCategory(c) == UnicodeCategory.Format;
}
